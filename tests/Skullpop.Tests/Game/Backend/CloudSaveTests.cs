using System.Text.Json;
using System.Text.RegularExpressions;

namespace Skullpop.Tests;

public sealed class CloudSaveTests : IDisposable
{
    const string LoadFailed = "불러오기를 실패했습니다. 고객센터에 문의해 주세요.";

    readonly TestGame game = TestGame.Loaded("late");

    static MgrNetwork Network => MgrNetwork.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ACopyRestoresTheEightGroupsAndTheIdentityIntoAWipedGame()
    {
        World.Instance.groupInfo.groupName = "밤 \"올빼미\" &quot; & +";
        Network.SendGiftItem("FOOD", 1, MgrNetwork.GiftExpireDays, null);
        Network.Zunta_SaveData();
        game.Step();
        var (groups, uuid) = (SaveGroups.Export(), Network.UUID);
        Assert.True(BoolPrefs.GetBool(DailyFlags.CloudSaved));

        World.Instance.InitSaveData();
        game.Restart();
        Assert.NotEqual(uuid, Network.UUID);
        Assert.Empty(World.Instance.listPlayer);

        Network.loginSuccessful = false;
        Network.Zunta_LoadData();
        game.Step(4);
        Assert.Equal((uuid, "밤 \"올빼미\" &quot; & +"), (Network.UUID, Network.strNickname));
        Assert.All(SaveGroups.Keys, key => Assert.Equal(groups[key], Prefs.GetString(key, "")));

        Network.PostboxItem_NoLoadingBar();
        game.Step();
        Assert.Single(Network.listGiftItem);
    }

    [Fact]
    public void AnotherInstallationUnderTheSamePlayerIdCannotLoadTheCopy()
    {
        Network.Zunta_SaveData();
        game.Step();
        string path = Path.Combine(game.DataDirectory, OnlineSettings.FileName);
        string secret = OnlineSettings.LoadOrCreate(game.DataDirectory).InstallSecret;

        World.Instance.InitSaveData();
        File.WriteAllText(path, File.ReadAllText(path).Replace(secret, new string('x', secret.Length)));
        game.Restart();
        var uuid = Network.UUID;
        Network.Zunta_LoadData();
        game.Step(4);

        Assert.True(game.Shows(Phrase.Term(LoadFailed)));
        Assert.Equal(uuid, Network.UUID);
        Assert.Empty(World.Instance.listPlayer);
    }

    [Theory]
    [InlineData(SaveGroups.DispatchKey, "{broken")]
    [InlineData("game_uuid", "")]
    public void ACopyWithOneBadEntryChangesNothing(string entry, string text)
    {
        var data = SaveGroups.Keys.ToDictionary(key => key, _ => "empty");
        data["game_uuid"] = "0F8FAD5B-D9CB-469F-A165-70867728950E";
        data[entry] = text;
        LoadingChangesNothing(data);
    }

    [Theory]
    [InlineData(SaveGroups.WorldKey, "listPlayer.Count", "\"100\"")]
    [InlineData(SaveGroups.WorldKey, "listPlayer.Count", "99")]
    public void ACopyWithADamagedEntryChangesNothing(string group, string entry, string value)
    {
        var data = new Dictionary<string, string>(SaveGroups.Export()) { ["game_uuid"] = "0F8FAD5B-D9CB-469F-A165-70867728950E" };
        var stored = $"\"{entry}\": ";
        Assert.Contains(stored, data[group]);
        data[group] = Regex.Replace(data[group], $"{Regex.Escape(stored)}[^,]*", stored + value);
        World.Instance.countCap += 5;
        LoadingChangesNothing(data);
    }

