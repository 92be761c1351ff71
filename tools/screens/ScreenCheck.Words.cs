namespace TwoTurns.Tools;

// Texts of the interface that another language shows in English.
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
}
