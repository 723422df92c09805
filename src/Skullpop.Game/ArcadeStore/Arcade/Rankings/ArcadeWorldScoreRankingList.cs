/*
 * Shows the all-time ranking of one weapon type at a time. A tap on a tab goes through SelectGun
 * to ChangeTapActvie, which moves the highlight, puts up the spinner and sends the request.
 * Showing the page does the same for the tab last chosen, so its rows are fetched anew.
 */
using Skullpop.Game.Backend;
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.ArcadeStore;

/// <summary>The best scores of all time, with a tab for each weapon type.</summary>
public sealed class ArcadeWorldScoreRankingList : ArcadeRankingPage
{
    readonly Node[] gunActive =
        [.. Enumerable.Range(0, Constants.COUNT_WEAPON_TYPE).Select(_ => new Neon(Neon.Pink).Fill().Faded().Hidden().Node)];
    int selectGunNum;
    int latestRequest;

    public ArcadeWorldScoreRankingList() : base("WorldRanking", Palette.Amber)
    {
        Page.Add(Ui.Column([.. gunActive.Select(Tab)]).Named("Tabs").Gap(20).Wide(208));
        Board.BringToFront();
    }

    public void SelectGun(int gunnum)
    {
        if (gunActive[gunnum].Shown)
            return;
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_tap);
        ChangeTapActvie(gunnum);
    }

    public void ChangeTapActvie(int num)
    {
        foreach (var (type, highlight) in gunActive.Index())
        {
            // Stops a fade-out still under way, whose closing Hide could otherwise hit a highlight
            // that is now fading in.
            highlight.KillTweens();
            if (type == num)
                highlight.FadeTo(1, 0.3f, Ease.InQuad);
            else
                highlight.FadeTo(0, 0.15f).Then(highlight.Hide);
        }
        gunActive[num].Show();
        selectGunNum = num;
        ShowSpinner();
        SendData_ArcadeRankBest(num);
    }

    public void SendData_ArcadeRankBest(int _weaponType)
    {
        // Only the answer to the newest request counts. If a second tab is chosen while request 1
        // is out, latestRequest becomes 2 and answer 1 is dropped, so its rows cannot mix with the
        // other type's.
        var request = ++latestRequest;
        MgrNetwork.Instance.RequestWorldRanking(_weaponType, ranking =>
        {
            if (this != null && request == latestRequest)
                ShowRows(ranking?.Rows ?? [], ranking is null ? null : ranking.Player ?? PanelArcadeLobby_Left_Rank.UnrankedRow("NONE"));
        });
    }

    protected override void OnShow() => ChangeTapActvie(selectGunNum);

    Button Tab(Node highlight, int type) => Kit.Tappable("Gun", () => SelectGun(type),
        new Neon(Palette.Steel).Fill(), highlight, new Node("Weapon").Sized(208, 120).With(new Picture(Icon.Weapon(type)).Fill(20)));
}
