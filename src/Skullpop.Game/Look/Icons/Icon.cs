namespace Skullpop.Game;

/// <summary>The sprite name of every icon. Icons are 64 units square and centred on their origin, unless noted.</summary>
public static partial class Icon
{
    // Controls and marks
    public const string Close = "icons/close";
    public const string Back = "icons/back";
    public const string Home = "icons/home";
    public const string Plus = "icons/plus";
    public const string Minus = "icons/minus";
    public const string Check = "icons/check";
    public const string Star = "icons/star";
    public const string StarEmpty = "icons/star-empty";
    public const string Lock = "icons/lock";
    public const string Help = "icons/help";
    public const string Info = "icons/info";
    public const string ArrowLeft = "icons/arrow-left";
    public const string ArrowRight = "icons/arrow-right";
    public const string ArrowUp = "icons/arrow-up";
    public const string ArrowDown = "icons/arrow-down";
    public const string Upgrade = "icons/upgrade";
    public const string Spinner = "icons/spinner";
    public const string Warning = "icons/warning";
    public const string Ad = "icons/ad";
    public const string Skull = "icons/skull";
    public const string Refresh = "icons/refresh";
    public const string Trash = "icons/trash";
    public const string Edit = "icons/edit";
    public const string Share = "icons/share";
    public const string Menu = "icons/menu";
    public const string Pause = "icons/pause";
    public const string Play = "icons/play";

    // The word mark, 480 by 112
    public const string Logo = "icons/logo";

    // Items
    public const string Bullet = "icons/bullet";
    public const string Cap = "icons/cap";
    public const string Food = "icons/food";
    public const string Water = "icons/water";
    public const string Materials = "icons/materials";
    public const string Fuel = "icons/fuel";
    public const string Parts = "icons/parts";
    public const string Serum = "icons/serum";
    public const string BarbedWire = "icons/barbed-wire";
    public const string Armor = "icons/armor";
    public const string Grenade = "icons/grenade";
    public const string Knife = "icons/knife";
    public const string Stimulant = "icons/stimulant";
    public const string Compensator = "icons/compensator";
    public const string Magazine = "icons/magazine";
    public const string Scope = "icons/scope";
    public const string Grip = "icons/grip";
    public const string Manual = "icons/manual";
    public const string GoldBadge = "icons/gold-badge";
    public const string SilverBadge = "icons/silver-badge";
    public const string BronzeBadge = "icons/bronze-badge";
}
