/*
 * Keeps the player's language, which is worked out at the first read of Lang and stored from then
 * on. Setting Lang also passes it to the fonts and number texts.
 */
namespace TwoTurns.Game;

public sealed partial class GM
{
    const string LanguageKey = "SystemLanguage";

    static Language lang;

    public Action? changeLanguageCallback;

    /// <summary>The stored language, or else the device's.</summary>
    public static Language Lang
    {
        get
        {
            if (lang == Language.Unknown)
                Lang = StoredLanguage() ?? Locales.LanguageOf(World.Host.Locale);
            return lang;
        }
        set
        {
            lang = Fonts.Preferred = NumberText.Language = value;
            World.Current.Preferences.Set(LanguageKey, value.ToString());
        }
    }

    public void ChangeLanguage(Language lang)
    {
        // Set first, so that the callback and the texts below already read the new language.
        Lang = lang;
        changeLanguageCallback?.Invoke();
        foreach (var text in World.Current.Root.AllBelow<GlobalText>())
            text.ResetTextLanguage(lang);
    }

    /// <summary>
    /// IsDefined accepts only exact names, whereas Enum.Parse alone would also take a number such
    /// as "12".
    /// </summary>
    static Language? StoredLanguage() =>
        World.Current.Preferences.Get(LanguageKey) is { } name and not nameof(Language.Unknown)
        && Enum.IsDefined(typeof(Language), name)
            ? Enum.Parse<Language>(name)
            : null;
}
