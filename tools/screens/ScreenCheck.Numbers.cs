using System.Text.RegularExpressions;

namespace TwoTurns.Tools;

// How a label writes its numbers: amounts as the reader's language groups them, and the numbers that name a stage, a level or a
// day never grouped.
public static partial class ScreenCheck
{
    /// <summary>The texts that carry the number of a stage, a level or a day in their first placeholder.</summary>
    static readonly string[] textsNamingANumber =
    [
        "Name_StageHeading", "Name_StageNumber", "Name_LevelHeading", "Name_LevelNumber", "Name_LvNumber", "Name_DayNumber",
        "MsgClearStageNumber", "MsgFirstIdleLevel", "GlobalMsgHelpCurrentStage",
    ];

    static string? NumberWrittenAmiss(Label label)
    {
        string text = ColourTag().Replace(label.Text, ""), separator = NumberText.Format.NumberGroupSeparator;
        if (NumberNamedIn(label) is { } name)
            return GroupedNumber().IsMatch(name) ? $"groups the number of a stage, a level or a day: {name}" : null;

        if (separator != "," && EnglishGrouping().Match(text) is { Success: true } english)
            return $"writes a number the English way, {english.Value}, where its language writes {Regroup(english.Value, separator)}";

        // The diamonds of the top bar are the one count that stays plain digits.
        if (label != Canvas_TopBar.inst?.Tmp_Diamond && Ungrouped().Match(text) is { Success: true } plain)
            return $"leaves a number of 1,000 or more ungrouped: {plain.Value}";
        return null;
    }

    /// <summary>
    /// The part of the label that shows the number of a stage, a level or a day, or null when it shows none: the counters and
    /// stones that show such a number bare, and the texts that carry one.
    /// </summary>
    static string? NumberNamedIn(Label label)
    {
        var (bar, lobby, best) = (Canvas_TopBar.inst, Canvas_Lobby.inst, Canvas_NewBestStageClear.inst);
        if (label == bar?.Tmp_Stage || label == lobby?.Text_StageCount || label == lobby?.Text_IdleCount || label == best?.Text_Level
            || label == label.Object.GetAbove<Canvas_StageItem>()?.Text_StageNumber)
            return label.Text;
        return textsNamingANumber.Select(key => TextNamingANumber(key)?.Match(label.Text))
            .FirstOrDefault(match => match?.Success == true)?.Groups[1].Value;
    }

    /// <summary>A pattern of the text in the player's language, which takes any way of writing the number for its placeholder.</summary>
    static Regex? TextNamingANumber(string key)
    {
        if (TextInfoSheet.GetText(key) is not { } text)
            return null;
        if (!patterns.TryGetValue(text, out var pattern))
        {
            var parts = text.Split("{0}").Select(part => string.Join(".*?", Placeholder().Split(part).Select(Regex.Escape)));
            patterns[text] = pattern = new(string.Join(@"(\d[\d.,\u00A0\u202F /]*\d|\d)", parts), RegexOptions.Singleline);
        }
        return pattern;
    }

    static readonly Dictionary<string, Regex> patterns = [];

    static string Regroup(string number, string separator) => number.Replace(",", separator);

    [GeneratedRegex(@"(?<![\d.,])\d{1,3}(,\d{3})+(?![\d,])")]
    private static partial Regex EnglishGrouping();

    /// <summary>Four digits or more in a row, not part of a time, a date or a decimal.</summary>
    [GeneratedRegex(@"(?<![\d.,:\-/])\d{4,}(?![\d.,:\-/])")]
    private static partial Regex Ungrouped();

    [GeneratedRegex(@"\d[.,\u00A0\u202F ]\d{3}(?!\d)")]
    private static partial Regex GroupedNumber();

    [GeneratedRegex(@"\{\d\}")]
    private static partial Regex Placeholder();
}
