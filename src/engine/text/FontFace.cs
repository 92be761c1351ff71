using System.Buffers.Binary;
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
        return IsWhole(data.AsSpan()) && SKTypeface.FromData(data) is { GlyphCount: > 0 } typeface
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

    /// <summary>
    /// Whether every table that a font file lists lies within it. A file that was cut short still opens, and would then
    /// lack the shapes of whatever lay in its lost part. Only the table directory is read, so a mapped file stays unread.
    /// </summary>
    static bool IsWhole(ReadOnlySpan<byte> file)
    {
        const int HeaderSize = 12, RecordSize = 16;
        const uint TrueType = 0x00010000, OpenType = 0x4F54544F, OldTrueType = 0x74727565;
        if (file.Length < HeaderSize)
            return false;
        // Collections and other wrappings have directories of their own, which are left to Skia.
        if (BinaryPrimitives.ReadUInt32BigEndian(file) is not (TrueType or OpenType or OldTrueType))
            return true;
        int tables = BinaryPrimitives.ReadUInt16BigEndian(file[4..]);
        if (file.Length < HeaderSize + tables * RecordSize)
            return false;
        for (int i = 0; i < tables; i++)
        {
            var record = file.Slice(HeaderSize + i * RecordSize, RecordSize);
            ulong end = (ulong)BinaryPrimitives.ReadUInt32BigEndian(record[8..]) + BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            if (end > (ulong)file.Length)
                return false;
        }
        return true;
    }
}
