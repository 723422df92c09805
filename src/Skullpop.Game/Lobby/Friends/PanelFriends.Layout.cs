/*
 * Lays out the friends panel: a well holding three pages in the same place (the list, the note for
 * an empty list and the login page), a column of rewards and a top bar. ShowPage later decides
 * which page is seen and whether the invite and share buttons respond. The nested LoginBonusHint
 * sits on the login button and looks after its own visibility.
 */
using Skullpop.Game.Look;
using Skullpop.Game.Backend;
using Skullpop.Game.Core;

namespace Skullpop.Game.Lobby;

partial class PanelFriends
{
    readonly Node friendContents = Ui.Column().Named("Friends");
    readonly Node objNoneList = Kit.EmptyNote(Icon.Friends, Term("Friend_None"));
    readonly Label textGiftsToday = Kit.Text().Colored(Palette.Paper).Named("GiftsToday");
    readonly PanelFriends_SpecialRewardItem specialReward = new();
    /// <summary>
    /// The index given to a row picks both its reward and its mission record, so the rows must keep
    /// the order of the missions.
    /// </summary>
    readonly PanelFriends_RewardItem[] rewardItems =
        [.. Enumerable.Range(0, Constants.TOTALCOUNT_MISSION_FRIEND).Select(index => new PanelFriends_RewardItem(index))];
    readonly Node objLoginPage;
    readonly Node objFriendList;
    readonly KitButton buttonShare;
    readonly KitButton buttonInvite;

    public PanelFriends()
    {
        // The page that is shown or hidden is the scroll area; the friends' rows are added to and
        // cleared from friendContents inside it.
        objFriendList = Kit.Scroll(friendContents).Fill(6).Node;
        objLoginPage = Ui.Column(
            Ui.Stack(Kit.Glow(Palette.Teal.WithAlpha(0.5f), 320), Kit.Image(Icon.Friends, 144)),
            Kit.Body(Term("Friend_LoginText")),
            Ui.Space(48),
            Kit.MainButton("Login", Term("Social_Login"), ClickFBLogin).High(72).With(new LoginBonusHint()))
            .Named("LoginPage").Gap(16).Wide(440).Anchored(Anchor.Center);

        var friends = Kit.TitledPanel(Term("친구"), Kit.Well().Grow().With(objFriendList, objNoneList, objLoginPage)).Grow();
        friends.Bar.Add(textGiftsToday, Ui.Space(0));
        friends.Body.Padded(12);
        // The special reward stands first and keeps its own height, while the other rows grow to
        // share what is left.
        var rewards = Kit.TitledPanel(Term("Friend_Rewards"), [specialReward, .. rewardItems.Select(item => item.Grow())]).Named("Rewards").Wide(600);
        rewards.Body.Gap(6).Padded(12);

        // The invite and share buttons are assigned inside the call that builds the bar, so
        // neither can be used before this statement has run.
        Node.Fill().Add(
            Kit.Backdrop(),
            Kit.UnderTopBar(Ui.Row(friends, rewards).Gap(16).Aligned(across: Align.Stretch), 1302),
            Kit.TopBar(Kit.HomeButton(ClosePanel), Kit.Title(Term("친구")), Ui.Spacer(),
                buttonInvite = Kit.Button("Invite", Term("Friend_Invite"), ClickInvite).WithIcon(Icon.Mail).High(56),
                buttonShare = Kit.Button("Share", Term("Social_Share"), ClickInviteMsg).WithIcon(Icon.Share).High(56)));
    }

    /// <summary>Tells of the bonus until the first login has paid it.</summary>
    sealed class LoginBonusHint : Component
    {
        readonly Box bubble =
            Kit.Chip(Kit.Text(Term("Friend_LoginBonus").With("count", ZUNTAFacebook.FirstLoginBonus)).Bold().Dark(), Palette.Bone);

        public LoginBonusHint() => Node.Fill().Add(bubble.High(40).CenteredOn(Anchor.Top).Having(new FacebookTooltip()));

        /// <summary>
        /// Tested on each show, not while the bubble is on screen, so a changed login state takes
        /// effect the next time the hint is shown.
        /// </summary>
        protected override void OnShow() => bubble.Node.Shown = MgrData.Instance.stateFacebookLogin == 0;
    }
}
