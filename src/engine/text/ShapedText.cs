using System.Globalization;
using System.Text;

namespace TwoTurns.Engine;

/// <summary>A text as glyphs and lines, measured in multiples of the font size. It reuses its lists from text to text.</summary>
sealed class ShapedText
{
    public readonly List<Glyph> Glyphs = [];
    public readonly List<TextLine> Lines = [];

    readonly Stack<Color> colors = new();

    public float Width { get; private set; }

    /// <summary>A word was too long for a line of its own and had to be cut.</summary>
    public bool CutsAWord { get; private set; }

    /// <summary>Reads the characters, their &lt;color=#RRGGBB&gt; tags and the phrase marks between them.</summary>
    public void Shape(ReadOnlySpan<char> text, Language language)
    {
        Glyphs.Clear();
        colors.Clear();
        bool marked = false;
        while (!text.IsEmpty)
        {
            if (text[0] == '<' && TryReadTag(ref text))
                continue;
            Rune.DecodeFromUtf16(text, out var rune, out int length);
            text = text[length..];
            if (rune.Value == LineBreaks.PhraseMark)
                marked = true;
            if (rune.Value is '\r' or LineBreaks.PhraseMark)
                continue;
            var glyph = Fonts.Find(rune.Value is '\n' or '\t' or 0xA0 or 0x202F ? ' ' : rune.Value, language);
            Glyphs.Add(new Glyph(rune.Value, glyph, colors.TryPeek(out var color) ? color : null, marked));
            marked = false;
        }
    }

    /// <summary>Breaks the glyphs into lines no wider than <paramref name="limit"/>, and at every line feed.</summary>
    public void Wrap(float limit)
    {
        Lines.Clear();
        (Width, CutsAWord) = (0, false);
        for (int start = 0, end = 0; end <= Glyphs.Count; end++)
        {
            if (end < Glyphs.Count && Glyphs[end].Character != '\n')
                continue;
            CutsAWord |= !WrapWithoutRunt(start, end, limit);
            start = end + 1;
        }
        foreach (var line in Lines)
            Width = MathF.Max(Width, line.Width);
    }

    /// <summary>Narrows a paragraph, as far as that costs no further line, until its last line is more than a stray word.</summary>
    bool WrapWithoutRunt(int start, int end, float limit)
    {
        const float runt = 0.3f, narrowing = 0.95f;
        int firstLine = Lines.Count;
        bool keepsWords = WrapParagraph(firstLine, start, end, limit);
        for (int count = Lines.Count; keepsWords && count > firstLine + 1 && Lines[^1].Width < runt * limit; limit *= narrowing)
        {
            if (!WrapParagraph(firstLine, start, end, limit * narrowing) || Lines.Count != count)
                return WrapParagraph(firstLine, start, end, limit);
        }
        return keepsWords;
    }

    /// <summary>Replaces the lines from <paramref name="firstLine"/> on. False when a word had to be cut.</summary>
    bool WrapParagraph(int firstLine, int start, int end, float limit)
    {
        Lines.RemoveRange(firstLine, Lines.Count - firstLine);
        bool keepsWords = true;
        int lastBreak = start;
        float width = 0;
        for (int i = start; i < end; i++)
        {
            int character = Glyphs[i].Character;
            if (i > start && LineBreaks.Allowed(Glyphs, start, i))
                lastBreak = i;
            width += Glyphs[i].Shape.Advance;
            if (width <= limit || character == ' ' || i == start)
                continue;
            keepsWords &= lastBreak > start;
            int lineEnd = lastBreak > start ? lastBreak : i;
            AddLine(start, lineEnd);
            (start, i, width) = (lineEnd, lineEnd - 1, 0);
        }
        AddLine(start, end);
        return keepsWords;
    }

    void AddLine(int start, int end)
    {
        while (start < end && Glyphs[start].Character == ' ')
            start++;
        while (end > start && Glyphs[end - 1].Character == ' ')
            end--;
        float width = 0;
        for (int i = start; i < end; i++)
            width += Glyphs[i].Shape.Advance;
        Lines.Add(new TextLine(start, end, width));
    }

