/*
 * Compares the chosen survivors of a weapon type with the number the mission needs. InitData sets
 * the need and UpdateCountInfo the current count, in either order, and both redraw through
 * SetData. A type that is not needed is dimmed and counts as met.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Expedition;

/// <summary>How many survivors of one weapon type a mission needs, and how many are chosen.</summary>
public sealed class WeaponItem_DispatchReady : Component
{
    readonly Box frame = Kit.Well();
    readonly Label textCount = Kit.Heading().High(30);
    readonly Picture objComplete = Kit.Image(Icon.Check, 30).Anchored(Anchor.TopRight, -4, -4);
    int countNeedPlayer;
    int countCurrentPlayer;

    public WeaponItem_DispatchReady(int weaponType) =>
        Node.Named("Quota").Add(frame.Fill().Gap(0).Padded(5).With(new Picture(Icon.Weapon(weaponType)).Grow(), textCount), objComplete);

    /// <summary>The quota is met.</summary>
    public bool bActive => countCurrentPlayer >= countNeedPlayer;

    public void InitData(int totalcount)
    {
        countNeedPlayer = totalcount;
        SetData();
    }

    public void UpdateCountInfo(int count)
    {
        countCurrentPlayer = count;
        SetData();
    }

    public void SetData()
    {
        // With a need of 2, one chosen survivor gives "1/2" in amber, and two give "2/2" in green
        // with the check mark. With a need of 0 the text is the bare count, and the check stays
        // hidden although bActive is true.
        var needed = countNeedPlayer > 0;
        textCount.Text = Numbers.Text(countCurrentPlayer) + (needed ? "/" + Numbers.Text(countNeedPlayer) : "");
        textCount.Color = !needed ? Palette.Fog : bActive ? Palette.Toxic : Palette.Amber;
        frame.Edge = needed ? textCount.Color : Palette.Ink;
        frame.Node.Alpha = needed ? 1 : 0.5f;
        objComplete.Node.Shown = needed && bActive;
    }
}
