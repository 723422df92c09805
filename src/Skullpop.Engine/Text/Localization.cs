namespace Skullpop.Engine;

public static class Localization
{
    public static Language Language => Host.Current.SystemLanguage;

    public static string Translate(string term) => TermTable.Shipped.TryGet(term, Language, out var text) ? text : term;
}
