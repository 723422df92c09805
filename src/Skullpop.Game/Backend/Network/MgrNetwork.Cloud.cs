using Skullpop.Game.Core;
using Skullpop.Game.Platform;

namespace Skullpop.Game.Backend;

partial class MgrNetwork
{
    const string DeviceIdEntry = "game_uuid";
    const string SaveFailed = "저장 실패 안내";
    const string LoadFailed = "불러오기를 실패했습니다. 고객센터에 문의해 주세요.";
    const float RestartDelay = 1;

    /// <summary>Uploads the whole saved state and the device id.</summary>
    public void Zunta_SaveData() => AuthenticateUser_StorageData(SaveFailed, () =>
    {
        var groups = SaveGroups.Export();
        storageBox.ClearData();
        foreach (string key in SaveGroups.Keys)
            storageBox.SetData(key, groups[key]);
        storageBox.SetData(DeviceIdEntry, UUID);
        storageBox.Save(SaveDelegate);
    });

    /// <summary>Replaces the saved state and the device id with the cloud copy, and returns to the title.</summary>
    public void Zunta_LoadData() => AuthenticateUser_StorageData(LoadFailed, () =>
    {
        // A slow reply outlasts the loading bar. By then the player may be in a battle, whose state must not be swapped under it.
        var askedIn = Scenes.Current;
        storageBox.Load(copy => LoadDelegate(Scenes.Current == askedIn && !GameManager.Instance.bLoading ? copy : null));
    });

    static void Toast(string term) => GameManager.Instance.MiddleToast(Phrase.Term(term));

    static void SaveDelegate(bool saved)
    {
        LobbyBar.End();
        Toast(saved ? "저장 완료" : SaveFailed);
        if (!saved)
            return;
        BoolPrefs.SetBool(DailyFlags.CloudSaved, true);
        ICampBadges.Current?.HideCloudSaveBadge();
    }

    /// <summary>Runs a cloud action under the player's game-service id, signing in first if need be.</summary>
    void AuthenticateUser_StorageData(string failureTerm, Action action)
    {
        if (loginSuccessful)
        {
            storageBox.SetUUID(Phone.GameService.PlayerId);
            LobbyBar.Start();
            action();
            return;
        }
        Phone.GameService.SignIn(success =>
        {
            loginSuccessful |= success;
            if (success)
                AuthenticateUser_StorageData(failureTerm, action);
            else
                Toast(failureTerm);
        });
    }

    void LoadDelegate(IReadOnlyDictionary<string, string>? copy)
    {
        // A copy that lacks one of its entries is dropped before anything is written, without a toast: the loading bar stays up
        // and closes itself with its own.
        if (copy != null && !SaveGroups.Keys.Append(DeviceIdEntry).All(copy.ContainsKey))
            return;
        LobbyBar.End();
        // The device id goes into every request to both services, so it must be one in the form that this client makes: the services
        // tell ids apart by their case, and the same id in small letters would be another device, with another postbox.
        if (copy?.GetValueOrDefault(DeviceIdEntry) is not { } deviceId || !IsDeviceId(deviceId) || !SaveGroups.TryImport(copy))
        {
            Toast(LoadFailed);
            return;
        }
        // A token belongs to one device id. Should the request for the next one fail, the title's start button asks again.
        bZuntaAccessToken &= deviceId == UUID;
        SetDeviceId(deviceId);
        strNickname = World.Instance.groupInfo.groupName;
        SetInfo();
        Toast("불러오기 성공! 게임을 재실행합니다.");
        Run(LoadStartSceneCo());
    }

    static bool IsDeviceId(string id) => Guid.TryParseExact(id, "D", out _) && id == id.ToUpperInvariant();

    static IEnumerator<Wait> LoadStartSceneCo()
    {
        yield return Wait.Seconds(RestartDelay);
        // A scene change under way would swallow this one.
        while (GameManager.Instance.bLoading)
            yield return Wait.Frame;
        World.Instance.LoadScene(SceneNames.Title, true);
    }
}
