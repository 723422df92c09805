/*
 * Lets the player choose what the leader carries. InitData marks the items already in the leader's
 * open slots, taps arrive at SelectItem, which keeps the marks within the limit, and closing
 * writes them back to the leader. The marks live in the items themselves, so nothing reaches the
 * leader before the close.
 */
using Skullpop.Game.Core;

namespace Skullpop.Game.Expedition;

/// <summary>The loadout: the player marks the battle items that the leader carries. It changes no stock; the battle does.</summary>
public sealed partial class PanelItemChange : MapDetailSubPanel
{
    /// <summary>How many items may be marked.</summary>
    public int totalCountItem { get; private set; }

    protected override float ContentDelay => 0.05f;

    static PlayerInfo Leader => World.Instance.currentPlayerInfo;

    /// <summary>
    /// Gathered anew from the items at each read, so the ids come in the grid's order and not in
    /// the order of the taps.
    /// </summary>
    List<int> Marked => [.. items.Where(item => item.bCheck).Select(item => item.itemID)];

    public override void InitData()
    {
        totalCountItem = Leader.OpenSlots;
        foreach (var item in items)
        {
            item.SetData();
            // Comes after SetData, which refreshes the stock tested here. A slot past the open
            // ones is ignored, and so is an item that has run out.
            item.EnableCheck(item.countItem > 0 && Leader.Slots.Take(totalCountItem).Contains(item.itemID));
        }
        (textCount.Content, textTotalCount.Content) = (Marked.Count, (Phrase)"/" + totalCountItem);
        leader.SetPlayData(Leader);
        if (items.All(item => item.countItem == 0))
            GameManager.Instance.MiddleToast(Term("장착 가능한 아이템이 없습니다."));
    }

    public void SelectItem(int itemID)
    {
        var item = items[itemID];
        // A mark can be removed at any time, but added only below the limit: with 2 of 2 marked, a
        // tap on a third item changes nothing.
        if (item.bCheck || Marked.Count < totalCountItem)
            item.EnableCheck(!item.bCheck);
        textCount.Content = Marked.Count;
    }

    public void SetData_ItemSlots() => Leader.Carry(Marked);

    public void ClosePanel() => Close();

    public override void InAnimation()
    {
        base.InAnimation();
        StopOwnParts();
        textGorup.X = AwayX;
        textGorup.SlideX(0);
        // Stays at zero size until OnArrived lets it grow, once the grid is in place.
        buttonDone.Scaled(0);
    }

    public override void OutAnimation()
    {
        base.OutAnimation();
        StopOwnParts();
        textGorup.SlideX(AwayX);
        buttonDone.ScaleTo(0, ExpeditionScreens.SlideTime, Ease.OutCubic);
    }

    protected override void OnArrived()
    {
        base.OnArrived();
        buttonDone.ScaleTo(1, ExpeditionScreens.SlideTime, Ease.OutBack);
    }

    /// <summary>
    /// Close calls this before it gives the leader back to the map detail, so the detail is handed
    /// a leader who already carries the new choice.
    /// </summary>
    protected override void OnClosing() => SetData_ItemSlots();

    /// <summary>
    /// The base class stops only the top bar and the grid. Without this, an interrupted slide would
    /// go on pulling the header or the button against the new one.
    /// </summary>
    void StopOwnParts()
    {
        textGorup.KillTweens();
        buttonDone.KillTweens();
    }
}
