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

    /// <summary>Reads the characters and their &lt;color=#RRGGBB&gt; tags.</summary>
    public void Shape(ReadOnlySpan<char> text, Language language)
    {
        Glyphs.Clear();
        colors.Clear();
        while (!text.IsEmpty)
        {
            if (text[0] == '<' && TryReadTag(ref text))
                continue;
            Rune.DecodeFromUtf16(text, out var rune, out int length);
            text = text[length..];
            if (rune.Value == '\r')
                continue;
            var glyph = Fonts.Find(rune.Value is '\n' or '\t' or 0xA0 or 0x202F ? ' ' : rune.Value, language);
            Glyphs.Add(new Glyph(rune.Value, glyph, colors.TryPeek(out var color) ? color : null));
        }
    }

    /// <summary>Breaks the glyphs into lines no wider than <paramref name="limit"/>, and at every line feed.</summary>
    public void Wrap(float limit)
    {
        Lines.Clear();
        (Width, CutsAWord) = (0, false);
        int start = 0, lastBreak = 0;
        float width = 0;
        for (int i = 0; i < Glyphs.Count; i++)
        {
            int character = Glyphs[i].Character;
            if (i > start && LineBreaks.Allowed(Glyphs[i - 1].Character, character))
                lastBreak = i;
            width += Glyphs[i].Shape.Advance;
            bool overflows = width > limit && character != ' ' && i > start;
            if (character != '\n' && !overflows)
                continue;
            CutsAWord |= character != '\n' && lastBreak <= start;
            int end = character != '\n' && lastBreak > start ? lastBreak : i;
            AddLine(start, end);
            start = character == '\n' ? i + 1 : end;
            (i, width) = (start - 1, 0);
        }
        AddLine(start, Glyphs.Count);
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
        Width = MathF.Max(Width, width);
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

    public readonly record struct Glyph(int Character, FontGlyph Shape, Color? Color);

    public readonly record struct TextLine(int Start, int End, float Width);
}

/// <summary>Where a line may end: after a space or hyphen, and between Chinese or Japanese characters.</summary>
static class LineBreaks
{
    const string NeverFirst = " 、。，．！？：；）」』】》〉”’…・ー～々ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.!?:;)%";
    const string NeverLast = "（「『【《〈“‘(";

    public static bool Allowed(int before, int after) =>
        !Has(NeverFirst, after) && !Has(NeverLast, before) && (before is ' ' or '-' || IsUnspaced(before) || IsUnspaced(after));

    static bool Has(string characters, int character) => character <= char.MaxValue && characters.Contains((char)character);

    static bool IsUnspaced(int character) => character is >= 0x3000 and <= 0x30FF or >= 0x3400 and <= 0x9FFF or >= 0xFF00 and <= 0xFFEF;
}
