/*
 * Asks for confirmation, then removes a survivor and pays a refund. The opener calls Allows first,
 * creates the popup and sets indexPlayer. OnStart runs SetData, which works out the refund and
 * shows it; ClickExile later pays those stored amounts, picks a leader, refreshes the views and
 * saves.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;
using Skullpop.Game.Lobby;
using Skullpop.Game.Tables;

namespace Skullpop.Game.Survivors;

/// <summary>Asks before a survivor is sent away, and pays back what its levels cost, with some badges.</summary>
public sealed class PopupPlayerExile : Component
{
    public const string Template = "Panels/Pouup_player_exile";

    /// <summary>
    /// Has to be set before OnStart, and has to mean the same survivor until the player confirms,
    /// since SetData and ClickExile both go by it.
    /// </summary>
    public int indexPlayer;

    /// <summary>A panel that shows the survivor, and goes with them.</summary>
    public Node? objPanelPlayerDetail;

    readonly CtrPlayerCard card = new();
    readonly Label question = Kit.Body(Term("Exile_Ask").With("name", "")).Left();
    readonly Amount textExp = Tile(Icon.Exp);
    readonly Amount textParts = Tile(Icon.Parts);
    readonly Amount textUpgradeItem01 = Tile(Icon.GoldBadge);
    readonly Amount textUpgradeItem02 = Tile(Icon.SilverBadge);
    readonly Amount textUpgradeItem03 = Tile(Icon.BronzeBadge);
    /// <summary>
    /// Set by SetData and paid unchanged by ClickExile, so the player receives what the tiles
    /// showed.
    /// </summary>
    int exp, parts, countItem01, countItem02, countItem03;

    public PopupPlayerExile() => Node.Fill().Add(Kit.Dialog(Term("추방"), ClickClose,
        Ui.Row(card, Ui.Column(
            question.Grow(),
            Kit.Caption(Term("Exile_Refund")).Left(),
            Ui.Row(textExp, textParts, textUpgradeItem01, textUpgradeItem02, textUpgradeItem03).Named("Refund")).Grow())
            .Gap(24).Aligned(across: Align.Stretch),
        Kit.Actions(Kit.Button("Cancel", Term("취소"), ClickClose), Kit.DangerButton("Confirm", Term("추방"), ClickExile))).WithWidth(744));

    /// <summary>Whether the survivor may be sent away. If not, tells the player why.</summary>
    public static bool Allows(PlayerInfo player)
    {
        // The last survivor is refused before its dispatch is looked at, so that an exile always
        // leaves somebody in the list.
        var refusal = World.Instance.listPlayer.Count <= 1 ? "대표 생존자는 추방할 수 없습니다."
            : player.IsDispatched ? "파견중인 생존자는 추방할 수 없습니다."
            : null;
        if (refusal is not null)
            GameManager.Instance.MiddleToast(Term(refusal));
        return refusal is null;
    }

    public void SetData()
    {
        var player = World.Instance.listPlayer[indexPlayer];
        // The reward row is found by tier and grade: tier 3 with grade 2 reads "Player_3_2".
        var badges = delete_reward_table.Instance[$"Player_{player.playerTier}_{player.playerGrade}"];
        exp = Spent(player.playerLevel, player.GetNeedLevepUpExp);
        parts = Spent(player.playerWeaponLevel, player.GetNeedWeaponLevepUpExp);
        // Negative counts in the table become 0, so a refund never takes badges away.
        countItem01 = Math.Max(0, badges._count_upgrade01);
        countItem02 = Math.Max(0, badges._count_upgrade02);
        countItem03 = Math.Max(0, badges._count_upgrade03);

        card.SetPlayerData(player);
        question.SetParameter("name", Phrase.Literal(player.Character._name));
        textExp.Value = $"+{exp}";
        textParts.Value = $"+{parts}";
        // The tiles run from gold to bronze but the counts from bronze to gold, so the numbers
        // cross over. ClickExile pairs them the same way, and the two must be changed together.
        textUpgradeItem01.Value = $"+{countItem03}";
        textUpgradeItem02.Value = $"+{countItem02}";
        textUpgradeItem03.Value = $"+{countItem01}";
    }

    public void ClickExile()
    {
        // A second tap after Destroy stops here; otherwise it would remove whoever has the index
        // by then and pay again.
        if (Node.IsDoomed)
            return;
        Node.Destroy();
        objPanelPlayerDetail.OrNull()?.Destroy();
        SoundManager.Instance.PlayEffect(SoundList.sound_survivor_sfx_delete);
        var world = World.Instance;
        world.RemovePlayerInfo(indexPlayer);
        // Comes after the removal, so that the leader is chosen from those who remain.
        // LeaderAtHome reads the list at world.indexPlayer, so RemovePlayerInfo has to leave that
        // index valid. With the leader away it takes somebody at home, the healthy first as false
        // sorts before true, and with nobody at home it keeps the index.
        world.SetPlayerInfo(LeaderAtHome(world));
        world.groupInfo.AddCountExilePlayer();
        world.exp = Item.Sum(world.exp, exp);
        Items.Parts.Add(parts);
        Items.BronzeBadge.Add(countItem01);
        Items.SilverBadge.Add(countItem02);
        Items.GoldBadge.Add(countItem03);
        CampMgr_SurvivorMgr.Instance?.UpdatePlayerInfo();
        LobbyController.instance?.ctrPlayer.OrNull()?.UpdatePlayerList();
        // The back key may have closed the camp panel under this popup, leaving the old leader's portrait in sight.
        LobbyController.instance?.lobbyGroupInfo.SetData();
        MgrNewItems.Instance?.Check_UpgradePlayer();
        // Last, so that the removal, the new leader and the refund go into one save.
        world.SaveData();
    }

    public void ClickClose()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_close);
        Node.Destroy();
    }

    protected override void OnStart() => SetData();

    /// <summary>The present leader or, if that one is away, somebody at home: a healthy one first.</summary>
    static int LeaderAtHome(World world) => world.listPlayer[world.indexPlayer].IsDispatched
        ? world.listPlayer.Where(player => !player.IsDispatched).MinBy(player => player.IsWounded)?.index ?? world.indexPlayer
        : world.indexPlayer;

    /// <summary>
    /// Adds up the cost of each step already taken: level 4 sums the costs from levels 1, 2 and 3.
    /// At level 1 or below the range is empty and the sum is 0.
    /// </summary>
    static int Spent(int level, Func<int, int> costFrom) =>
        Enumerable.Range(1, Math.Max(0, level - 1)).Select(costFrom).Aggregate(0, Item.Sum);

    static Amount Tile(string icon) => Kit.ItemTile(icon, size: 96);
}
