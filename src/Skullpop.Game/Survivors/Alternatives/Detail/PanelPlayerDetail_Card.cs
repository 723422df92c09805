/*
 * Puts the survivor's card above four stacked controls, of which one at most is visible.
 * SetPlayerData draws the card and then lets ShowState choose the control from the wound, the
 * serum stock and the leader's position. Each click handler changes the game state first and calls
 * ShowState afterwards, so the choice rests on the new state. The survivor and the position come
 * from the owning page and are not stored here.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Survivors;

/// <summary>The detail's card over the one control that suits the survivor: heal, make leader, or the leader's mark.</summary>
public sealed class PanelPlayerDetail_Card : Component
{
    const float ControlHeight = 68;

    readonly PanelPlayerDetail panelPlayerDetail;
    readonly GradeCard card = new(new(320, 440), figureSize: 290);
    readonly Node infection = SurvivorMarks.InfectionFrame();
    readonly Node objSelect, objSelectCheck, objSerum, objSerumAD;

    public PanelPlayerDetail_Card(PanelPlayerDetail panelPlayerDetail)
    {
        this.panelPlayerDetail = panelPlayerDetail;
        objSelect = Kit.Button("MakeLeader", Term("Detail_MakeLeader"), ClickSelect).WithIcon(Icon.Crown).High(ControlHeight).Node;
        objSelectCheck = Kit.Well().Named("IsLeader").AsRow(Kit.Image(Icon.Crown), Kit.Heading(Term("리더")).Colored(Palette.Gold))
            .High(ControlHeight).Node;
        objSerum = Healing.SerumButton(ClickSerum).High(ControlHeight).Node;
        objSerumAD = Kit.MainButton("HealForFree", Term("치료"), ClickSerumAd).WithIcon(Icon.Heal).High(ControlHeight).Node;
        Node.Wide(320).AsColumn(card.With(infection), objSelect, objSelectCheck, objSerum, objSerumAD).Gap(12);
        // Null matches none of the four nodes, so they all stay hidden until SetPlayerData knows
        // the survivor.
        ShowControl(null);
    }

    PlayerInfo Player => panelPlayerDetail.playerInfo;

    public void SetPlayerData(PlayerInfo playerInfo)
    {
        card.Show(playerInfo.playerID, playerInfo.playerGrade, playerInfo.playerTier);
        ShowState(playerInfo);
    }

    public void ClickSelect()
    {
        World.Instance.SetPlayerInfo(panelPlayerDetail.indexPlayer);
        ShowState(Player);
    }

    /// <summary>
    /// The result of the healing is ignored, because ShowState reads the wound and the stock anew
    /// either way. If the stock has run out while the survivor is still wounded, the free button
    /// takes this one's place.
    /// </summary>
    public void ClickSerum()
    {
        Healing.WithSerum(Player);
        ShowState(Player);
    }

    /// <summary>Offered when no serum is left. It costs nothing, and no advertisement is shown.</summary>
    public void ClickSerumAd()
    {
        Healing.ForNothing(Player);
        ShowState(Player);
    }

    /// <summary>
    /// A wound goes before leadership: a wounded leader gets a healing button, not the leader's
    /// mark. With a wound, a stock of 1 shows the serum button and a stock of 0 the free one.
    /// </summary>
    void ShowState(PlayerInfo player)
    {
        var world = World.Instance;
        infection.Shown = player.IsWounded;
        if (player.IsWounded)
            ShowControl(world.countSerum > 0 ? objSerum : objSerumAD);
        else
            ShowControl(world.indexPlayer == panelPlayerDetail.indexPlayer ? objSelectCheck : objSelect);
    }

    void ShowControl(Node? wanted)
    {
        foreach (var control in new[] { objSelect, objSelectCheck, objSerum, objSerumAD })
            control.Shown = control == wanted;
    }
}
