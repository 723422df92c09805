/*
 * Shows the current survivor's card, or a notice if nobody in the roster carries the arcade's
 * weapon. SetData decides which, and may replace the game's current survivor in doing so. The
 * change button opens PanelPlayerChange_Arcade, which lists Eligible and calls SetData again when
 * it closes.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Survivors;
using Skullpop.Game.Look;

namespace Skullpop.Game.ArcadeStore;

/// <summary>The survivor who will play.</summary>
public sealed class PanelArcadeLobby_PlayerInfo : Component
{
    readonly CtrPlayerCard playerCard = CtrPlayerCard.Large();
    readonly Node objCard;
    readonly Node objDisableCard = new Neon(Palette.Fog).Named("Nobody").Sized(CtrPlayerCard.LargeSize.X, CtrPlayerCard.LargeSize.Y)
        .AsColumn(Ui.Row(Kit.Image(Icon.Person, 96).Faded(0.55f)), Kit.Body(Term("참여 가능한 생존자가 없습니다.")))
        .Gap(16).Padded(20).Aligned(Align.Center, Align.Stretch).Hidden().Node;

    public PanelArcadeLobby_PlayerInfo()
    {
        objChangePlayer = new PanelPlayerChange_Arcade(this).Hidden().Node;
        objCard = Ui.Column(playerCard, Kit.Button("Change", Term("Arcade_Change"), ClickChangePlayer).WithIcon(Icon.Survivors).High(56))
            .Gap(6).Wide(CtrPlayerCard.LargeSize.X).Hidden();
        Node.Named("Player").AsRow(objCard, objDisableCard);
    }

    public Node objChangePlayer { get; }

    /// <summary>The survivors who carry the arcade's weapon, with their places in the roster.</summary>
    public static IEnumerable<(int Index, PlayerInfo Item)> Eligible => World.Instance.listPlayer.Index()
        .Where(entry => entry.Item.playerID != PlayerInfo.None && entry.Item.playerWeaponType == World.Instance.arcadeInfo.weaponType);

    public void SetData()
    {
        var world = World.Instance;
        // Eligible is a lazy query, so each use of it walks the roster as it is at that moment.
        objCard.Shown = Eligible.Any();
        objDisableCard.Shown = !objCard.Shown;
        if (!objCard.Shown)
            return;
        // A current survivor with the right weapon stays, even if another is stronger. Otherwise
        // the eligible one with the highest damage takes over; the return above ensures that there
        // is one for MaxBy to find.
        if (world.currentPlayerInfo.playerWeaponType != world.arcadeInfo.weaponType)
            world.SetPlayerInfo(Eligible.MaxBy(entry => entry.Item.GetPlayerDamage()).Index);
        playerCard.SetPlayerData(world.currentPlayerInfo);
    }

    public void ClickChangePlayer()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_open);
        objChangePlayer.Show();
    }
}
