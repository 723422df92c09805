namespace Skullpop.Dev;

static class RescueShots
{
    [Shot("rescue")]
    static void Rescue(Shoot shoot) => shoot.Loaded().Show(new PanelFindPlayer(() => { }), settle: 1.5f).SetPlayData(1, 0, 3);
}
