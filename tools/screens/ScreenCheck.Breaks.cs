using System.Text.RegularExpressions;

namespace TwoTurns.Tools;

// Where a label's lines break: between words, never inside one.
public static partial class ScreenCheck
{
    /// <summary>
    /// Two lines that the text does not part: no space, line feed or phrase mark between them, and no stop or hyphen before.
    /// Gives them, as "ありが / とう！".
    /// </summary>
    static string? BreakInsideAWord(Label label)
    {
        var lines = label.LineTexts().ToList();
        string text = ColourTag().Replace(label.Text, "").Replace("\r", "");
        for (int k = 0, at = 0, last = -1; k < lines.Count; k++)
        {
            if (lines[k] == "")
                continue;
            int found = text.IndexOf(lines[k], at, StringComparison.Ordinal);
            if (found < 0)
                return null;
            bool parted = last < 0 || found > at && !text.AsSpan(at, found - at).ContainsAnyExcept(' ', '\n', Label.PhraseMark);
            if (!parted && !(text[found - 1] == '-' || char.IsPunctuation(text[found - 1])))
                return $"{lines[last]} / {lines[k]}";
            (at, last) = (found + lines[k].Length, k);
        }
        return null;
    }

    [GeneratedRegex("</?color[^>]*>")]
    private static partial Regex ColourTag();
}