    bool TryReadTag(ref ReadOnlySpan<char> text)
    {
        const string opening = "<color=#", closing = "</color>";
        int end = text.IndexOf('>');
        if (text.StartsWith(closing))
            colors.TryPop(out _);
        else if (text.StartsWith(opening) && end - opening.Length is 6 or 8
            && uint.TryParse(text[opening.Length..end], NumberStyles.HexNumber, null, out uint hex))
            colors.Push(end - opening.Length == 6 ? Color.Hex(hex) : Color.Hex(hex >> 8, (hex & 255) / 255f));
        else if (NamedColor(text[..(end + 1)]) is { } named)
            colors.Push(named);
        else
            return false;
        text = text[(end + 1)..];
        return true;
    }

    /// <summary>Deep shades, so that they can be read on a light ground.</summary>
    static Color? NamedColor(ReadOnlySpan<char> tag) => tag switch
    {
        "<color=red>" => Color.Hex(0xD8342F),
        "<color=yellow>" => Color.Hex(0xBF8500),
        _ => null,
    };

    /// <param name="FollowsAMark">A phrase mark stood before it: a line may begin here.</param>
    public readonly record struct Glyph(int Character, FontGlyph Shape, Color? Color, bool FollowsAMark);

    public readonly record struct TextLine(int Start, int End, float Width);
}

/// <summary>
/// Where a line may end: after a space or hyphen, after the stops of Chinese and Japanese, and at a phrase mark; but never
/// between a number and the word after it, so that "12 hours" and "12時間" stay on one line, nor before a stop, nor after a
/// short word that leads the next one: a Korean numeral or demonstrative ("두 번", "이 카드") or a Russian one-letter word
/// ("в подземелье"). Chinese and Japanese set no spaces, so their texts carry the marks between the words or phrases that may
/// begin a line: without one their characters hold together as one word.
/// </summary>
static class LineBreaks
{
    /// <summary>The zero-width space: invisible, and a place where a line may break.</summary>
    public const char PhraseMark = '\u200B';

    const string NeverFirst = " 、。，．！？：；）」』】》〉”’…・ー～々ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.!?:;)%";
    const string NeverLast = "（「『【《〈“‘(";
    const string EndsAPhrase = "、。，．！？：；）」』】》〉”";

    /// <summary>
    /// Words that never end a line, each between spaces: Korean native numerals, which count with the word after them
    /// ("한 장", "스무 번"), Korean determiners that point at it ("이", "첫", "몇"), and Russian one-letter words.
    /// </summary>
    const string LeadsTheNextWord = " 한 두 세 네 다섯 여섯 일곱 여덟 아홉 열 열한 열두 열세 열네 스무 스물 서른 마흔 쉰 몇 첫 이 그 저 "
        + "в с к у о и а я В С К У О И А Я ";

    /// <summary>Whether a line of the paragraph that begins at <paramref name="start"/> may begin at glyph <paramref name="at"/>.</summary>
    public static bool Allowed(List<ShapedText.Glyph> glyphs, int start, int at)
    {
        int before = glyphs[at - 1].Character, beforeThat = at - 2 >= start ? glyphs[at - 2].Character : 0;
        var after = glyphs[at];
        return !Has(NeverFirst, after.Character) && !Has(NeverLast, before)
            && !JoinsANumberToItsUnit(beforeThat, before, after.Character) && !(before == ' ' && LeadsAWord(glyphs, start, at - 1))
            && (before is ' ' or '-' || after.FollowsAMark || Has(EndsAPhrase, before));
    }

    static bool JoinsANumberToItsUnit(int beforeThat, int before, int after) =>
        IsLetter(after) && (IsDigit(before) || before == ' ' && IsDigit(beforeThat));

    /// <summary>Whether the word that ends before the space at <paramref name="space"/> is one that leads the next word.</summary>
    static bool LeadsAWord(List<ShapedText.Glyph> glyphs, int start, int space)
    {
        const int longest = 2;
        int first = space;
        while (first > start && space - first <= longest && IsLetter(glyphs[first - 1].Character))
            first--;
        if (first == space || space - first > longest)
            return false;
        Span<char> word = stackalloc char[longest + 2];
        int length = 0;
        word[length++] = ' ';
        for (int i = first; i < space; i++)
        {
            if (glyphs[i].Character > char.MaxValue)
                return false;
            word[length++] = (char)glyphs[i].Character;
        }
        word[length++] = ' ';
        return LeadsTheNextWord.AsSpan().IndexOf(word[..length], StringComparison.Ordinal) >= 0;
    }

    static bool IsDigit(int character) => character is >= '0' and <= '9';

    static bool IsLetter(int character) => Rune.TryCreate(character, out var rune) && Rune.IsLetter(rune);

    static bool Has(string characters, int character) => character <= char.MaxValue && characters.Contains((char)character);
}
