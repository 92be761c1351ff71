using SkiaSharp;

namespace TwoTurns.Engine;

/// <summary>A glyph of a font, with its advance as a fraction of the font size. Id 0 is the box for a missing character.</summary>
readonly record struct FontGlyph(FontFace Face, ushort Id, float Advance);

/// <summary>One font file and the glyphs that were asked of it.</summary>
sealed class FontFace : IDisposable
{
    /// <summary>The size at which outlines are kept.</summary>
    public const float OutlineSize = 100;

    readonly SKTypeface typeface;
    readonly SKFont font;
    readonly Dictionary<int, FontGlyph> glyphs = [];
    readonly Dictionary<ushort, SKPath?> outlines = [];

    FontFace(SKTypeface typeface)
    {
        this.typeface = typeface;
        font = new SKFont(typeface, OutlineSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    }

    public static FontFace Load(string path)
    {
        using var data = World.Host.Assets.Map(path);
        return SKTypeface.FromData(data) is { GlyphCount: > 0 } typeface
            ? new FontFace(typeface)
            : throw new FatalException($"The font {path} is damaged.");
    }

    public FontGlyph GlyphOf(int codePoint)
    {
        if (!glyphs.TryGetValue(codePoint, out var glyph))
        {
            ushort id = font.GetGlyph(codePoint);
            glyphs[codePoint] = glyph = new FontGlyph(this, id, font.MeasureText([id]) / OutlineSize);
        }
        return glyph;
    }

    public SKPath? OutlineOf(ushort id)
    {
        if (!outlines.TryGetValue(id, out var path))
            outlines[id] = path = font.GetGlyphPath(id);
        return path;
    }

    public void Dispose()
    {
        font.Dispose();
        typeface.Dispose();
    }
}
