/*
 * Shows the panel with a settle of 6 and then sets its play data, leaving the picture to
 * ShotsCommand.
 */
namespace Skullpop.Dev;

static class RescueShots
{
    [Shot("rescue")]
    static void Rescue(Shoot shoot) => shoot.Loaded().Show(new PanelFindPlayer(() => { }), settle: 6).SetPlayData(1, 0, 3);
}
