/*
 * Numbers the achievement counters with constants that run from 0 to 25 without a gap or a repeat,
 * so a value can serve as an index as well as a name. The compiler copies a const into the code
 * that uses it, so a changed number takes effect only where that code is rebuilt.
 */
namespace Skullpop.Game.Core;

/// <summary>The achievements, by the counter that each follows.</summary>
public static class MissionId
{
    public const int Days = 0;
    public const int Kills = 1;
    public const int Skullpops = 2;
    public const int Rescues = 3;
    public const int SurvivorLevels = 4;
    public const int WeaponLevels = 5;
    public const int SpecialBullets = 6;
    public const int BattleItems = 7;
    public const int Promotions = 8;
    public const int GameOvers = 9;
    public const int ArcadePlays = 10;
    public const int Ads = 11;
    public const int Serums = 12;
    public const int Exiles = 13;
    public const int BossMaps = 14;
    public const int Recruits = 15;
    public const int FoodStorage = 16;
    public const int WaterTank = 17;
    public const int Well = 18;
    public const int Farm = 19;
    public const int Wall = 20;
    public const int Fence = 21;
    public const int FindFood = 22;
    public const int FindWater = 23;
    public const int FindWood = 24;
    public const int FindParts = 25;
}
