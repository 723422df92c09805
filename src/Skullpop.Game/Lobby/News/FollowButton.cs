using Skullpop.Game.Look;

namespace Skullpop.Game.Lobby;

/// <summary>Leads to one of the maker's pages, and shows its reward until that has been paid.</summary>
public sealed class FollowButton : Component
{
    readonly FollowPage page;
    readonly Node objRewardBox = Kit.Well(Kit.Price(Icon.Bullet, FollowPage.Reward)).Named("Reward").Padded(new Insets(6, 4, 12, 4)).Node;
    readonly Node objDone = Kit.Image(Icon.Check).Named("Done").Node;

    public FollowButton(FollowPage page, Action onClick)
    {
        this.page = page;
        var title = Kit.Heading(Term(page.TitleTerm)).FontSize(22).Left().Wrapped().Grow();
        var button = Kit.CustomButton(page.Name, Palette.Steel, onClick, Kit.Image(page.Icon, 48), title, objRewardBox, objDone);
        button.Content.Gap(16);
        Node.Add(button.Fill());
    }

    /// <summary>Opens the page and pays a moment later.</summary>
    public void Follow(float delay)
    {
        After(Wait.Seconds(delay), page.PayOnce);
        page.Open();
    }

    protected override void OnShow() => Refresh();

    // The news can pay for a page while the settings lie open beneath it.
    protected override void OnLateUpdate() => Refresh();

    void Refresh() => (objRewardBox.Shown, objDone.Shown) = (!page.IsPaid, page.IsPaid);
}
