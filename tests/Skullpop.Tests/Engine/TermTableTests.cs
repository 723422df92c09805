/*
 * Checks the tables of translated texts, both the shipped ones and small tables built from
 * tab-separated strings. The shipped tests let TermTable, Glossary and TextLayout look for faults
 * in the real data, while the others feed in rows with one deliberate flaw and expect exactly one
 * fault. Rows are joined to the shared header, so their cells must follow its column order.
 */
namespace Skullpop.Tests;

public class TermTableTests
{
    const string Header = "term\tKorean\tEnglish\tChinese\tTaiwan\tJapanese\tSpanish\tPortuguese\tGerman\tFrench\tRussian\n";
    /// <summary>
    /// Fills the eight columns after Korean and English. Placed straight after the Korean cell
    /// instead, it fills English to French and leaves Russian empty, which one case below relies
    /// on.
    /// </summary>
    const string EightTexts = "\tx\tx\tx\tx\tx\tx\tx\tx";

    const string EightTextsWithTheParameter = "\t{[n]}\t{[n]}\t{[n]}\t{[n]}\t{[n]}\t{[n]}\t{[n]}\t{[n]}";
    const string Coloured = "\t<color=red>a</color>";
    const string EightColouredTexts = Coloured + Coloured + Coloured + Coloured + Coloured + Coloured + Coloured + Coloured;

    const string GlossarySheet = Header +
        "survivor\t생존자\tsurvivor\t幸存者\t倖存者\t生存者\tsupervivient\tsobreviv\tÜberlebend\tsurvivant\tвыживш\n" +
        "farm\t농장\tfarm\t农场\t農場\t農場\tgranja\tfazenda\tFarm\tferme\tферм\n";

    [Fact]
    public void ShippedTextsAreCompleteAndConsistent()
    {
        var faults = TermTable.Shipped.FindFaults().ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// A text that is absent counts as empty here, because its absence is a matter for FindFaults.
    /// The bounds are infinite so that only the glyphs matter, not the fit.
    /// </summary>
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
    public void ShippedTranslationsUseTheGlossaryWords()
    {
        var faults = Glossary.Shipped.FindFaults(TermTable.Shipped).ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// The plural "survivors" counts as the glossary word but "farmer" does not count as "farm".
    /// Translations are matched by stem, so "Überlebenden" satisfies "Überlebend". The Korean cell
    /// holds neither word and still raises no fault.
    /// </summary>
    [Theory]
    [InlineData("Train your survivors.", "Trainiere deine Leute.", "\"k\" speaks of the survivor in English, but its German text has no \"Überlebend\"")]
    [InlineData("The survivor’s damage", "Schaden des Überlebenden", null)]
    [InlineData("Upgrade the farm.", "Verbessere den Hof.", "speaks of the farm in English")]
    [InlineData("Neither did the farmer.", "Der Bauer auch.", null)]
    public void AGlossaryWordMustBeKeptInEveryTranslation(string english, string german, string? fault)
    {
        // The other translations hold both words, so that only the German one is on trial.
        var texts = new[] { "한", english, "幸存者 农场", "倖存者 農場", "生存者 農場", "supervivientes granja", "sobreviventes fazenda", german,
            "survivants ferme", "выжившие ферма" };
        var table = new TermTable([("a.tsv", Header + "k\t" + string.Join('\t', texts))]);

        var faults = new Glossary("glossary.tsv", GlossarySheet).FindFaults(table).ToList();

        if (fault == null)
            Assert.Empty(faults);
        else
            Assert.Contains(fault, Assert.Single(faults));
    }

    /// <summary>
    /// An empty Korean cell is allowed when the key itself is Korean: the key then serves as the
    /// text, with its written \n turned into a real line break for the lookup as well.
    /// </summary>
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
    [InlineData("key\t{[n]}\tx" + EightTextsWithTheParameter, "has the parameters () in English but (n) in Korean")]
    [InlineData("key\t<color=red>a</color>\ta" + EightColouredTexts, "has the tags () in English but (</color>, <color=red>) in Korean")]
    [InlineData("key\tx\tx\tx\tx\tx\tx\tx\tx\tPrêt ?\tx", "needs a narrow no-break space (U+202F) before ! ? : ; » and after « in French")]
    [InlineData("key\tx\tx\tx\tx\tx\tx\tx\tx\t«\u00A0Prêt\u202F»\tx", "in French")]
    [InlineData("key\tx\tx\tx\tx\tダメージ(%)\tx\tx\tx\tx\tx", "needs full-width parentheses around % in Japanese")]
    [InlineData("key\tx\tx" + EightTexts + "\nkey", "a.tsv:3: \"key\" is already defined at a.tsv:2")]
    public void FaultsAreNamedWithTheirPlace(string rows, string expected) =>
        Assert.Contains(expected, Assert.Single(new TermTable([("a.tsv", Header + rows)]).FindFaults()));
}
