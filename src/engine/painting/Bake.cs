using SkiaSharp;

namespace TwoTurns.Engine;

/// <summary>A drawing of <paramref name="Size"/> units turned into pixels, with a margin of whole pixels around it.</summary>
public readonly record struct Bake(SKImage Image, int Width, int Height, Vector2 Size, float Density, int Margin)
{
    const int LongestSide = 8192;

    /// <summary>The drawing's canvas is in units, from the top-left corner with y down, and may be overdrawn by the bleed.</summary>
    public static Bake Of(Vector2 size, float density, float bleed, Action<SKCanvas, Vector2> draw, bool opaque = false)
    {
        int margin = (int)MathF.Ceiling(bleed * density);
        int width = Pixels(size.X), height = Pixels(size.Y);
        var info = new SKImageInfo(width, height, SKImageInfo.PlatformColorType, opaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Translate(margin, margin);
        surface.Canvas.Scale(density);
        draw(surface.Canvas, size);
        return new Bake(surface.Snapshot(), width, height, size, density, margin);

        int Pixels(float units) => Math.Clamp((int)MathF.Ceiling(units * density - 0.01f) + 2 * margin, 1, LongestSide);
    }
}

/// <summary>
/// Picks the density at which a graphic is baked: its density on screen once that has held for two frames, so that a
/// graphic whose scale is being animated stretches the bake it has instead of making a new one each frame.
/// </summary>
struct BakeDensity
{
    float chosen, lastSeen;

    public float Choose(in Placement placement)
    {
        float now = MathF.Max(placement.Density.X, placement.Density.Y), resting = placement.RestingDensity;
        if (chosen == 0 || MathF.Abs(now / resting - 1) < 0.001f)
            chosen = resting;
        else if (now == lastSeen && now > 0)
            chosen = now;
        lastSeen = now;
        return chosen;
    }
}

/// <summary>The bakes of pictures, shared by all who show the same picture at the same size.</summary>
sealed class BakeCache : IDisposable
{
    const long Budget = 24 << 20;

    readonly Dictionary<(Picture Picture, Vector2 Size, float Density), (Bake Bake, int LastUsed)> bakes = [];
    long bytes;
    int frame;

    public Bake Get(Picture picture, Vector2 size, float density)
    {
        // Sizes that differ by rounding errors share a bake.
        var key = (picture, Size: Vector2.Round(size * density * 8) / (density * 8), density);
        if (!bakes.TryGetValue(key, out var entry))
        {
            entry.Bake = picture.Bake(key.Size, density);
            bytes += BytesOf(entry.Bake);
        }
        bakes[key] = (entry.Bake, frame);
        return entry.Bake;
    }

    public void EndFrame()
    {
        if (bytes > Budget)
            DropUnusedSince(frame);
        frame++;
    }

    public void Dispose() => DropUnusedSince(int.MaxValue);

    static long BytesOf(in Bake bake) => 4L * bake.Width * bake.Height;

    void DropUnusedSince(int oldestKept)
    {
        foreach (var (key, (bake, lastUsed)) in bakes)
        {
            if (lastUsed >= oldestKept)
                continue;
            bytes -= BytesOf(bake);
            bake.Image.Dispose();
            bakes.Remove(key);
        }
    }
}
