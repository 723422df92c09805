/*
 * Tests how table rows are found, converted from text cells and turned into attacks, and what is
 * logged when that fails. Lookups by an unknown key give null and a log line instead of an
 * exception, so most tests compare the result and the exact log together. The log writer and the
 * culture are replaced for a test and put back in Dispose. Log.Output is static, so the class
 * belongs to the Alone collection.
 */
using System.Globalization;

namespace Skullpop.Tests;

[Collection(Alone.Name)]
public sealed class TableTests : IDisposable
{
    readonly TextWriter? earlierLog = Log.Output;
    readonly CultureInfo earlierCulture = CultureInfo.CurrentCulture;
    /// <summary>
    /// The line ending is fixed so that the expected logs match on every platform.
    /// </summary>
    readonly StringWriter log = new() { NewLine = "\n" };

    public TableTests() => Log.Output = log;

    public void Dispose()
    {
        Log.Output = earlierLog;
        CultureInfo.CurrentCulture = earlierCulture;
    }

    [Fact]
    public void KeyNumberAndMemberFindTheSameRow()
    {
        var table = character.Instance;
        var eva = table.Rows[5];

        Assert.Equal("Eva", eva._name);
        // A row key, its number as text and the enum member must all lead to the same object, not
        // to an equal copy.
        Assert.All<ITableRow?>(
            [table["Character_05"], table.GetRow("Character_05"), table.GetGenRow("5"), table.GetGenRow(character.rowIds.Character_05)],
            row => Assert.Same(eva, row));
        Assert.Empty(log.ToString());
    }

    /// <summary>
    /// Keys are case-sensitive and numbers must be in range. Null is logged as an empty name, so
    /// its line starts with the space.
    /// </summary>
    [Theory]
    [InlineData("character_05")]
    [InlineData("88")]
    [InlineData("-1")]
    [InlineData("")]
    [InlineData(null)]
    public void AnUnknownKeyIsLoggedAndGivesNoRow(string? key)
    {
        Assert.Null(character.Instance.GetRow(key));
        Assert.Equal($"{key} is not a member of the rowIds enumeration.\n", log.ToString());
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(80)]
    public void AMemberOutOfRangeIsLoggedAndGivesNoRow(int value)
    {
        Assert.Null(map_101.Instance.GetRow((map_101.rowIds)value));
        Assert.StartsWith($"{value} not found: ", log.ToString());
    }

    [Fact]
    public void ARowGivesItsCellsAsText()
    {
        // The text of a float such as 0.1 follows the current culture, so it is fixed before
        // comparing.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var row = enermy_defence.Instance.Rows[0];

        Assert.Equal("{id : d_0_0} {name : 방어_체력} {defence_type : 0} {hp : 1000} {hp_add : 0.1} {count : 0} {count_add : 0} ", $"{row}");
        Assert.Equal("1000", row.GetStringData("hp"));
        // A position outside the row or an unknown column gives empty text. Column names take no
        // underscore and must match in case.
        Assert.All([row[-1], row[row.Length], row.GetStringData("_hp"), row.GetStringData("Hp"), row.GetStringData(null)], Assert.Empty);
    }

    [Fact]
    public void CellsConvertInAnyLanguageAndABadOneSpoilsOnlyItself()
    {
        // Swaps the usual decimal and group signs. Cells must still read 2.9 as 2.9 and (1,000) as
        // -1000, while output follows the culture and gives "2,9".
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };

        var row = new enermy_defenceRow("Key", " a b ", "name", "12a", "2.9", "x", "(1,000)", "0.1");

        Assert.Equal(("a b", 0, 2.9f, 0f, -1000, 0.1f), (row._id, row._defence_type, row._hp, row._hp_add, row._count, row._count_add));
        Assert.Equal("2,9", row.GetStringData("hp"));
        // Only the two bad cells fall back to 0 and are logged; the cells after them still
        // convert.
        Assert.Equal("Failed To Convert _defence_type string: 12a to int\nFailed To Convert _hp_add string: x to float\n", log.ToString());
    }

    /// <summary>
    /// An empty name or "null" means no attack and is skipped silently. Any other unknown name is
    /// logged, and the attacks that remain keep their order.
    /// </summary>
    [Theory]
    [InlineData("Attack_09_9", "Attack_00_0", "null", "Defence_09_9", "Attack_00_0", "Attack_09_9|Defence_09_9")]
    [InlineData("attack_00_0", "", "Attack_05_0", "null", "Attack_05_0", "attack_00_0")]
    [InlineData("Attack_03_1", "Attack_00_2", "Attack_05_0", "defence_01_0", "Attack_03_1|Attack_00_2|Attack_05_0", "defence_01_0")]
    public void AnEnemysAttackOrShieldThatNamesNoRowIsLoggedAndLeftOut(
        string first, string second, string third, string shield, string found, string missing)
    {
        var data = new EnermyData(new enermyRow(
            "Enermy_9999", "9999", "name", "Enermy 00_00 Man", "Z_Man_01", "0", first, second, third, shield, "0", "0", "1", "2.9", "0.5", "0", "0"));

        Assert.Equal(
            found.Split('|').Select(key => (AttackKind)enermy_attack.Instance[key]._attack_type),
            data.LoadAttacks().Select(attack => attack.attackType));
        Assert.Null(data.LoadDefence());
        // Attacks are loaded before the defence, so a missing shield comes last in the log.
        Assert.Equal(string.Concat(missing.Split('|').Select(key => $"{key} is not a member of the rowIds enumeration.\n")), log.ToString());
    }

    /// <summary>
    /// Whether a value is shown times 100 depends on the kind and the position, not on its size:
    /// 0.18 becomes 18 for BurstChance, but the 0.2 beside it stays. An unused -1 passes through
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData(SkillKind.DamageStreak, 0.07f, 5, 0.3f, 7, 5, 30)]
    [InlineData(SkillKind.DamageCrowd, 7, 0.6f, -1, 7, 60, -1)]
    [InlineData(SkillKind.BurstChance, 0.18f, 0.2f, 2, 18, 0.2f, 2)]
    [InlineData(SkillKind.Magazine, 3, -1, -1, 3, -1, -1)]
    public void OnlyFractionsShowAsPercentages(SkillKind kind, float a, float b, float c, float shownA, float shownB, float shownC) =>
        Assert.Equal((shownA, shownB, shownC), SkillPercentages.Of((int)kind)?.Shown(a, b, c));
}
