/*
 * Offers shortcuts that fill the stocks or move the survival days on. Each passes its change to
 * Cheat, which plays the click sound and applies it to the current world.
 */
using Skullpop.Game.Core;

namespace Skullpop.Game.ArcadeStore;

// For developers. No button leads here.
partial class PanelStore
{
    const int Plenty = 10000;

    public void ClickTestCode_01() => Cheat(world =>
    {
        world.AddExp(Plenty);
        Items.Parts.Add(Plenty);
    });

    public void ClickTestCode_02() => Cheat(world =>
    {
        world.AddBullets(Plenty);
        // Adds 1000 points, a tenth of Plenty.
        world.pointVip += Plenty / 10;
        Items.Cap.Add(Plenty);
        Items.Wood.Add(Plenty);
        Items.Fence.Add(Plenty);
        SetData();
    });

    public void ClickTestCode_03() => Cheat(world => world.IncreaseSurvialDayTest(10));

    public void ClickTestCode_04() => Cheat(world => world.IncreaseSurvialDayTest(100));

    /// <summary>
    /// Does not save by itself.
    /// </summary>
    static void Cheat(Action<World> change)
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_action);
        change(World.Instance);
    }
}
