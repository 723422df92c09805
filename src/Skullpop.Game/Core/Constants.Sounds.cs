/*
 * Names the sounds of gunshots, body and head hits, and shields being struck or destroyed, as
 * string constants shared by the code that plays them.
 */
namespace Skullpop.Game.Core;

// The battle's pooled sounds: each is the name of a template and of its clip.
partial class Constants
{
    /// <summary>
    /// The text has to match the asset's name exactly, spaces included, as the compiler cannot
    /// check it.
    /// </summary>
    public const string SOUND_ATTACK_01 = "S_Gun 01";
    public const string SOUND_ATTACK_02 = "S_Gun 02";
    public const string SOUND_ATTACK_03 = "S_Gun 03";
    public const string SOUND_ATTACK_04 = "S_Gun 04";
    public const string SOUND_HIT_01 = "s03_06_01 hit";
    public const string SOUND_HIT_HEAD = "s03_06_02 skullpop";
    public const string SOUND_HIT_SHIELD_01 = "s01_14_01 shield hit";
    public const string SOUND_HIT_SHIELD_02 = "s01_14_02 shield hit";
    public const string SOUND_HIT_SHIELD_03 = "s01_14_03 shield hit";
    public const string SOUND_DESTROY_SHIELD_01 = "s01_15_01 shield destroy";
    public const string SOUND_DESTROY_SHIELD_02 = "s01_15_02 shield destroy";
    public const string SOUND_DESTROY_SHIELD_03 = "s01_15_03 shield destroy";
}
