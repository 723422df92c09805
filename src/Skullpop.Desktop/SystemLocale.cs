using System.Globalization;

namespace Skullpop.Desktop;

public static class SystemLocale
{
    /// <summary>The game's language for a culture name such as "pt-BR" or "zh-Hant-HK"; English for those it lacks.</summary>
    public static Language LanguageOf(string cultureName) => cultureName.ToLowerInvariant().Split('-', '_') switch
    {
        ["ko", ..] => Language.Korean,
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => Language.Taiwan,
        ["zh", ..] => Language.Chinese,
        ["ja", ..] => Language.Japanese,
        ["es", ..] => Language.Spanish,
        ["pt", ..] => Language.Portuguese,
        ["de", ..] => Language.German,
        ["fr", ..] => Language.French,
        ["ru", ..] => Language.Russian,
        _ => Language.English,
    };

    public static Language Language => LanguageOf(CultureInfo.CurrentUICulture.Name);
}
