/*
 * Holds skin tones as hex strings for the skin tables, so changing one recolours each skin that
 * names it.
 */
namespace Skullpop.Game.Look;

/// <summary>The complexions of the dead.</summary>
static class Flesh
{
    public const string Moss = "#9dba7e";
    public const string Sage = "#b3cdb0";
    public const string Brine = "#86b8a4";
    public const string Bile = "#bcc27a";
    public const string Ash = "#a9b2c4";
    public const string Bruise = "#b0a0c0";
    public const string Loam = "#8a9a62";
}
