/*
 * Builds the loading screen's nodes and swaps its picture and tip, while the other half of the
 * class drives the fades and the bar.
 */
using Skullpop.Game.Look;

namespace Skullpop.Game.Core;

partial class PanelLoading
{
    readonly Box blackdim = Kit.Curtain();
    readonly Label textLoading = Kit.Caption(Percentage(0)).Right().Faded();
    readonly Label textInfo = Kit.Body().FontSize(24).Left().Outlined();
    readonly Node loadingImage = Ui.Group("Picture");
    readonly ProgressBar loadingBar = Kit.Bar(Palette.Amber, 20);
    readonly Node blocker = Ui.Blocker().Hidden();
    readonly Node loadingPanel;

    public PanelLoading()
    {
        loadingPanel = Ui.Group("Loading",
            loadingImage,
            new Box(Palette.Ink.WithAlpha(0)) { BottomColor = Palette.Ink }.Docked(Anchor.Bottom).High(220),
            Kit.Image(Icon.Logo).Sized(240, 56).Anchored(Anchor.TopLeft, 32, -28),
            Ui.Column(Ui.Row(Kit.Image(Icon.Info, 48), textInfo.Grow()).Gap(16).High(72), loadingBar, textLoading)
                .Wide(960).Anchored(Anchor.Bottom, 0, 24)).Blocking().Hidden();
        // The curtain is added last, after the blocker and the panel, because the dip has to cover
        // the panel while it is shown or hidden.
        Node.Add(new Canvas(Layer.Loading).With(blocker, loadingPanel, blackdim));
    }

    /// <summary>
    /// One number picks both tip and picture: 3 gives the term Loading_3 and the picture at
    /// PathOf(3). The old picture is destroyed first, so they don't pile up.
    /// </summary>
    public void ShowPicture(int number)
    {
        textInfo.Term = $"Loading_{number}";
        loadingImage.DestroyChildren();
        Templates.Create(LoadingPictures.PathOf(number), loadingImage);
    }
}
