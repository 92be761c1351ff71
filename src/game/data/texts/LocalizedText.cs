using static TwoTurns.Engine.Language;

namespace ZEV;

/// <summary>One text in the tables' eleven languages.</summary>
public sealed class LocalizedText
{
    /// <summary>The languages with a column, in the order most tables have them.</summary>
    public static readonly Language[] Columns =
        [Korean, English, Chinese, Japanese, Spanish, French, German, Vietnamese, Hindi, Russian, Indonesian];

    public static readonly LocalizedText None = new();

    static readonly int columnSlots = Enum.GetNames<Language>().Length;

    string?[]? texts;

    /// <summary>The text in the player's language.</summary>
    public string? Current => this[GM.Lang];

    /// <summary>What a reader of that language is shown. An empty cell gives null, not another language's text.</summary>
    public string? this[Language lang] => Column(lang switch
    {
        Korean or Chinese or Japanese or Spanish or French or German or Vietnamese or Russian or Indonesian => lang,
        _ => English,
    });

    /// <summary>The cell of one of the <see cref="Columns"/>, also of Hindi, which is kept but never shown.</summary>
    public string? Column(Language column) => texts?[(int)column];

    internal void SetColumn(Language column, string? text) => (texts ??= new string?[columnSlots])[(int)column] = text;
}

/// <summary>How a table spells the languages in its column names, in the order it reads them.</summary>
public sealed record LanguageColumns(Language[] Languages, string[] Suffixes)
{
    public static readonly LanguageColumns
        Usual = Spelt("kor english china japan spain france german vietnam hindi russian indonesian"),
        OfQuests = Spelt("kor eng china japan spain france german vietnam hindi russian indonesian"),
        OfTexts = Spelt("korea english china japan spain france german vietnamese hindi russian indonesian"),
        Codes = Spelt("Ko En Zh_tw Ja Es Fr De Vi Hi Ru In"),
        OfBuffs = new(
            [Korean, English, Chinese, Japanese, Spanish, French, German, Russian, Vietnamese, Indonesian, Hindi],
            "kor english china japan spain france german russian vietnam indonesian hindi".Split(' '));

    static LanguageColumns Spelt(string suffixes) => new(LocalizedText.Columns, suffixes.Split(' '));
}
