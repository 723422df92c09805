/*
 * Runs a recruitment board of six fixed places, where a new draw fills five with offers for caps
 * and the last with one for bullets. The offers live in World, so they outlast the panel, and each
 * widget points into that list by its indexItem. SetData draws only when the list is empty, a paid
 * roll replaces all offers, and a hire comes back from the widget through RemoveOffer.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;
using Skullpop.Game.Lobby;

namespace Skullpop.Game.Survivors;

/// <summary>An alternative recruitment board, on which a tap hires. It shares its offers with <see cref="PanelSearch"/>.</summary>
public sealed class PanelPlayerSearch : Component
{
    public const string Template = "Panels/Panel_player_search";

    const int Columns = 3;
    const int Rows = 2;
    const int LowestBulletTier = 3;

    static readonly int[] BulletTiersUpTo = [8000, 9500];
    static readonly Vector2 Pitch = PanelPlayerSearch_Item.Size + new Vector2(20);

    /// <summary>The last one is the bullet offer.</summary>
    readonly PanelPlayerSearch_Item[] searchPlayers;
    readonly Amount textCapCount = Kit.Counter("Caps", Icon.Cap).Wide(168);
    readonly Amount textBulletCount;

    public PanelPlayerSearch()
    {
        // Fixed places: the next offer must not move under the pointer that has just hired.
        var places = Enumerable.Range(0, Columns * Rows).Select(i => new Vector2(i % Columns - 1, 0.5f - i / Columns) * Pitch).ToList();
        // Whole-number division gives the row: index 0 lies at (-1, 0.5) pitches from the middle
        // and index 4 at (0, -0.5). Widgets stay hidden until ShowOffers has an offer for them.
        searchPlayers = [.. places.Select(place => new PanelPlayerSearch_Item(this).At(place).Hidden())];
        textBulletCount = Kit.Counter("Bullets", Icon.Bullet, ClickBulletStore).Wide(184);
        Node.Fill().Having(new OnBackStack()).Add(
            Kit.Backdrop(),
            new Node("Offers").At(0, 10).With([.. places.Select(place => PanelPlayerSearch_Item.Socket().At(place))]).With(searchPlayers),
            Kit.MainButton("Roll", Term("Recruit_Roll"), ClickChangeList).WithIcon("cards/radio", 56)
                .Showing(Kit.Price(Icon.Bullet, RecruitOffers.RollPrice)).High(72).AtLeast(400).At(0, -324),
            Kit.TopBar(Kit.BackButton(ClosePanel), Kit.Title(Term("영입")), Ui.Spacer(), Ui.Row(textBulletCount, textCapCount).Gap(24)));
    }

    static List<PlayerInfo> Offers => World.Instance.listSearchPlayer;

    public void SetData()
    {
        UpdateResourceInfo();
        // Offers left from an earlier visit are shown again, so reopening the board is no free
        // roll. Only an emptied list is redrawn without charge.
        if (Offers.Count == 0)
            ChangePlayerList();
        else
            ShowOffers();
    }

    public void UpdateResourceInfo() =>
        (textBulletCount.Value, textCapCount.Value) = (Numbers.N0(World.Instance.countBullet), Numbers.N0(World.Instance.countCap));

    /// <summary>Replaces the stored offers with a new draw.</summary>
    public void ChangePlayerList()
    {
        Offers.Clear();
        foreach (var widget in searchPlayers)
        {
            // Widget order is also list order here. The mode passed as 1 or 0 is what ShowOffers
            // checks as stateBulletMode.
            var inBullets = widget == searchPlayers[^1];
            var tier = inBullets ? RecruitOffers.DrawTier(LowestBulletTier, BulletTiersUpTo) : RecruitOffers.DrawCapTier();
            World.Instance.AddNewSearchPlayer(SurvivorKinds.Draw(tier), tier, Constants.INDEX_ROOKIE, inBullets ? 1 : 0);
        }
        ShowOffers();
        // Ends a blink that is still running, or its Show would cut the new one short.
        StopRoutines();
        Run(RenewItemCo());
    }

    public void ClickChangeList()
    {
        // A balance equal to the price is enough and leaves 0. Below it nothing is taken and the
        // store opens.
        if (World.Instance.countBullet < RecruitOffers.RollPrice)
        {
            ClickBulletStore();
            return;
        }
        World.Instance.countBullet -= RecruitOffers.RollPrice;
        ChangePlayerList();
    }

    public void ClickBulletStore()
    {
        LobbyController.instance?.ClosePanelUpdateData();
        LobbyController.instance?.OpenStore(LobbyController.BulletStoreTab, false);
        Node.Destroy();
    }

    public void ClosePanel()
    {
        LobbyController.instance?.OpenSurvivor();
        Node.Destroy();
    }

    /// <summary>Takes an offer off the stored list, and keeps every widget pointing at its own.</summary>
    internal void RemoveOffer(int position)
    {
        // Hiring at 2 out of 0 to 5 turns the widgets at 3, 4 and 5 into 2, 3 and 4. The hired
        // widget keeps its old index, so its caller must hide it.
        Offers.RemoveAt(position);
        foreach (var widget in searchPlayers.Where(widget => widget.indexItem > position))
            widget.indexItem--;
    }

    protected override void OnStart() => SetData();

    // The back key only hides.
    protected override void OnHide() => Node.Destroy();

    void ShowOffers()
    {
        // Fills from the first place: four stored offers show widgets 0 to 3 and hide the other
        // two. After hires the bullet offer can thus stand before the last place, which is why the
        // mode comes from the offer.
        foreach (var (index, widget) in searchPlayers.Index())
        {
            widget.Node.Shown = index < Offers.Count;
            if (Offers.ElementAtOrDefault(index) is not { } offer)
                continue;
            (widget.indexItem, widget.bBulletMode) = (index, offer.stateBulletMode == 1);
            // Comes after bBulletMode is set, because the price and its icon depend on it.
            widget.SetPlayerData(offer.playerID, offer.playerGrade, offer.playerTier);
        }
    }

    /// <summary>
    /// A short blink marks the new draw. Showing all widgets without a look at the list works
    /// because ChangePlayerList has just drawn an offer for each.
    /// </summary>
    IEnumerator<Wait> RenewItemCo()
    {
        Array.ForEach(searchPlayers, widget => widget.Node.Hide());
        yield return Wait.Seconds(0.1f);
        Array.ForEach(searchPlayers, widget => widget.Node.Show());
    }
}
