using System.Text;
using System.Text.RegularExpressions;

namespace TwoTurns.Tools;

// Where a label's lines break: between words, never inside one, and in Chinese never before a particle.
public static partial class ScreenCheck
{
    /// <summary>
    /// Chinese particles and place words, which close the phrase before them ("看完本页后", "在关卡里", "你的"), so a line never
    /// begins with one.
    /// </summary>
    const string ChineseParticles = "的了吗吧着呢啊呀啦们里后内中上前时";

    /// <summary>The words that begin with the character of a particle or place word, and may begin a line.</summary>
    static readonly string[] ChineseWordsLikeParticles =
        ["时间", "时限", "中文", "中间", "中奖", "上限", "上一", "前面", "后面", "内容", "内含"];

    /// <summary>Whether a Chinese text that starts a line would begin it with a particle or place word.</summary>
    public static bool BeginsWithAChineseParticle(string text) =>
        text.Length > 0 && ChineseParticles.Contains(text[0])
        && !ChineseWordsLikeParticles.Any(word => text.StartsWith(word, StringComparison.Ordinal));

    /// <summary>
    /// Two lines that the text does not part: no space, line feed or phrase mark between them, and no stop or hyphen before.
    /// Gives them, as "ありが / とう！".
    /// </summary>
    static string? BreakInsideAWord(Label label) => Breaks(label)
        .Where(broken => !broken.Parted && !(broken.Previous == '-' || char.IsPunctuation(broken.Previous)))
        .Select(broken => $"{broken.Before} / {broken.Line}").FirstOrDefault();

    /// <summary>A Chinese line that a wrap, not a line feed, begins with a particle: "看完本页 / 后，可关闭窗口".</summary>
    static string? LineBeginsWithAParticle(Label label) => GM.Lang != Language.Chinese ? null : Breaks(label)
        .Where(broken => !broken.AtALineFeed && BeginsWithAChineseParticle(broken.Line))
        .Select(broken => $"{broken.Before} / {broken.Line}").FirstOrDefault();

    /// <summary>
    /// Each drawn line but the first, with the line before it; whether the text parts them with spaces, line feeds or a phrase
    /// mark alone, and with a line feed; and the character before it.
    /// </summary>
    static IEnumerable<(string Before, string Line, bool Parted, bool AtALineFeed, char Previous)> Breaks(Label label)
    {
        var lines = label.LineTexts().Where(line => line != "").ToList();
        string marked = ColourTag().Replace(label.Text, "").Replace("\r", "");
        var text = new StringBuilder();
        var afterAMark = new List<bool>();
        bool marks = false;
        foreach (char character in marked)
        {
            if (character == Label.PhraseMark)
            {
                marks = true;
                continue;
            }
            text.Append(character);
            afterAMark.Add(marks);
            marks = false;
        }
        string plain = text.ToString();
        for (int k = 0, at = 0; k < lines.Count; k++)
        {
            int found = plain.IndexOf(lines[k], at, StringComparison.Ordinal);
            if (found < 0)
                yield break;
            var gap = plain.AsSpan(at, found - at);
            if (k > 0)
                yield return (lines[k - 1], lines[k], (found > at || afterAMark[found]) && !gap.ContainsAnyExcept(' ', '\n'),
                    gap.Contains('\n'), plain[found - 1]);
            at = found + lines[k].Length;
        }
    }

    [GeneratedRegex("</?color[^>]*>")]
    private static partial Regex ColourTag();
}
