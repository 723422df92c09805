namespace Skullpop.Tests;

public class TermTableTests
{
    const string Header = "term\tKorean\tEnglish\tChinese\tTaiwan\tJapanese\tSpanish\tPortuguese\tGerman\tFrench\tRussian\n";
    const string EightTexts = "\tx\tx\tx\tx\tx\tx\tx\tx";

    [Fact]
    public void ShippedTextsAreCompleteAndConsistent()
    {
        var faults = TermTable.Shipped.FindFaults().ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void EveryShippedTextHasItsGlyphs()
    {
        var lacking =
            from language in Enum.GetValues<Language>()
            from term in TermTable.Shipped.Terms
            let text = TermTable.Shipped.TryGet(term, language, out var found) ? found : ""
            where TextLayout.Get(text, true, new TextStyle(20), language, float.PositiveInfinity, float.PositiveInfinity).HasMissingGlyph
            select $"{language}: {text}";
        Assert.Empty(lacking);
    }

    [Fact]
    public void AKoreanSentenceIsItsOwnKoreanText()
    {
        var table = new TermTable([("a.tsv", Header + "한\\n줄\t\tone\\nline" + EightTexts + "\r\n")]);

        Assert.Empty(table.FindFaults());
        Assert.True(table.TryGet("한\n줄", Language.Korean, out var korean));
        Assert.True(table.TryGet("한\n줄", Language.English, out var english));
        Assert.Equal(("한\n줄", "one\nline"), (korean, english));
    }

    [Theory]
    [InlineData("key\t\tx" + EightTexts, "a.tsv:2: \"key\" has no Korean text")]
    [InlineData("key\tx" + EightTexts, "has no Russian text")]
    [InlineData("key\t{[n]}\tx" + EightTexts, "(n) in Korean but () in English")]
    [InlineData("key\tx\tx" + EightTexts + "\nkey", "a.tsv:3: \"key\" is already defined at a.tsv:2")]
    public void FaultsAreNamedWithTheirPlace(string rows, string expected) =>
        Assert.Contains(expected, Assert.Single(new TermTable([("a.tsv", Header + rows)]).FindFaults()));
}
