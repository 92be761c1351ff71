using System.Text.RegularExpressions;

namespace TwoTurns.Tools;

// Texts of the interface that another language shows in English, and English words that the code put into another language's text.
public static partial class ScreenCheck
{
    /// <summary>Words that are the same in some languages as in English, and rightly so.</summary>
    static readonly HashSet<string> sameAsEnglish =
    [
        "Name_Confrim", "Name_Ok", "Name_No", "Name_Level", "Name_Shop", "Name_Tutorial", "Name_Score", "Name_Relax", "Name_Start",
        "Name_Pause", "Name_Collection", "Name_Roulette", "Name_Quests", "Name_Intro", "Name_Credits", "Name_Version",
        "Name_QuestTitle", "Name_Tickets", "Name_Items",
    ];

    /// <summary>A text of the English column, shown where the language has another, or where its own column repeats it.</summary>
    static string? EnglishLeftIn(Label label)
    {
        if (GM.Lang == Language.English || label.Text.Length < 2 || !label.Text.Any(char.IsLetter))
            return null;
        var rows = TextInfoSheet.arr.Where(row => row.text[Language.English] == label.Text).ToList();
        if (rows.Count == 0)
            return null;
        var repeating = rows.Where(row => row.text.Current == label.Text).ToList();
        if (repeating.Count == 0)
            return $"shows the English of {rows[0].id}";
        return repeating.Any(row => sameAsEnglish.Contains(row.id)) ? null : $"has its column repeat the English of {repeating[0].id}";
    }

    /// <summary>
    /// A word of the English texts that no text of the player's language uses, such as a heading's word written by the code.
    /// Every word that a table gives the language is its own, so only words from elsewhere can be named.
    /// </summary>
    static string? EnglishWordIn(Label label)
    {
        if (GM.Lang == Language.English || IsAProperName(label))
            return null;
        var englishOnly = EnglishOnlyWords(GM.Lang);
        return LatinWord().Matches(ColourTag().Replace(label.Text, "")).Select(word => word.Value)
            .FirstOrDefault(word => englishOnly.Contains(word.ToLowerInvariant())) is { } found
            ? $"shows the English word \"{found}\", which {GM.Lang} does not use"
            : null;
    }

    /// <summary>The game's own name, each language's name for itself, and the names of others' work in the credits.</summary>
    static bool IsAProperName(Label label) =>
        label.Text == TwoTurnsGame.Title || label.Object.GetAbove<Canvas_Creadit>() is not null
        || Canvas_Setting.inst?.languageButtons.Values.Any(button => label.Object.IsWithin(button.Object)) == true;

    static readonly Dictionary<Language, HashSet<string>> englishOnlyWords = [];
    static TextInfo[]? wordsReadFrom;

    /// <summary>The words of the English texts, in lower case, that no text of the language has.</summary>
    static HashSet<string> EnglishOnlyWords(Language language)
    {
        if (wordsReadFrom != TextInfoSheet.arr)
        {
            englishOnlyWords.Clear();
            wordsReadFrom = TextInfoSheet.arr;
        }
        if (!englishOnlyWords.TryGetValue(language, out var words))
        {
            words = WordsOf(Language.English);
            words.ExceptWith(WordsOf(language));
            englishOnlyWords[language] = words;
        }
        return words;
    }

    static HashSet<string> WordsOf(Language language) =>
        [.. AllTexts().SelectMany(text => Word().Matches(text[language] ?? "")).Select(word => word.Value.ToLowerInvariant())];

    /// <summary>Every text of every table.</summary>
    static IEnumerable<LocalizedText> AllTexts()
    {
        NamedRecord[] named =
        [
            .. IconInfoSheet.arr, .. SoundInfoSheet.arr, .. ItemInfoSheet.arr, .. BuffInfoSheet.arr, .. ShopInfoSheet.arr,
            .. LevelInfoSheet.arr, .. QuestInfoSheet.arr, .. RoulletInfoSheet.arr, .. StageInfoSheet.arr, .. MobInfoSheet.arr,
        ];
        return TextInfoSheet.arr.Select(row => row.text).Concat(NoticeInfoSheet.arr.Select(row => row.text))
            .Concat(named.SelectMany(row => row is DescribedRecord described
                ? [row.name, row.explain, described.explainShort]
                : new[] { row.name, row.explain }))
            .Concat(SimpleQuestInfoSheet.arr.SelectMany(row => new[] { row.name, row.explain }));
    }

    [GeneratedRegex(@"\p{L}+")]
    private static partial Regex Word();

    /// <summary>A word of two Latin letters or more, standing alone.</summary>
    [GeneratedRegex(@"(?<!\p{L})[A-Za-z]{2,}(?!\p{L})")]
    private static partial Regex LatinWord();
}
