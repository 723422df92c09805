/*
 * Shows, for each mode of the camp panel, its title, the counters that matter there and the
 * fitting way back. SetTopBar slides the bar out, has ApplyMode swap the contents while it is
 * away, and slides it in again. The figures are copies of World's, so code that changes a stock
 * must call an update method or a setter afterwards. The home button and the store counters act
 * through LobbyController and do nothing while it has no instance.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Lobby;

/// <summary>The camp panel's bar: the way back, the screen's title and the stocks that the screen spends.</summary>
public sealed partial class CtrCampTopbar : Component
{
    const float HiddenY = 100;
    const float SlideSeconds = 0.15f;

    /// <summary>Slides the bar out and back in with the look of a <see cref="CampTab"/> mode.</summary>
    public void SetTopBar(int count)
    {
        // The tutorial flag is read again at each change of mode, so a store unlocked meanwhile
        // becomes clickable without the bar being shown anew.
        EnableStoreShortcuts();
        // Without this, a slide still under way from an earlier press could finish later and apply
        // its older mode over the new one.
        this.KillTweens();
        this.MoveYTo(HiddenY, SlideSeconds, Ease.OutCubic).Then(() =>
        {
            ApplyMode(count);
            this.MoveYTo(0, SlideSeconds, Ease.OutCubic);
        });
    }

    /// <summary>
    /// Shows the title at position count and hides the others; a number outside 0 to 5 leaves no
    /// title at all.
    /// </summary>
    public void SetTitle(int count)
    {
        foreach (var (mode, title) in textTitles.Index())
            title.Node.Shown = mode == count;
    }

    public void UpdateSurvivorInfo()
    {
        var world = World.Instance;
        SetValue_Serum(world.countSerum);
        SetValue_Nut(world.countParts);
        SetValue_Exp(world.exp);
        SetValue_Cap(world.countCap);
        textCountPlayer.Content = world.listPlayer.Count;
        textCountPlayerSlot.Content = world.totalCountPlayerSlot;
    }

    public void UpdateCampInfo()
    {
        SetValue_Wood(World.Instance.countWood);
        SetValue_Fence(World.Instance.countFence);
    }

    /// <summary>
    /// Caps are set here and in UpdateSurvivorInfo, because the camp and dispatch modes show them
    /// beside the bullets and the survivors mode beside experience.
    /// </summary>
    public void UpdateResourceInfo()
    {
        SetValue_Bullet(World.Instance.countBullet);
        SetValue_Cap(World.Instance.countCap);
    }

    public void UpdateAll()
    {
        UpdateSurvivorInfo();
        UpdateCampInfo();
        UpdateResourceInfo();
    }

    public void SetValue_Bullet(int value) => textBullet.Value = value;

    public void SetValue_Wood(int value) => textWood.Value = value;

    public void SetValue_Fence(int value) => textFence.Value = value;

    public void SetValue_Cap(int value) => textCap.Value = value;

    public void SetValue_Exp(int value) => textExp.Value = value;

    public void SetValue_Nut(int value) => textNut.Value = value;

    public void SetValue_Serum(int value) => textSerum.Value = value;

    public void ClickBackHome()
    {
        // The bar sits directly in the camp panel's node, so its parent is the panel to close.
        // Moving the bar into another container would close that container instead.
        if (Node.Parent is { } panel)
            LobbyController.instance?.ClosePanel(panel);
    }

    public void ClickStoreItem() => LobbyController.instance?.OpenStore(LobbyController.ItemStoreTab, false);

    public void ClickStoreBullet() => LobbyController.instance?.OpenStore(LobbyController.BulletStoreTab, false);

    protected override void OnShow()
    {
        EnableStoreShortcuts();
        UpdateAll();
    }

    void EnableStoreShortcuts()
    {
        // The null check passes over counters that contain no button.
        foreach (var group in valuGroups)
            group.Node.GetInChildren<Button>()?.Interactable = MgrTutorial.Instance.bEnableButton_Store;
    }

    /// <summary>
    /// Swaps counters, buttons and title in one step, then refreshes the figures. Survivors, for
    /// example, shows caps, experience, parts and serum, while the book and the dispatch
    /// preparation show no counter.
    /// </summary>
    void ApplyMode(int mode)
    {
        Amount[] shown = mode switch
        {
            CampTab.Camp or CampTab.Dispatch => [textBullet, textCap],
            CampTab.Survivors => [textCap, textExp, textNut, textSerum],
            CampTab.Promotion => [textBullet],
            _ => [],
        };
        foreach (var group in valuGroups)
            group.Node.Shown = shown.Contains(group);
        // The four tabs are numbered 0 to 3, below Promotion at 4, so they get the home button.
        // Modes 4 and 5 each get their own back button instead, and a new tab numbered above
        // Promotion would miss out on the home button.
        buttonBackHome.Node.Shown = mode < CampTab.Promotion;
        buttonBackSuvivor.Node.Shown = mode == CampTab.Promotion;
        buttonBackDispatch.Node.Shown = mode == CampTab.DispatchPreparation;
        SetTitle(mode);
        UpdateAll();
    }
}
