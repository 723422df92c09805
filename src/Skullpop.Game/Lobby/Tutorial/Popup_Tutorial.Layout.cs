/*
 * Builds the content of the tutorial's two popups and ties their buttons to the click methods of
 * Popup_Tutorial. Each factory creates the popup before its content, because the buttons need that
 * instance's methods as their handlers.
 */
using Skullpop.Game.Look;

namespace Skullpop.Game.Lobby;

partial class Popup_Tutorial
{
    /// <summary>The three ways to lose the camp, and what to do now that no hand leads any more.</summary>
    public static Popup_Tutorial KeyPointGuide()
    {
        var popup = new Popup_Tutorial();
        var dangers = Ui.Row(
            Danger(Icon.Water, "식수", "Tutorial_Guide_Water"),
            Danger(Icon.Food, "식량", "Tutorial_Guide_Food"),
            Danger(Icon.Wall, "방어벽", "Tutorial_Guide_Wall")).Gap(16).Aligned(across: Align.Stretch);
        return popup.Named("KeyPointGuide").Fill().With(Kit.Dialog(Term("Tutorial_Guide_Title"), null,
            Kit.Heading(Term("Tutorial_Guide_Lead")).Wrapped().Colored(Palette.Amber),
            dangers,
            Ui.Row(Kit.Image(Icon.Search, 48), Kit.Body(Term("Tutorial_Guide_Next"))).Gap(12),
            Ui.Row(Kit.MainButton("OK", Term("확인"), popup.ClickPopupTutorial).Wide(280))).WithWidth(1040));
    }

    public static Popup_Tutorial ReviewRequest()
    {
        var popup = new Popup_Tutorial();
        var stars = Kit.Stars(size: 56);
        // The stars are only a picture: neither button's handler reads their count.
        stars.Count = 5;
        return popup.Named("ReviewRequest").Fill().With(Kit.Dialog(Term("Tutorial_Review_Title"), null,
            Kit.Well(Ui.Row(Kit.Image(Icon.Skullpop, 112)), Ui.Row(stars)),
            Kit.Body(Term("Tutorial_Review_Body")),
            Kit.Actions(
                Kit.Button("No", Term("Tutorial_Review_No"), popup.ClickPopupReviewNo),
                Kit.MainButton("OK", Term("Tutorial_Review_OK"), popup.ClickPopupReviewOK))).WithWidth(640));
    }

    /// <summary>
    /// Makes one card of the guide. Grow lets the cards share the width of the row, and the row's
    /// Stretch keeps them equally tall even when one advice text wraps onto more lines than the
    /// others.
    /// </summary>
    static Box Danger(string icon, string name, string advice) => Kit.Paper(
        Kit.Well(Ui.Row(Kit.Image(icon, 112))),
        Kit.Title(Term(name)).Dark(),
        Kit.Body(Term(advice)).FontSize(20).Dark()).Gap(8).Padded(12).Aligned(Align.Start, Align.Stretch).Grow();
}
