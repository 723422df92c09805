/*
 * Shows one survivor's card with overlays for the leader, the infected and the dispatched.
 * SetPlayerData copies the survivor's state into the card and into flags, and a tap tests those
 * flags before it asks the chooser to make this survivor the leader. The chooser then calls
 * SetCheck on its items, so the mark is not set by the tap itself.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Survivors;
using Skullpop.Game.Look;

namespace Skullpop.Game.Expedition;

/// <summary>One survivor of the leader chooser.</summary>
public sealed class PanelPlayerChange_Item : Component
{
    const float AwayOpacity = 0.4f;

    readonly PanelPlayerChange panelPlayerChange;
    readonly CtrPlayerCard playerCard = new(164);
    readonly Node objSelected = new Box(Color.Clear, 16) { Edge = Palette.Gold, EdgeWidth = 5 }.Named("Leader").Fill(-4)
        .With(Kit.Image(Icon.Crown, 48).Anchored(Anchor.TopRight, -6, -6)).Node;
    readonly Node objInfection = Mark("Infected", Icon.Infection, "감염", Palette.Blood);
    readonly Node objDispatch = Mark("Dispatched", Icon.Dispatch, "파견", Palette.Steel);
    bool bInfection;
    bool bDispatch;

    public PanelPlayerChange_Item(PanelPlayerChange panel, int indexPlayer)
    {
        (panelPlayerChange, this.indexPlayer) = (panel, indexPlayer);
        Node.Named("Survivor").Add(Kit.Tappable("Button", ClickPlayerItem, playerCard, objSelected, objInfection, objDispatch));
    }

    /// <summary>
    /// The place in the world's roster, which can differ from the place among the chooser's items.
    /// </summary>
    public int indexPlayer { get; }
    public int weaponType { get; private set; }

    /// <summary>This survivor is the leader.</summary>
    public bool bCheck { get; private set; }

    public void SetPlayerData(PlayerInfo playerInfo)
    {
        playerCard.SetPlayerData(playerInfo);
        weaponType = playerInfo.playerWeaponType;
        // Kept for the tap to test, so a change in the survivor's state counts here only after
        // another SetPlayerData.
        objInfection.Shown = bInfection = playerInfo.IsWounded;
        objDispatch.Shown = bDispatch = playerInfo.IsDispatched;
        // The two effects are independent: a survivor both dispatched and wounded is faded to 0.4
        // and tinted too.
        playerCard.Faded(bDispatch ? AwayOpacity : 1).Tinted(bInfection ? Palette.Toxic.Lighter(0.3f) : Color.White);
    }

    public void SetCheck(bool bCheck) => this.bCheck = objSelected.Shown = bCheck;

    public void ClickPlayerItem()
    {
        SoundManager.Instance.PlayEffect("btn_researcher");
        // A wounded or dispatched survivor cannot be picked, and a tap on the present leader does
        // nothing beyond the sound.
        if (!bCheck && !bInfection && !bDispatch)
            panelPlayerChange.SelectItem(indexPlayer);
    }

    /// <summary>Shows the leader's mark, and changes nothing else.</summary>
    public void ClickSelect() => objSelected.Show();

    /// <summary>
    /// The left padding of 40 keeps the text clear of the icon, which is 36 wide and centred 20
    /// from the edge, so it reaches from 2 to 38.
    /// </summary>
    static Node Mark(string name, string icon, string term, Color color) =>
        Kit.Chip(Kit.Text(Term(term)).Bold(), color).Named(name).Padded(new Insets(40, 0, 10, 0)).AtMost(152).Anchored(Anchor.Center)
            .With(Kit.Image(icon, 36).CenteredOn(Anchor.Left, 20)).Node;
}
