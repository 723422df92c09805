using Skullpop.Game.Backend;

namespace Skullpop.Game.Platform;

/// <summary>Shows the forum and the help desk as plain text pages, and keeps no key or token. Failing, it answers nothing.</summary>
public sealed class LocalDeviceSdk : StandIn, IDeviceSdk
{
    const string MadeUpAdvertisingId = "00000000-0000-4000-8000-000000000001";

    public void setGameID(string id) { }

    public void setServiceKey(string key) { }

    public void setSecretKey(string key) { }

    public void setGameUUID(string uuid) { }

    public void setGameNickname(string nickname) { }

    public void setVersionCode(int code) { }

    public void setAccessToken(string token) { }

    public void setHelpOptional(string key, string value) { }

    public void OpenScreenshot(byte[] jpg) { }

    public void AdvertisingID()
    {
        // The receiver is looked up on the next frame; if the scene has none by then, the answer
        // is dropped.
        if (!Fails)
            Later(() => Scenes.Find(PlayZUNTA.ObjectName)?.Send("OnADIDReceive", MadeUpAdvertisingId));
    }

    public void OpenForum() => OpenForumView($"{OnlineSettings.Current.Platform.Origin}/forum?language={LocaleCode.Current}");

    public void OpenForumView(string url)
    {
        if (!Fails)
            StandInScreens.Forum(url);
    }

    public void OpenHelp()
    {
        if (!Fails)
            StandInScreens.Help();
    }
}
