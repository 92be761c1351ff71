namespace TwoTurns.Engine;

/// <summary>The languages a device can report. Preferences store the member names.</summary>
public enum Language
{
    Unknown, English, Korean, Japanese, Chinese, Spanish, French, German, Vietnamese, Russian, Indonesian,
    Arabic, Dutch, Hindi, Italian, Polish, Portuguese, Swedish, Thai, Turkish, Ukrainian,
}

public static class Locales
{
    /// <summary>The language code of a locale such as "de-DE" or "de_DE.UTF-8".</summary>
    public static string CodeOf(string locale) => locale.Split('-', '_', '.')[0].ToLowerInvariant();

    /// <summary>The language of a locale; English for one that is not listed.</summary>
    public static Language LanguageOf(string locale) => CodeOf(locale) switch
    {
        "ko" => Language.Korean,
        "ja" => Language.Japanese,
        "zh" => Language.Chinese,
        "es" => Language.Spanish,
        "fr" => Language.French,
        "de" => Language.German,
        "vi" => Language.Vietnamese,
        "ru" => Language.Russian,
        "id" => Language.Indonesian,
        "ar" => Language.Arabic,
        "nl" => Language.Dutch,
        "hi" => Language.Hindi,
        "it" => Language.Italian,
        "pl" => Language.Polish,
        "pt" => Language.Portuguese,
        "sv" => Language.Swedish,
        "th" => Language.Thai,
        "tr" => Language.Turkish,
        "uk" => Language.Ukrainian,
        _ => Language.English,
    };
}
