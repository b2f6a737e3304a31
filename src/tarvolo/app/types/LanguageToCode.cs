/*
 * Translates between Language values and their codes, with one switch serving both directions so
 * that they cannot disagree.
 */
namespace Tarvolo.CustomTypes;

/// <summary>Anything unknown, either way, is English.</summary>
public static class LanguageToCode
{
    public static string GetLanguageCode(Language language) => language switch
    {
        Language.Russian => "ru",
        Language.Portuguese => "pt-BR",
        Language.German => "de",
        Language.Indonesian => "id",
        Language.Spanish => "es",
        Language.French => "fr",
        Language.Korean => "ko",
        Language.Italian => "it",
        Language.Japanese => "ja",
        Language.Turkish => "tr",
        _ => "en",
    };

    /// <summary>
    /// Compares exactly: "pt-BR" gives Portuguese, while "pt", "PT-BR" and null match nothing and
    /// give English.
    /// </summary>
    public static Language GetLanguageByCode(string? code) =>
        Enum.GetValues<Language>().FirstOrDefault(language => GetLanguageCode(language) == code, Language.English);
}
