using Skullpop.Game.Look;
using Skullpop.Game.Backend;
using Skullpop.Game.Core;
using Skullpop.Game.Lobby;

namespace Skullpop.Game.ArcadeStore;

/// <summary>A store row with one button. Where a rewarded ad is the price, a countdown takes the button's place after each ad.</summary>
public abstract class StoreRow : Component
{
    readonly Label textTime = Kit.Heading().Named("Time");
    DateTime cooldownEnd;

    protected StoreRow(PanelStore store, string cooldownKey)
    {
        (panelStore, strSaveTimeName) = (store, cooldownKey);
        objWait = Kit.Well().Named("Wait").AsRow(Kit.Image(Icon.Hourglass, 32), textTime).Padded(8, 0).Hidden().Node;
    }

    /// <summary>The cooldown, in minutes.</summary>
    public int waitTime { get; init; } = 30;

    /// <summary>The key that holds the cooldown's end. Rows with the same key cool down together.</summary>
    public string strSaveTimeName { get; }

    /// <summary>The row is cooling down.</summary>
    public bool bTimeCheck { get; private set; }

    public double leftTime => StoredInstant.SecondsUntil(cooldownEnd);

    protected PanelStore panelStore { get; }
    protected Node objWait { get; }
    protected abstract KitButton objButtonOK { get; }

    public void SetTime()
    {
        cooldownEnd = StoredInstant.GetNoLaterThan(strSaveTimeName, Clock.Now.AddMinutes(waitTime)) ?? DateTime.MinValue;
        ShowCooldown();
    }

    public virtual void ClickPlayAd()
    {
        if (bTimeCheck)
            return;
        objButtonOK.Node.Hide();
        LobbyController.instance?.CheckWifi(this);
    }

    public virtual void CheckWifi_Success() => AdBroker.Instance?.ShowRewardedAd(this);

    public void CheckWifi_Fail() => objButtonOK.Node.Show();

    public void RewardAd()
    {
        cooldownEnd = Clock.Now.AddMinutes(waitTime);
        StoredInstant.Set(strSaveTimeName, cooldownEnd);
        PayForAd();
        ShowCooldown();
        World.Instance.groupInfo.AddCountAd();
        if (LobbyController.instance is not { } lobby)
            return;
        lobby.loadingProcess.EndLoadingProgress();
        // The broker adds its VIP point only after this message.
        lobby.After(Wait.Frame, () =>
        {
            panelStore.UpdateResourceInfo();
            World.Instance.SaveData();
        });
    }

    /// <summary>Grants the row's goods and saves.</summary>
    protected abstract void PayForAd();

    protected override void OnUpdate()
    {
        if (bTimeCheck)
            ShowCooldown();
    }

    void ShowCooldown()
    {
        var left = leftTime;
        objWait.Shown = bTimeCheck = left > 0;
        objButtonOK.Node.Shown = !bTimeCheck;
        if (bTimeCheck)
            textTime.Text = $"{Numbers.Format(Math.Floor(left / 60), "00")}:{Numbers.Format(Math.Floor(left % 60), "00")}";
        else
            StoredInstant.Clear(strSaveTimeName);
    }
}
