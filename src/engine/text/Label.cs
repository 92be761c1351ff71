namespace TwoTurns.Engine;

public enum TextAnchor { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }

/// <summary>Which side of its rectangle a label sets from its text, instead of fitting the text to it.</summary>
public enum LabelGrowth { None, Height, Width }

/// <summary>Text in a rectangle, with &lt;color=#RRGGBB&gt; tags. It is shaped and baked only when something changes.</summary>
public sealed partial class Label : Graphic, ILayout
{
    public float FontSize = 40;

    /// <summary>Text that doesn't fit shrinks, down to this size.</summary>
    public float MinFontSize = 30;

    public float LineHeight = 1.25f;

    public TextAnchor Alignment = TextAnchor.MiddleCenter;

    public bool Wraps = true;

    public LabelGrowth Grows;

    /// <summary>When above 0, a label that grows in width stops here and shrinks its text.</summary>
    public float MaxWidth;

    /// <summary>The outline's thickness as a fraction of the font size; 0 for none.</summary>
    public float Outline;

    public Color OutlineColor = Color.Black;

    /// <summary>When set, each line blends from <see cref="Graphic.Color"/> at its top to this at its foot.</summary>
    public Color? FootColor;

    /// <summary>
    /// An invisible mark between two words or phrases of a Chinese or Japanese text, where its line may break. Their characters
    /// hold together elsewhere.
    /// </summary>
    public const char PhraseMark = LineBreaks.PhraseMark;

    /// <summary>Prefers this language's font over the current language's.</summary>
    public Language Language;

    readonly ShapedText shaped = new();
    char[] characters = [];
    string? text = "";
    int length, textVersion;

    // Read-only, so that a clone starts with none of it.
    readonly Cache cache = new();

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => text ??= new string(characters, 0, length);
        set
        {
            SetCharacters(value);
            text = value ?? "";
        }
    }

    /// <summary>The size that the text is drawn at, after shrinking.</summary>
    public float FittedFontSize => Fitted().FontSize;

    /// <summary>The size of the block of text.</summary>
    public Vector2 TextSize => Fitted().TextSize;

    /// <summary>Even at its smallest the text leaves the rectangle, or a word had to be cut.</summary>
    public bool Overflows => Fitted().Overflows;

    /// <summary>Sets the text without making a string, for numbers that change often.</summary>
    public void SetCharacters(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(characters.AsSpan(0, length)))
            return;
        if (characters.Length < value.Length)
            characters = new char[Math.Max(16, value.Length)];
        value.CopyTo(characters);
        (length, text) = (value.Length, null);
        textVersion++;
    }

    /// <summary>
    /// Shows a number as the reader's language writes it (<see cref="NumberText"/>), without making a string. Without a format a
    /// whole number is grouped.
    /// </summary>
    public void SetNumber<T>(T number, string? format = null) where T : ISpanFormattable
    {
        Span<char> digits = stackalloc char[64];
        NumberText.TryWrite(number, digits, out int written, format);
        SetCharacters(digits[..written]);
    }

    /// <summary>The text of each line as it is drawn, without its colour tags.</summary>
    public IEnumerable<string> LineTexts()
    {
        Fitted();
        return shaped.Lines.Select(line => string.Concat(
            shaped.Glyphs.Skip(line.Start).Take(line.End - line.Start).Select(glyph => char.ConvertFromUtf32(glyph.Character))));
    }

    /// <summary>The characters that no font has.</summary>
    public IEnumerable<int> MissingCharacters()
    {
        Fitted();
        return shaped.Glyphs.Where(glyph => glyph.Shape.Id == 0).Select(glyph => glyph.Character);
    }

    public void Arrange()
    {
        if (Grows == LabelGrowth.Height)
            Object.Height = length == 0 ? 0 : TextSize.Y;
        else if (Grows == LabelGrowth.Width)
            Object.Width = TextSize.X;
    }

    Fit Fitted()
    {
        var room = Grows switch
        {
            LabelGrowth.Height => new Vector2(Object.Width, float.PositiveInfinity),
            LabelGrowth.Width => new Vector2(MaxWidth > 0 ? MaxWidth : float.PositiveInfinity, Object.Height),
            _ => Object.Size,
        };
        var request = new FitRequest(textVersion, Fonts.Version, Language, room, FontSize, MinFontSize, LineHeight, Wraps);
        if (cache.Request == request)
            return cache.Fit;
        cache.Request = request;
        shaped.Shape(characters.AsSpan(0, length), Language);
        for (float size = FontSize; ; size = MathF.Max(MinFontSize, size - MathF.Max(1, MathF.Floor(size / 24))))
        {
            cache.Fit = FitAt(size, room);
            if (!cache.Fit.Overflows || size <= MinFontSize)
                return cache.Fit;
        }
    }

    Fit FitAt(float size, Vector2 room)
    {
        const float slack = 0.5f;
        shaped.Wrap(Wraps ? (room.X + slack) / size : float.PositiveInfinity);
        var textSize = new Vector2(shaped.Width, shaped.Lines.Count * LineHeight) * size;

        // The leading above the first line and under the last holds no ink, so it may hang outside.
        float inkHeight = textSize.Y - (LineHeight - 1) * size;
        return new Fit(size, textSize, length > 0 && (textSize.X > room.X + 2 * slack || inkHeight > room.Y + slack || shaped.CutsAWord));
    }

    readonly record struct FitRequest(
        int Text, int Fonts, Language Language, Vector2 Room, float FontSize, float MinFontSize, float LineHeight, bool Wraps);

    readonly record struct Fit(float FontSize, Vector2 TextSize, bool Overflows);
}
