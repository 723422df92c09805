using Skullpop.Game.Core;

namespace Skullpop.Game.Backend;

partial class MgrNetwork
{
    const int WeaponTypes = 4;
    const int FirstPage = 1;

    static ArcadeInfo Arcade => World.Instance.arcadeInfo;

    WebForm ArcadeSender => new() { { "uuid", UUID }, { "offset", GetOffset() }, { "platform", strPlatform }, { "version", versionCode } };

    /// <summary>The seconds that the local clock is ahead of UTC.</summary>
    public static string GetOffset() => Numbers.Text((int)Host.Current.TimeProvider.GetLocalNow().Offset.TotalSeconds);

    /// <summary>
    /// Fills <see cref="World.arcadeInfo"/> with the season and the reward states; the callback hears whether that worked.
    /// </summary>
    public void SendArcadeInit(Action<bool>? onDone = null) => GameApi.Send(
        GameApi.Get("arcade/init", ArcadeSender),
        reply =>
        {
            ReadArcadeInfo(reply);
            onDone?.Invoke(true);
        },
        onFailure: () => onDone?.Invoke(false));

    /// <summary>Fetches this season's ranking; the callback gets null on a failure.</summary>
    public void RequestSeasonRanking(Action<Ranking?> onDone) => RequestRanking("arcade/rank", [], onDone);

    /// <summary>Fetches the all-time ranking of a weapon type; the callback gets null on a failure.</summary>
    public void RequestWorldRanking(int weaponType, Action<Ranking?> onDone) =>
        RequestRanking("arcade/world_rank", new() { { "weapon", weaponType } }, onDone);

    public void SendData_ArcadePlayRecord(int score, PlayerInfo playerInfo)
    {
        var form = new WebForm
        {
            { "uuid", UUID },
            { "nickname", strNickname },
            { "offset", GetOffset() },
            { "character", playerInfo.playerID },
            { "grade", playerInfo.playerGrade },
            { "weapon", playerInfo.playerWeaponType },
            { "score", score },
            GameApi.Stamp(UUID, Numbers.Text(score)),
        };
        GameApi.Send(GameApi.PostForDevice("arcade/record", form), reply => Arcade.countPlay = reply["play_count"].Count);
    }

    /// <summary>
    /// Claims the daily reward. The server only agrees; <paramref name="onGranted"/> must pay it. When the claim fails the player is
    /// told so and <paramref name="onFailed"/> runs.
    /// </summary>
    public void SendData_Reward_Day(Action onGranted, Action? onFailed = null) => Claim("arcade/day_reward", _ => onGranted(), onFailed);

    /// <summary>Claims the season reward and sends it to the postbox. When the claim fails the player is told so.</summary>
    public void SendData_Reward_Season(Action? onGranted = null, Action? onFailed = null) => Claim("arcade/season_reward", reply =>
    {
        // The reward is claimed once the server agrees; a reply that names no gift sends none. One that names it wrongly is unusable.
        if (reply.Find("item") is not { } itemCode || reply.Find("item_count") is not { } itemCount)
        {
            onGranted?.Invoke();
            return;
        }
        var (item, count) = (itemCode.Text, itemCount.Count);
        onGranted?.Invoke();
        SendGiftItem(item, count, GiftExpireDays, "아케이드");
        GameManager.Instance.MiddleToastWithVaule("강화 총알 {[value01]}개를 선물함으로 보냈습니다.", count);
    }, onFailed);

    static void ReadArcadeInfo(ReplyJson reply)
    {
        var info = Arcade;
        info.countSeason = reply["season"]["round"].Count;
        info.seasonLeftTime = reply["season"]["second"].Count;
        info.stateReceiveSeasonReward = StateOf(reply["reward_season"]) ?? info.stateReceiveSeasonReward;
        info.stateReceiveDailyReward = StateOf(reply["reward_day"]) ?? info.stateReceiveDailyReward;
        info.countPlay = reply["reward_day"]["count"].Count;
        info.weaponType = reply["weapon"].Within(0, WeaponTypes - 1);

        static int? StateOf(ReplyJson reward) => reward["status"].Text switch
        {
            "none" => RewardState.None,
            "ready" => RewardState.Ready,
            "complete" => RewardState.Claimed,
            _ => null,
        };
    }

    void RequestRanking(string endpoint, WebForm filter, Action<Ranking?> onDone) => GameApi.Send(
        GameApi.Get(endpoint, new() { { "uuid", UUID }, filter, { "offset", GetOffset() }, { "page", FirstPage } }),
        reply => onDone(new Ranking(
            [.. reply["total"].Items.Select(RankItemInfo.Read)], reply.Find("player") is { } player ? RankItemInfo.Read(player) : null)),
        onFailure: () => onDone(null));

    // A refusal leaves the reward as the server keeps it; a failure says so, for the claim may be made again.
    static void Claim(string endpoint, Action<ReplyJson> onOk, Action? onFailed) =>
        GameApi.Send(GameApi.PostForDevice(endpoint, new() { Instance.ArcadeSender, GameApi.Stamp(Instance.UUID) }), reply =>
        {
            if (reply.IsOk)
                onOk(reply);
        }, onFailure: () =>
        {
            GameManager.Instance.MiddleToast(Phrase.Term(LoadingProgress.Apology));
            onFailed?.Invoke();
        });
}
