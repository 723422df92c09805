/*
 * Builds the news dialog once, with banners on the left and threads above follow buttons on the
 * right. The constructor only wires up empty places; OnShow in the other half of the class fills
 * them and hides those without content.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Lobby;

partial class PopupNews
{
    /// <summary>
    /// Index i means the same place in all these arrays and in objBanners. OnShow runs up to Places
    /// over each of them, so a larger Places also needs another Slot and click handler in the
    /// constructor.
    /// </summary>
    readonly Picture[] rawImagebanners = [.. Enumerable.Range(0, Places).Select(_ => new Picture(fit: Fit.Cover))];
    readonly LoadingProgress[] loadingP = [.. Enumerable.Range(0, Places).Select(_ => new LoadingProgress(dims: false))];
    readonly KitButton[] textTitles = [.. Enumerable.Range(0, Places).Select(TitleLine)];
    readonly Node noBanners = Kit.EmptyNote(Icon.News, Term("News_NoBanners"));
    readonly Node noTitles = Kit.Body(Term("News_NoThreads")).Colored(Palette.Fog).Fill(16).Node;
    readonly Button[] objBanners;
    readonly FollowButton facebookLike;
    readonly FollowButton twitterLike;
    readonly FollowButton zuntaLike;

    public PopupNews()
    {
        // Built here and not in a field initializer, because Slot reads the instance's pictures
        // and spinners.
        objBanners = [Slot(0, ClickBanner01), Slot(1, ClickBanner02), Slot(2, ClickBanner03)];
        var banners = Ui.Column(objBanners).Named("Banners").Gap(12).Wide(528).With(noBanners);
        // The follow buttons are assigned while the column is built, so the fields and the layout
        // share the same objects. Their click handlers read the fields only when clicked.
        var side = Ui.Column(
            Subheading("News_Threads"),
            Kit.Well(textTitles).Named("Threads").High(220).With(noTitles),
            Ui.Spacer(),
            Subheading("Follow_Title"),
            facebookLike = new FollowButton(FollowPage.Facebook, ClickFaceBook).High(72),
            twitterLike = new FollowButton(FollowPage.Twitter, ClickTwitter).High(72),
            zuntaLike = new FollowButton(FollowPage.Forum, ClickZunta).High(72)).Grow();
        Node.Fill().Add(
            Kit.Dialog(Term("소식"), ClickClose, Ui.Row(banners, side).Gap(24).Aligned(across: Align.Stretch).High(552)).WithWidth(1120));
    }

    static Label Subheading(string term) => Kit.Text(Term(term)).Bold().Left().Colored(Palette.Amber).High(28);

    /// <summary>
    /// Static because a field initializer calls it, where instance methods can't be used.
    /// </summary>
    static KitButton TitleLine(int index)
    {
        var line = Kit.Button("Thread", default, () => ClickTitle(index)).Showing(Kit.Image(Icon.ArrowRight, 24));
        line.Label?.FontSize(20).Left().Grow();
        return line;
    }

    Button Slot(int index, Action onClick) => Kit.Tappable("Banner", onClick,
        Kit.Well().Clipped(10).With(rawImagebanners[index].Fill(), loadingP[index]),
        new Box(Color.Clear, 10) { Edge = Palette.Ink, EdgeWidth = Slab.Edge }).High(176);
}
