namespace Skullpop.Game.Platform;

/// <summary>The backend platform's device-side SDK. The methods bear the names that its bridge is called by.</summary>
public interface IDeviceSdk
{
    void setGameID(string id);

    void setServiceKey(string key);

    void setSecretKey(string key);

    void setGameUUID(string uuid);

    void setGameNickname(string nickname);

    void setVersionCode(int code);

    void setAccessToken(string token);

    void setHelpOptional(string key, string value);

    /// <summary>Answered by the message "OnADIDReceive" to the platform object.</summary>
    void AdvertisingID();

    void OpenForum();

    void OpenForumView(string url);

    void OpenHelp();

    void OpenScreenshot(byte[] jpg);
}
