/*
 * Builds one row of the stage list and sends a tap on it to the map detail. The owner fills a row
 * by setting mapID, calling SetStageNumber, then SetStar and SetMode, which reads the number
 * already stored. SetMode picks the colours, swaps stars for padlock and decides whether the
 * button answers. A tap on a ready row writes the battle type and stage number to the shared
 * managers, fills the detail panel and closes the list.
 */
using Skullpop.Game.Look;
using Skullpop.Game.Core;

namespace Skullpop.Game.Expedition;

/// <summary>One stage: its number, its bonus weapon, and its stars or its lock.</summary>
public sealed class ListItem_Stage : Component
{
    static readonly Color WeaponLocked = Color.Hex("#282f36");
    static readonly Color WeaponReady = Color.Hex("#616e7a");

    public int mapID;

    readonly CtrStagePanel _PanelStage;
    readonly PanelMapDetail _PanelMapDetail;
    readonly Slab imgBG = new(Palette.Bone) { Lip = 6 };
    readonly Label textStageNum = Kit.Title().FontSize(44).High(56);
    readonly Picture imgWeapon = new Picture().High(40);
    readonly Stars objStars = Kit.Stars(3, 30);
    readonly Picture padlock = Kit.Image(Icon.Lock, 30);
    readonly Button button;

    public ListItem_Stage(CtrStagePanel panel, PanelMapDetail detail)
    {
        (_PanelStage, _PanelMapDetail) = (panel, detail);
        imgBG.AsColumn(textStageNum, imgWeapon, Ui.Row(objStars, padlock)).Gap(0).Padded(new Insets(8, 6, 8, 14));
        Node.AsStack(button = Kit.Tappable("Button", ClickStage, imgBG));
    }

    public StageItem_Mode mode { get; private set; }

    /// <summary>The index, from 0.</summary>
    public int stageNumber { get; private set; }

    public int bestWeaponType { get; private set; }

    public void SetStageNumber(int num) => (stageNumber, textStageNum.Content) = (num, num + 1);

    public void SetStar(int count) => objStars.Count = count;

    /// <summary>
    /// Any value other than Ready is drawn as locked. Call SetStageNumber first, because the bonus
    /// weapon is worked out from stageNumber.
    /// </summary>
    public void SetMode(int mode)
    {
        this.mode = (StageItem_Mode)mode;
        var ready = this.mode == StageItem_Mode.Ready;
        (button.Interactable, objStars.Node.Shown, padlock.Node.Shown) = (ready, ready, !ready);
        (imgBG.Color, textStageNum.Color, imgWeapon.Color) =
            ready ? (Palette.Bone, Palette.Ink, WeaponReady) : (Palette.Steel, Palette.Fog, WeaponLocked);
        bestWeaponType = CtrStagePanel.BonusWeaponOf(stageNumber);
        imgWeapon.SetSprite(Icon.WeaponWhite(bestWeaponType));
    }

    public void ClickStage()
    {
        if (mode != StageItem_Mode.Ready)
            return;
        // The battle type and stage number are in place before SetMapData runs, so the detail is
        // filled with this stage already chosen.
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_open);
        _PanelMapDetail.Node.Show();
        World.Instance.battleType = BattleMode_Type.StageMode;
        MgrData.Instance.stageMode_StageNumber = stageNumber;
        _PanelMapDetail.SetMapData(mapID);
        _PanelStage.ClosePanel();
    }
}