    // A copy without one of its nine entries is dropped before anything is written, with no toast of its own: the loading bar
    // stays up and closes itself with its apology.
    [Theory]
    [InlineData(SaveGroups.WorldKey)]
    [InlineData(SaveGroups.BookKey)]
    [InlineData(SaveGroups.DispatchKey)]
    [InlineData("game_uuid")]
    public void ACopyThatLacksAnEntryIsDroppedWithoutAToast(string entry)
    {
        game.OpenLobby();
        var bar = game.Find<LobbyController>().loadingProcess.Node;
        var data = new Dictionary<string, string>(SaveGroups.Export()) { ["game_uuid"] = "0F8FAD5B-D9CB-469F-A165-70867728950E" };
        data.Remove(entry);
        game.Network.Answer("storage/load_v2", JsonSerializer.Serialize(new { status = "ok", data }));
        World.Instance.countCap += 5;
        var (groups, uuid) = (SaveGroups.Export(), Network.UUID);

        Network.Zunta_LoadData();
        game.Wait(0.5f);
        Assert.False(game.Shows(Phrase.Term(LoadFailed)));
        Assert.True(bar.Shown);
        Assert.Equal(groups, SaveGroups.Export());
        Assert.Equal(uuid, Network.UUID);

        game.Wait(LoadingProgress.UsualTimeOut);
        Assert.False(bar.Shown);
        Assert.Equal(SceneNames.Lobby, Scenes.Current);
    }

    // The device id names the player to both services and is sent with every request, so it is taken only in its own form.
    [Theory]
    [InlineData("OTHER")]
    [InlineData("../../0F8FAD5B-D9CB-469F-A165-70867728950E")]
    [InlineData("0F8FAD5B-D9CB-469F-A165-70867728950E\n&uuid=A")]
    [InlineData("{0F8FAD5B-D9CB-469F-A165-70867728950E}")]
    // The services tell ids apart by their case, and this client makes its own in capitals.
    [InlineData("0f8fad5b-d9cb-469f-a165-70867728950e")]
    public void ACopyWhoseDeviceIdIsNoDeviceIdChangesNothing(string deviceId)
    {
        var data = new Dictionary<string, string>(SaveGroups.Export()) { ["game_uuid"] = deviceId };
        World.Instance.countCap += 5;
        LoadingChangesNothing(data);
    }

    // Unlike a copy that lacks an entry, a reply without any copy is a failed request.
    [Fact]
    public void AReplyWithoutACopyChangesNothing() => LoadingChangesNothing(reply: new { status = "ok" });

    void LoadingChangesNothing(Dictionary<string, string> data) => LoadingChangesNothing(reply: new { status = "ok", data });

    void LoadingChangesNothing(object reply)
    {
        game.Network.Answer("storage/load_v2", JsonSerializer.Serialize(reply));
        var (groups, uuid) = (SaveGroups.Export(), Network.UUID);

        Network.Zunta_LoadData();
        game.Wait(0.5f);

        Assert.True(game.Shows(Phrase.Term(LoadFailed)));
        Assert.Equal(groups, SaveGroups.Export());
        Assert.Equal(uuid, Network.UUID);
    }

    [Fact]
    public void ATokenAskedForTheDeviceIdThatACloudLoadReplacedIsNotKept()
    {
        var data = new Dictionary<string, string>(SaveGroups.Export()) { ["game_uuid"] = "0F8FAD5B-D9CB-469F-A165-70867728950E" };
        game.Network.Answer("storage/load_v2", JsonSerializer.Serialize(new { status = "ok", data }));

        // The token for the old id is slow, so that the loaded id's own token comes first.
        game.Network.Latency = 3;
        Network.SetInfo();
        game.Network.Latency = 0;
        Network.Zunta_LoadData();
        game.Wait(4);
        game.Network.Mend();
        Assert.Equal("0F8FAD5B-D9CB-469F-A165-70867728950E", Network.UUID);

        // The platform answers the device only with its own token.
        Network.SendGiftItem("FOOD", 1, MgrNetwork.GiftExpireDays, null);
        Network.PostboxItem_NoLoadingBar();
        game.Wait(0.5f);
        Assert.Single(Network.listGiftItem);
    }

    [Fact]
    public void OverlappingRepliesEachReachTheirOwnFlow()
    {
        Network.Zunta_SaveData();
        game.Step();
        int saved = World.Instance.countCap++;

        Network.Zunta_LoadData();
        Network.Zunta_SaveData();
        game.Step();

        Assert.Equal(saved, World.Instance.countCap);
    }
}
