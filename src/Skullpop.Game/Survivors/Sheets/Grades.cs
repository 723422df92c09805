namespace Skullpop.Game.Survivors;

/// <summary>The five steps of promotion.</summary>
public static class Grades
{
    static readonly string[] Names = ["Rookie", "Veteran", "Hero", "Master", "Legend"];

    public static Phrase Name(int grade) => Term(Names[Math.Clamp(grade, 0, Names.Length - 1)]);

    /// <summary>Whether the grade is one of the five, which alone have a name to show.</summary>
    public static bool Has(int grade) => grade >= 0 && grade < Names.Length;
}
