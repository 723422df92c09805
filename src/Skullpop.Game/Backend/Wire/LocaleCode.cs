namespace Skullpop.Game.Backend;

/// <summary>The language codes that both services expect; the mix of underscores and hyphens is theirs.</summary>
static class LocaleCode
{
    public static string Current => Localization.Language switch
    {
        Language.English => "en_US",
        Language.Chinese => "zh_CN",
        Language.Taiwan => "zh_TW",
        Language.Japanese => "ja_JP",
        Language.Spanish => "es-ES",
        Language.Portuguese => "pt-PT",
        Language.German => "de-DE",
        Language.French => "fr-FR",
        Language.Russian => "ru-RU",
        _ => "ko_KR",
    };
}
