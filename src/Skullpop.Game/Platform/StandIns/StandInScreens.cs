using static Skullpop.Engine.Phrase;
using Skullpop.Game.Look;
using Skullpop.Game.Backend;
using Skullpop.Game.Core;
using Skullpop.Game.Tables;

namespace Skullpop.Game.Platform;

/// <summary>What the stand-ins show.</summary>
static class StandInScreens
{
    const float Narrow = 640, Broad = 880, ListHeight = 440;
    /// <summary>
    /// Counted in characters. What lies beyond is cut off, even in the middle of an article.
    /// </summary>
    const int LongestPage = 8000;

    /// <summary>
    /// The place in this array is the key: Leaderboards indexes it by MissionId and Achievements by
    /// _mission_group_id. The 26 entries cover 0 to 25, so moving one gives a mission the wrong
    /// look, and a new group needs its entry at its own index.
    /// </summary>
    static readonly (string Icon, string Term)[] MissionLooks =
    [
        (Icon.Calendar, "Service_Days"), (Icon.Skull, "Service_Kills"), (Icon.Skullpop, "스컬팝"), (Icon.Person, "Service_Rescues"),
        (Icon.Exp, "Service_SurvivorLevels"), (Icon.Parts, "Service_WeaponLevels"), (Icon.Bullet, "강화 총알"),
        (Icon.Grenade, "Service_BattleItems"), (Icon.Promotion, "승급"), (Icon.HeartEmpty, "Service_GameOvers"), (Icon.Arcade, "아케이드"),
        (Icon.Ad, "Service_Ads"), (Icon.Serum, "혈청"), (Icon.Exile, "추방"), (Icon.Flame, "Service_BossMaps"), (Icon.Recruit, "영입"),
        (Icon.FoodStore, "식량창고"), (Icon.WaterTank, "물탱크"), (Icon.Well, "우물"), (Icon.Farm, "농장"), (Icon.Wall, "방어벽"),
        (Icon.Fence, "철조망"), (Icon.Food, "식량 찾기"), (Icon.Water, "식수 찾기"), (Icon.Materials, "자재 찾기"), (Icon.Parts, "파츠 찾기"),
    ];

    public static void Question(Phrase title, string icon, Phrase question, Phrase accept, Action<bool> onAnswer)
    {
        // The close button and the back key count as a refusal. They bypass Answer, since
        // StandInScreen plays their sound and closes by itself.
        var screen = new StandInScreen("StandInQuestion", title, Narrow, () => onAnswer(false));
        screen.Open(
            Kit.Well(Ui.Row(Kit.Image(icon, 96), Kit.Body(question).Left().Grow()).Gap(20)).Padded(20),
            Kit.Actions(Kit.Button("Cancel", Term("취소"), () => Answer(false)), Kit.MainButton("Accept", accept, () => Answer(true))));

        void Answer(bool accepted)
        {
            SoundManager.Instance.PlayEffect(accepted ? "common_btn_action" : "common_btn_close");
            screen.Close(() => onAnswer(accepted));
        }
    }

    /// <param name="onTake">Null when the offer has been taken already.</param>
    public static void Offer(int bullets, Action? onTake)
    {
        var screen = Closable("OfferWall", Term("Offer_Title"), Broad);
        var take = Kit.MainButton("Take", Term(onTake == null ? "완료" : "받기"), () =>
        {
            SoundManager.Instance.PlayEffect("common_btn_action");
            screen.Close(() => onTake?.Invoke());
        });
        // A taken offer stays in view, but its button reads as done and cannot be pressed.
        take.Interactable = onTake != null;
        screen.Open(Kit.ListRow(Kit.ItemTile(Icon.Bullet, bullets, 96), Kit.Body(Term("Offer_Text")).Left().Grow(),
            take.Wide(200)).Padded(16));
    }

    public static void Help() => Closable("HelpDesk", Term("도움말"), Broad).Open(Page(
        [.. new[] { "Save", "Gifts", "Cloud" }.Select(topic => (Term($"HelpDesk_{topic}_Title"), Term($"HelpDesk_{topic}_Text")))]));

