using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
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

/// <summary>Tells a value that has held for a while from one that is being animated, and so is not worth a bake.</summary>
struct Settling<T>(bool settledAtFirst) where T : struct, IEquatable<T>
{
    T? last;
    int framesChanged = settledAtFirst ? 0 : Painter.FramesToSettle;

    public Settling() : this(settledAtFirst: true) { }

    /// <summary>Call it once a painting. Unless told otherwise, the first value seen counts as settled.</summary>
    public bool HasSettledOn(T value)
    {
        framesChanged = last?.Equals(value) == false ? Painter.FramesToSettle : Math.Max(0, framesChanged - 1);
        last = value;
        return framesChanged == 0;
    }
}

/// <summary>Picks the density at which a graphic is baked. While its scale is being animated it stretches the bake it has.</summary>
struct BakeDensity
{
    Settling<float> onScreen;
    float chosen;

    public float Choose(in Placement placement)
    {
        var density = placement.Density;
        float now = MathF.Max(density.X, density.Y), resting = placement.RestingDensity;
        bool hasSettled = onScreen.HasSettledOn(chosen == 0 ? resting : now);
        if (chosen == 0 || MathF.Abs(now / resting - 1) < 0.001f)
            chosen = resting;
        else if (hasSettled && now > 0)
            chosen = now;
        return chosen;
    }
}

/// <summary>The bakes of pictures, shared by all who show the same picture at the same size.</summary>
sealed class BakeCache : IDisposable
{
    /// <summary>The least budget, and how many of the window's own pictures' worth it holds at least.</summary>
    const long LeastBudget = 24 << 20, Windows = 12;

    long budget = LeastBudget;

    readonly Dictionary<(Picture Picture, Vector2 Size, float Density, Color Tint), (Bake Bake, int LastUsed, bool IsAhead)> bakes = [];
    long bytes;
    int frame, lastWhole;

    public int Made { get; private set; }

    /// <summary>A larger window has larger bakes: the budget holds as many windows' worth at any size.</summary>
    public void FitTo(Viewport viewport) => budget = Math.Max(LeastBudget, Windows * 4L * viewport.Width * viewport.Height);

    public Bake Get(Picture picture, Vector2 size, float density, Color tint) => Get(picture, size, density, tint, isAhead: false, out _);

    /// <summary>Makes a bake before it is asked for, unless there is one or no room. Either is kept until it is first used.</summary>
    /// <returns>Whether it was made.</returns>
    public bool MakeAhead(Picture picture, Vector2 size, float density, Color tint)
    {
        if (bytes + 4 * (long)(size.X * density + 2) * (long)(size.Y * density + 2) > budget)
            return false;
        Get(picture, size, density, tint, isAhead: true, out bool made);
        return made;
    }

    /// <summary>What was made ahead for a window that has not opened is kept no longer than any other bake.</summary>
    public void ForgetAhead()
    {
        foreach (var key in bakes.Keys)
            CollectionsMarshal.GetValueRefOrNullRef(bakes, key).IsAhead = false;
    }

    public bool Has(Picture picture, Vector2 size, float density, Color tint) => bakes.ContainsKey(KeyOf(picture, size, density, tint));

    // Sizes that differ by rounding errors share a bake.
    static (Picture Picture, Vector2 Size, float Density, Color Tint) KeyOf(Picture picture, Vector2 size, float density, Color tint) =>
        (picture, Vector2.Round(size * density * 8) / (density * 8), density, tint);

    Bake Get(Picture picture, Vector2 size, float density, Color tint, bool isAhead, out bool made)
    {
        var key = KeyOf(picture, size, density, tint);
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(bakes, key);
        made = Unsafe.IsNullRef(ref entry);
        if (made)
        {
            Made++;
            var bake = picture.Bake(key.Size, density, tint);
            bytes += BytesOf(bake);
            bakes[key] = (bake, frame, isAhead);
            return bake;
        }
        if (isAhead)
            entry.IsAhead = true;
        else
            (entry.LastUsed, entry.IsAhead) = (frame, false);
        return entry.Bake;
    }

    /// <param name="paintedAll">
    /// The whole window was painted, so every graphic in sight asked for its bakes. Only a bake that none asked for since such a
    /// frame may go: a graphic that stands still is not painted again, but its bake is needed as soon as something passes over it.
    /// </param>
    public void EndFrame(bool paintedAll)
    {
        if (paintedAll)
            lastWhole = frame;
        // Far over, it keeps only what this frame used, as a play that never repaints the whole window would otherwise pile bakes up.
        if (bytes > 4 * budget)
            DropUnusedSince(frame, evenAhead: true);
        else if (bytes > budget)
            DropUnusedSince(lastWhole, evenAhead: false);
        frame++;
    }

    public void Dispose() => DropUnusedSince(int.MaxValue, evenAhead: true);

    static long BytesOf(in Bake bake) => 4L * bake.Width * bake.Height;

    void DropUnusedSince(int oldestKept, bool evenAhead)
    {
        foreach (var (key, (bake, lastUsed, isAhead)) in bakes)
        {
            if (lastUsed >= oldestKept || isAhead && !evenAhead)
                continue;
            bytes -= BytesOf(bake);
            bake.Image.Dispose();
            bakes.Remove(key);
        }
    }
}
