/*
 * Gives the wall and the fence their upgrade panels inside the defence popup. BuildingPopup runs
 * the upgrade and calls DrawReadouts on each refresh, where these panels only copy their level
 * into World; the shares come from outside, through ShowShares.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Lobby;

public sealed class Popup_Upgarade_Wall() : DefencePanel(Building.Wall)
{
    /// <summary>
    /// Capped, so a stored level above the maximum doesn't reach World.
    /// </summary>
    protected override void DrawReadouts() => World.Instance.levelDefenceWall = Math.Min(Building.Level, Building.MaxLevel);
}

public sealed class Popup_Upgarade_Fence() : DefencePanel(Building.Fence)
{
    protected override void DrawReadouts() => World.Instance.levelFence = Math.Min(Building.Level, Building.MaxLevel);

    protected override void OnShortOfStock() => GameManager.Instance.Refuse(Term("철조망이 부족합니다."));
}

/// <summary>The wall's or the fence's part of the defence popup, which fills in its shares.</summary>
public abstract class DefencePanel : BuildingPopup
{
    const float TitleSlide = 160;
    const float TitleSeconds = 0.1f;

    readonly Label textCurrent = Kit.Heading().Dark();
    readonly Label textNext = Kit.Heading().Colored(Supply.Good);
    readonly Node tfTitle;

    protected DefencePanel(Building building) : base(building)
    {
        var look = BuildingLook.Of(building);
        tfTitle = Ui.Row(Kit.Image(look.IconName, 56), Kit.Heading(Term(look.NameTerm)).Left().Grow(), Kit.Chip(textLevel, Palette.Paper));
        Node.AsStack(Kit.Well(
            tfTitle,
            Kit.Paper(Kit.Text(Term("Lobby_DefenceShare")).Dark(), Ui.Row(textCurrent, Arrow(24), textNext)),
            Ui.Spacer(),
            Footer()).Clipped(10)).Wide(328);
    }

    /// <summary>
    /// Besides changing the button, this makes ClickUpgrade return before it plays a sound or
    /// spends anything.
    /// </summary>
    protected override bool ShowsMax => Building.IsAtMaxLevel;

    /// <summary>
    /// At the top level the caller's next share is dropped for the word, so callers needn't check
    /// for it.
    /// </summary>
    public void ShowShares(string current, string next) => (textCurrent.Text, textNext.Content) = (current, ShowsMax ? Term("MAX") : next);

    protected override void OnShow()
    {
        base.OnShow();
        // Put back at 160 on each showing, or the title would slide in only the first time.
        tfTitle.At(TitleSlide, 0).MoveXTo(0, TitleSeconds);
    }
}
