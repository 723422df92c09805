namespace Skullpop.Engine;

/// <summary>The languages of the game, in the order of the columns of a term table.</summary>
public enum Language
{
    Korean,
    English,
    Chinese,
    Taiwan,
    Japanese,
    Spanish,
    Portuguese,
    German,
    French,
    Russian,
}
