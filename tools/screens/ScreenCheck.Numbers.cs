using System.Text.RegularExpressions;

namespace TwoTurns.Tools;

// How a label writes its numbers: as the reader's language groups them.
public static partial class ScreenCheck
{
    static string? NumberWrittenAmiss(Label label)
    {
        string text = ColourTag().Replace(label.Text, ""), separator = NumberText.Format.NumberGroupSeparator;
        if (separator != "," && EnglishGrouping().Match(text) is { Success: true } english)
            return $"writes a number the English way, {english.Value}, where its language writes {Regroup(english.Value, separator)}";

        // The diamonds of the top bar are the one count that stays plain digits.
        if (label != Canvas_TopBar.inst?.Tmp_Diamond && Ungrouped().Match(text) is { Success: true } plain)
            return $"leaves a number of 1,000 or more ungrouped: {plain.Value}";
        return null;
    }

    static string Regroup(string number, string separator) => number.Replace(",", separator);

    [GeneratedRegex(@"(?<![\d.,])\d{1,3}(,\d{3})+(?![\d,])")]
    private static partial Regex EnglishGrouping();

    /// <summary>Four digits or more in a row, not part of a time, a date or a decimal.</summary>
    [GeneratedRegex(@"(?<![\d.,:\-/])\d{4,}(?![\d.,:\-/])")]
    private static partial Regex Ungrouped();
}
