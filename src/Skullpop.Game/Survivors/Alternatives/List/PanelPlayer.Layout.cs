/*
 * Builds the fixed frame of the survivor list: top bar, scrolling column and recruit button. The
 * rows are added to contentPlayer later by the other half of the class, which also fills the
 * counters.
 */
using Skullpop.Game.Lobby;
using Skullpop.Game.Look;

namespace Skullpop.Game.Survivors;

partial class PanelPlayer
{
    readonly LobbyController lobby;
    readonly Node contentPlayer = Ui.Column().Named("Rows").Gap(8);
    readonly Label textCountPlayer = Kit.Heading().Named("Count");
    readonly Label textTotalCountPlayer = Kit.Heading().Colored(Palette.Fog).Named("Total");
    readonly GrowthStocks stocks = new();
    /// <summary>
    /// Made in the constructor, because its click handler is an instance method, which a field
    /// initializer can't refer to.
    /// </summary>
    readonly Amount textBullet;
    readonly Node background = Kit.Backdrop().Node;
    /// <summary>
    /// Kept apart from each other, with the background, because opening the panel fades the
    /// background, slides the bar vertically and slides the content horizontally.
    /// </summary>
    readonly Node topBar, contentObject;

    public PanelPlayer(LobbyController lobby)
    {
        this.lobby = lobby;
        textBullet = Kit.Counter("Bullets", Icon.Bullet, ClickBulletStore);
        topBar = Kit.TopBar(
            Kit.BackButton(ClosePanel), Kit.Title(Term("생존자")), Ui.Row(textCountPlayer, Kit.Heading("/").Colored(Palette.Fog), textTotalCountPlayer).Named("HeadCount").Gap(0),
            Ui.Spacer(), stocks, Ui.Space(0), textBullet).Node;
        var recruit = Kit.MainButton("Search", Term("영입"), ClickPlayerSearch).WithIcon(Icon.Recruit, 44).AtLeast(280);
        var page = Ui.Column(Kit.Well(Kit.Scroll(contentPlayer).Grow()).Padded(6).Grow(), Ui.Row(Ui.Spacer(), recruit));
        contentObject = Ui.Group("Content", page.Gap(10).Fill(new Insets(24, Kit.TopBarHeight + 14, 24, 12)));
        Node.Named("SurvivorList").Fill().Add(background, contentObject, topBar);
    }
}
