/*
 * Draws the plate in the top left corner with the leader's portrait and the group's name, level,
 * day and progress. The constructor builds the plate as one button around onClick, and SetData
 * copies the current values out of World. Nothing here watches World, so SetData must be called
 * after a change.
 */
using Skullpop.Game.Look;
using Skullpop.Game.Core;

namespace Skullpop.Game.Lobby;

/// <summary>The leader's portrait, and the group's name, level and day.</summary>
public sealed class LobbyMain_GroupInfo : Component
{
    /// <summary>
    /// LobbyMain_ResourceInfo pads its counters by this width so that they begin to the right of
    /// the plate.
    /// </summary>
    public const float Width = 384;

    readonly CtrPlayerUI ctrplayerUI = CtrPlayerUI.Badge(76);
    readonly Label textGroupName = Kit.Heading().Left().ShrinksFar().Named("Name");
    readonly Label textCountDay = Kit.Text(Term("Lobby_Day").With("leftday", 1)).FontSize(18).Bold().Dark().ShrinksFar().Named("Day");
    readonly Label textLevel = Kit.Heading().FontSize(22).Colored(Palette.Amber).Named("Level");
    readonly Label textProgress = Kit.Display(size: 18);
    /// <summary>
    /// Takes a share from 0 to 1, with textProgress laid over it as its label.
    /// </summary>
    readonly ProgressBar sliderExp = Kit.Bar(Palette.Teal, 26);

    public LobbyMain_GroupInfo(Action onClick)
    {
        // The left inset of 26 includes the 16 units that lie off the screen, so 10 of it can be
        // seen.
        var face = new Slab(Palette.Slate, 14).AsRow(
            ctrplayerUI,
            Ui.Column(
                Ui.Row(textGroupName.Grow(), Kit.Chip(textCountDay, Palette.Paper).AtMost(120)).High(34),
                Ui.Row(Kit.Heading("Lv.").FontSize(22).Colored(Palette.Amber), textLevel, Ui.Space(8),
                    sliderExp.Labelled(textProgress).Grow())
                    .Gap(0).High(30)).Gap(4).Grow()).Gap(12).Padded(new Insets(26, 22, 14, 8));
        // The plate runs off the screen at the top and the left, so that only one of its corners is round.
        Node.Sized(Width + 16, 112).Anchored(Anchor.TopLeft, -16, 16).Add(Kit.Tappable("Group", onClick, face).Fill());
    }

    public void SetData()
    {
        var world = World.Instance;
        var group = world.groupInfo;
        world.SetPlayerInfo(world.indexPlayer);
        ctrplayerUI.SetPlaySkin(world.GetCurrentPlayerID());
        // The name is data and goes in as it stands, where fixed wording goes through Term.
        textGroupName.Content = Literal(group.groupName);
        textLevel.Content = group.level;
        textCountDay.SetParameter("leftday", world.countDay);
        // A total of 0 marks the highest level. It must be caught before the division below, and
        // fills the bar under the word MAX.
        var atTop = group.totalCount_Nextlevel == 0;
        // The cast keeps the division from dropping its fraction: 30 of 120 fills 0.25 of the bar,
        // and the label reads "30 / 120".
        sliderExp.Value = atTop ? 1 : (float)group.count_Nextlevel / group.totalCount_Nextlevel;
        textProgress.Content = atTop ? Term("MAX") : (Phrase)group.count_Nextlevel + " / " + group.totalCount_Nextlevel;
    }
}
