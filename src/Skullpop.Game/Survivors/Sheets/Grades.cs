namespace Skullpop.Game.Survivors;

/// <summary>The five steps of promotion.</summary>
public static class Grades
{
    static readonly string[] Names = ["Rookie", "Veteran", "Hero", "Master", "Legend"];

    public static Phrase Name(int grade) => Term(Names[Math.Clamp(grade, 0, Names.Length - 1)]);
}
