namespace Skullpop.Engine;

/// <summary>The player's language, and terms in it.</summary>
public static class Localization
{
    const string LanguageKey = "Language";

    /// <summary>The system's language until one is chosen; the choice is remembered.</summary>
    public static Language Language
    {
        get => State.Language;
        set
        {
            Prefs.SetString(LanguageKey, value.ToString());
            if (value == State.Language)
                return;
            State.Language = value;
            State.Version++;
            Host.Current.InvalidateLayout();
        }
    }

    /// <summary>Rises whenever the language changes, so that a kept translation can tell that it is stale.</summary>
    public static int Version => State.Version;

    static LanguageState State => Host.Current.Service<LanguageState>();

    public static bool Has(string term) => TermTable.Shipped.TryGet(term, Language, out _);

    /// <summary>A term's text. An unknown term stands for itself and is noted as a flaw.</summary>
    public static string Translate(string term)
    {
        if (!TermTable.Shipped.TryGet(term, Language, out var text) && term.Length > 0)
            Host.Current.NoteFlaw($"The term \"{term}\" has no {Language} text.");
        return text;
    }

    static Language? Remembered() =>
        Enum.TryParse<Language>(Prefs.GetString(LanguageKey), out var chosen) && Enum.IsDefined(chosen) ? chosen : null;

    sealed class LanguageState : Service
    {
        public Language Language { get; set; } = Remembered() ?? Host.Current.SystemLanguage;

        public int Version { get; set; }
    }
}
