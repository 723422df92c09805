/*
 * Shows the experience buff's factor and time left. SetData picks the picture for the factor,
 * while OnUpdate rewrites the countdown and the visibility from MgrTime, so a changed factor needs
 * another SetData.
 */
using Skullpop.Game.Look;
using Skullpop.Game.Core;

namespace Skullpop.Game.Lobby;

/// <summary>The experience buff's factor and countdown, shown while it runs.</summary>
public sealed class CtrExpBuff : Component
{
    readonly Amount indicator = Kit.Counter("ExpBuff", Icon.ExpX2).Wide(124);

    public CtrExpBuff() => Node.AsStack(indicator).Hidden();

    public void SetData()
    {
        var time = MgrTime.Instance;
        Node.Shown = time.CheckTime_ExpBuff();
        indicator.Picture.SetSprite(time.effectExpBuff switch { 3 => Icon.ExpX3, 5 => Icon.ExpX5, _ => Icon.ExpX2 });
    }

    protected override void OnUpdate()
    {
        var time = MgrTime.Instance;
        Node.Shown = time.CheckTime_ExpBuff();
        if (!Node.Shown)
            return;
        var left = time.startTime_exp_buff - Clock.Now;
        // Whole hours are folded into the minutes: 1 hour, 5 minutes and 9 seconds reads "65:09".
        indicator.Value = $"{(int)left.TotalMinutes:00}:{left.Seconds:00}";
    }
}
