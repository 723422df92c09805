/*
 * Counts down to the refill instant stored under DispatchRefillKey. Each showing runs SetWaitTime,
 * which starts a full period if nothing is stored, has the parent card create a mission if the
 * instant has passed, and otherwise just goes on counting. OnUpdate only refreshes the label and
 * creates nothing.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Expedition;

/// <summary>The card that counts down to the next mission, and adds it when it is shown after its time.</summary>
public sealed class PanelDispatch_Item_Wait : Component
{
    readonly PanelDispatch_Item ctrDisPatchItem;
    readonly Label textWaitTime = Kit.Title().Named("Time");
    DateTime startTime_Dispatch;
    bool bWaitTime;

    public PanelDispatch_Item_Wait(PanelDispatch_Item card)
    {
        ctrDisPatchItem = card;
        Node.Named("Waiting").AsColumn(
            Ui.Row(new IconAni_Dispatch(Icon.Hourglass, Icon.Search).Sized(88)),
            Kit.Body(Term("Dispatch_Next")).Colored(Palette.Fog.Lighter(0.15f)), textWaitTime)
            .Gap(12).Aligned(Align.Center, Align.Stretch);
    }

    public void SetWaitTime()
    {
        var due = StoredInstant.Get(MgrData.DispatchRefillKey);
        startTime_Dispatch = due ?? Clock.Now.AddSeconds(MgrData.DispatchRefillSeconds);
        ShowTime();
        if (due is null)
            StoredInstant.Set(MgrData.DispatchRefillKey, startTime_Dispatch);
        else if (due < Clock.Now)
        {
            // Cleared before the mission is created, so that the same elapsed period is not paid
            // twice.
            StoredInstant.Clear(MgrData.DispatchRefillKey);
            ctrDisPatchItem.CreateDispacthMap();
        }
    }

    protected override void OnShow() => SetWaitTime();

    protected override void OnUpdate()
    {
        if (bWaitTime)
            ShowTime();
    }

    void ShowTime()
    {
        var left = StoredInstant.SecondsUntil(startTime_Dispatch);
        // The first negative value is still written to the label; after that OnUpdate leaves it
        // alone until SetWaitTime runs again.
        bWaitTime = left >= 0;
        textWaitTime.Text = DispatchEstimate.Countdown(left);
    }
}