    /// <summary>Downloads a plain text in which an empty line parts articles, and each article's first line is its title.</summary>
    public static void Forum(string url)
    {
        var spinner = Kit.Image(Icon.Spinner, 72).Anchored(Anchor.Center).Having(new Spin(-240));
        var waiting = Kit.Well(spinner).High(ListHeight);
        // Opened before the request goes out, so the player sees the spinner and can leave while
        // waiting.
        var screen = Closable("Forum", Term("포럼"), Broad).Open(waiting);
        Web.Send(WebRequest.Get(url), reply =>
        {
            // The reply can come after the player has closed the dialog, and then there is nothing
            // left to fill.
            if (screen == null)
                return;
            if (!reply.IsSuccessStatus)
            {
                // Only the spinner goes here, and the note takes its place in the well. A good
                // reply removes the whole well instead.
                spinner.Node.Destroy();
                waiting.With(Kit.EmptyNote(Icon.Warning, Term(LoadingProgress.Apology)));
                return;
            }
            string text = reply.Text;
            // The split limit of 2 keeps the line breaks of the body: "A\nx\ny\n\nB" gives article
            // A with the text "x\ny", and article B with a title only.
            var articles = text[..Math.Min(text.Length, LongestPage)].Split("\n\n").Select(article => article.Split('\n', 2));
            waiting.Node.Destroy();
            screen.Body.Add(Page([.. articles.Select(lines => (Literal(lines[0]), Literal(lines.ElementAtOrDefault(1))))]));
        });
    }

    public static void Leaderboards(LocalGameService service)
    {
        var boards = OnlineSettings.Current.Leaderboards;
        // BestScore does not ask for a sign-in, so scores show even when the heading says signed
        // out. A board without a report reads 0.
        Closable("Leaderboards", Term("랭킹"), Narrow).Open(
            Player(service),
            Ui.Column(
                Row(MissionLooks[MissionId.Days], boards.SurvivalDays),
                Row(MissionLooks[MissionId.Kills], boards.ZombiesKilled),
                Row(MissionLooks[MissionId.Ads], boards.AdsWatched),
                Row(MissionLooks[MissionId.ArcadePlays], boards.ArcadeScore)));

        Slab Row((string Icon, string Term) look, string id) =>
            Entry(look, Kit.Title(Numbers.N0(service.BestScore(id))).Colored(Palette.Gold).Right());
    }

    public static void Achievements(LocalGameService service)
    {
        var rows = Ui.Column(Row((Icon.Camp, "생존자 집단"), OnlineSettings.Current.GroupLevelAchievements.Values));
        // The table writes "null" as text where a mission has no achievement. Dropping those rows
        // before grouping means that no mission group reaches Row empty, where Average would
        // throw.
        foreach (var mission in mission_table.Instance.Rows
            .Where(row => row._archieve_aos_id != "null").GroupBy(row => row._mission_group_id))
            rows.Add(Row(MissionLooks[mission.Key], mission.Select(row => row._archieve_aos_id)));
        Closable("Achievements", Term("Service_Achievements"), Broad).Open(Player(service), Kit.Scroll(rows).High(ListHeight));

        Slab Row((string Icon, string Term) look, IEnumerable<string> ids)
        {
            var percents = ids.Select(service.PercentOf).ToList();
            int done = percents.Count(percent => percent >= LocalGameService.Complete);
            var bar = Kit.Bar(done == percents.Count ? Palette.Amber : Palette.Teal).Wide(280)
                .Labelled(Kit.Display($"{done} / {percents.Count}", 18));
            // The label counts finished steps, but the bar averages partial ones too: 100, 100, 40
            // and 0 percent give "2 / 4" and a bar at 0.6.
            bar.Value = (float)percents.Average() / LocalGameService.Complete;
            return Entry(look, bar);
        }
    }

    /// <summary>
    /// The empty onCancel is needed: StandInScreen gives a close button and a back key only to a
    /// screen that has one, so null would leave no way out.
    /// </summary>
    static StandInScreen Closable(string name, Phrase title, float width) => new(name, title, width, onCancel: () => { });

    static Node Player(IGameService service) => Ui.Row(
        Kit.Image(Icon.Person), Kit.Heading(service.IsSignedIn ? Literal(service.PlayerName) : Term("Service_SignedOut")).Left().Grow());

    static Slab Entry((string Icon, string Term) look, SceneObject value) =>
        Kit.ListRow(Kit.Image(look.Icon, 56), Kit.Heading(Term(look.Term)).Left().Grow(), value);

    static ScrollView Page((Phrase Title, Phrase Text)[] articles)
    {
        var column = Ui.Column();
        foreach (var (title, text) in articles)
            column.Add(Kit.Paper(Kit.Heading(title).Wrapped().Dark().Left(), Kit.Divider(), Kit.Body(text).Dark().Left()).Gap(8));
        // As high as the forum's waiting well, so the dialog keeps its size when the page replaces
        // the spinner.
        return Kit.Scroll(column).High(ListHeight);
    }
}
