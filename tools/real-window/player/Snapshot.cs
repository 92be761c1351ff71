using SkiaSharp;

namespace TwoTurns.Tools;

/// <summary>The pixels of a window, or of a part of it, row by row from the top.</summary>
sealed class Snapshot(SKColor[] pixels, int width)
{
    /// <summary>How far a colour channel may stray before a pixel counts as another colour.</summary>
    const int Tolerance = 40;

    public int Height => pixels.Length / width;

    public SKColor this[int x, int y] => pixels[y * width + x];

    public static Snapshot Of(SKBitmap bitmap) => new(bitmap.Pixels, bitmap.Width);

    public Snapshot Cut(SKRectI area) => new(
        [.. Enumerable.Range(area.Top, area.Height).SelectMany(y => pixels.AsSpan(y * width + area.Left, area.Width).ToArray())],
        area.Width);

    /// <summary>The share of this snapshot's pixels that differ when it is laid on another. Counting stops past the limit.</summary>
    public float DifferenceFrom(Snapshot other, int left = 0, int top = 0, float limit = 1)
    {
        int differing = 0;
        for (int i = 0; i < pixels.Length && differing <= limit * pixels.Length; i++)
        {
            SKColor a = pixels[i], b = other[left + i % width, top + i / width];
            if (Math.Abs(a.Red - b.Red) > Tolerance || Math.Abs(a.Green - b.Green) > Tolerance || Math.Abs(a.Blue - b.Blue) > Tolerance)
                differing++;
        }
        return (float)differing / pixels.Length;
    }
}
