/*
 * The base of the full-screen settings pages: a background, a bar with title and close button, and
 * a column that derived constructors fill through AddRow. Park sets the starting places on
 * creation and after each hiding, and OnShow moves everything from there into view. When the
 * background has faded in, the lobby canvas and the settings panel are hidden, so a derived
 * ClickClose has to show them again or reload the lobby.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Lobby;

/// <summary>A full-screen page of the settings, whose rows slide in one after the other.</summary>
public abstract class SettingSubPanel : Component
{
    const float BarHeight = 105;
    /// <summary>
    /// The bar is pivoted on its centre, so half its height, 105 / 2 = 52.5, sets it just below the
    /// top edge. Park uses -BarY, just above it.
    /// </summary>
    const float BarY = -52.6f;
    const float Seconds = 0.2f;
    const float FirstRowDelay = 0.1f;
    const float RowInterval = 0.05f;

    readonly Box background = Kit.Backdrop();
    readonly Node groupAlpha;
    /// <summary>
    /// Half a bar's height lower than the middle, which centres the rows in the space under the
    /// bar.
    /// </summary>
    readonly Node buttonlists = Ui.Column().Named("Rows").Gap(16).Wide(800).At(0, -BarHeight / 2);
    readonly Box topBar;
    readonly float parkedX;
    readonly float fadeDelay;

    /// <param name="parkedX">Where the rows wait, off the screen.</param>
    /// <param name="fadeDelay">The wait before the bar's contents fade in.</param>
    protected SettingSubPanel(PanelSetting owner, string icon, string title, float parkedX, float fadeDelay)
    {
        (_panelSetting, this.parkedX, this.fadeDelay) = (owner, parkedX, fadeDelay);
        // ClickClose is abstract, so the button is bound to the derived class's override.
        groupAlpha = Ui.Row(Kit.Image(icon, 56), Kit.Title(Term(title)).Left().Grow(), Kit.CloseButton(ClickClose)).Gap(16).Grow();
        topBar = Kit.TopBar(groupAlpha).Padded(24, 0).High(BarHeight).Pivoted(Anchor.Center);
        Node.Fill().Add(background, buttonlists, topBar);
    }

    protected PanelSetting _panelSetting { get; }

    public abstract void ClickClose();

    protected void AddRow(SceneObject row) => buttonlists.Add(row);

    /// <summary>
    /// Not done in the constructor, because the derived one adds its rows only after this one has
    /// ended.
    /// </summary>
    protected override void OnCreate() => Park();

    protected override void OnShow()
    {
        MgrPopupObject.Push(this);
        groupAlpha.FadeTo(1, Seconds, delay: fadeDelay);
        background.FadeTo(1, Seconds, Ease.OutCubic).Then(HideWhatIsCovered);
        topBar.MoveYTo(BarY, Seconds, Ease.InOutQuad);
        // Row 0 starts after 0.1 s, row 1 after 0.15 s and row 4 after 0.3 s, and each slides for
        // 0.2 s.
        foreach (var (i, row) in buttonlists.Children.Index())
            row.MoveXTo(0, Seconds, delay: FirstRowDelay + i * RowInterval);
    }

    protected override void OnHide() => Park();

    /// <summary>
    /// Waits for the end of the fade, since until then both can still be seen through the
    /// background.
    /// </summary>
    void HideWhatIsCovered()
    {
        LobbyController.instance?.canvasLobby.Hide();
        _panelSetting.Node.Hide();
    }

    void Park()
    {
        background.Faded().KillTweens();
        groupAlpha.Faded().KillTweens();
        topBar.At(0, -BarY).KillTweens();
        foreach (var row in buttonlists.Children)
            row.At(parkedX, 0).KillTweens();
    }
}
