using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace TwoTurns.Engine;

/// <summary>
/// Draws turned, stretched and tinted bakes straight into a software surface. Skia's processor path copies upright images
/// quickly, but takes about thirty times as long over these, which a single turning halo can't afford.
/// </summary>
/// <remarks>
/// Whatever runs once a pixel or loops over pixels or rows is compiled fully (or inlined into what is), and ahead of its first
/// call: left to the runtime, such code first runs unoptimised, several times slower, until it has been called often enough
/// and the runtime has a quiet moment to recompile it, and a window that opens is just when neither holds. A loop would be
/// recompiled in the middle, in the frame, which took up to 30 ms at a panel's first stretching in a process.
/// </remarks>
sealed partial class SoftBlitter : IDisposable
{
    // Source positions are fixed-point numbers with this many bits after the point.
    const int Fraction = 16;

    /// <summary>The alpha bytes of two pixels side by side.</summary>
    const ulong OpaqueSquare = 0xFF000000_FF000000;

    readonly SKPixmap target = new(), source = new();

    // Asking Skia about a picture's memory takes several calls into it, which a shower of small particles would repeat
    // hundreds of times a frame; each picture is asked once a frame.
    readonly Dictionary<SKImage, Layout> sources = new(ReferenceEqualityComparer.Instance);
    Layout targetLayout;
    SKCanvas? canvas;

    static int isCompiling;

    /// <summary>The surface being painted is plain memory, not a graphics card's.</summary>
    public bool HasPixels { get; private set; }

    public SoftBlitter()
    {
        if (Interlocked.Exchange(ref isCompiling, 1) == 0)
            ThreadPool.UnsafeQueueUserWorkItem(_ => CompileFully(), null);
    }

    /// <summary>
    /// Compiles the per-pixel methods once a process, away from the frames: fully compiled they took 30 to 50 ms in all, which
    /// fell into the first frame that drew beams or a stretched picture, such as a win's first.
    /// </summary>
    static void CompileFully()
    {
        const BindingFlags all = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var method in typeof(SoftBlitter).GetMethods(all))
        {
            if (method.MethodImplementationFlags.HasFlag(MethodImplAttributes.AggressiveOptimization) && !method.ContainsGenericParameters)
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }

    public void Begin(SKCanvas newCanvas)
    {
        // Asked anew each frame: a surface moves its pixels when a snapshot of it is alive.
        canvas = newCanvas;
        sources.Clear();
        HasPixels = canvas.Surface?.PeekPixels(target) == true && target.ColorType == SKColorType.Bgra8888;
        if (HasPixels)
            targetLayout = Layout.Of(target);
    }

    /// <summary>False when this surface or its clip needs Skia.</summary>
    /// <param name="neverChanges">The picture's pixels stay as they are while it lives, as a bake's do.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool TryDraw(SKImage image, Matrix3x2 toPixels, Color color, bool neverChanges = false)
    {
        if (!HasPixels || !canvas!.IsClipRect || SourceOf(image) is not { } from)
            return false;
        var size = new Vector2(from.Width, from.Height);
        var whole = SKRectI.Ceiling(Painter.ToSkia(new Rect(Vector2.Zero, size).Transformed(toPixels)), outwards: true);
        var box = whole;
        box.Intersect(canvas.DeviceClipBounds);
        if (box.IsEmpty || !Matrix3x2.Invert(toPixels, out var toSource))
            return true;

        // Each row is walked from the left of the whole picture, so that a clip never changes a pixel that it lets through.
        var pixels = new Pixels(from);
        var to = new Pixels(targetLayout);
        var tint = Lanes(color);
        var step = new Vector2(toSource.M11, toSource.M12);
        // Made much smaller, a row would blend down many more columns of the source than it has pixels.
        bool isUpright = step.Y == 0 && MathF.Abs(step.X) <= 2 && Vector256.IsHardwareAccelerated;
        if (isUpright)
            BeginUpright(image, pixels, neverChanges);
        for (int y = box.Top; y < box.Bottom; y++)
        {
            // Pixel centres lie at halves; the source is sampled as if its first centre were at 0.
            var start = Vector2.Transform(new Vector2(whole.Left + 0.5f, y + 0.5f), toSource) - new Vector2(0.5f);
            var (first, end) = (0, whole.Width);
            Narrow(start.X, step.X, size.X, ref first, ref end);
            Narrow(start.Y, step.Y, size.Y, ref first, ref end);
            (first, end) = (Math.Max(first, box.Left - whole.Left), Math.Min(end, box.Right - whole.Left));
            if (first < end && isUpright)
                DrawUprightRow(to.Row(y).Slice(whole.Left + first, end - first), pixels, start, first, step.X, tint);
            else if (first < end)
                DrawRow(to.Row(y).Slice(whole.Left + first, end - first), pixels, start, first, step, tint);
        }
        return true;
    }

    Layout? SourceOf(SKImage image)
    {
        ref var known = ref CollectionsMarshal.GetValueRefOrAddDefault(sources, image, out bool exists);
        if (!exists)
            known = image.PeekPixels(source) && source.ColorType == SKColorType.Bgra8888 ? Layout.Of(source) : default;
        return known.Width > 0 ? known : null;
    }

    /// <summary>Copies a part of a picture of the surface's size and kind onto the same part of the surface, row by row.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Copy(SKImage image, SKRectI part)
    {
        if (SourceOf(image) is not { } from || from.Width != targetLayout.Width || from.Height != targetLayout.Height)
            throw new ArgumentException("The picture is not of the surface's size.", nameof(image));
        var pixels = new Pixels(from);
        var to = new Pixels(targetLayout);
        for (int y = part.Top; y < part.Bottom; y++)
            pixels.Row(y).Slice(part.Left, part.Width).CopyTo(to.Row(y).Slice(part.Left, part.Width));
    }

    /// <summary>Stands in for a snapshot, which would make the surface move its pixels away from under the blitter.</summary>
    public SKImage CopyPixels() => SKImage.FromPixelCopy(target);

    public void Dispose()
    {
        target.Dispose();
        source.Dispose();
    }

    /// <summary>Cuts a run of steps down to those that land within a pixel of the source along one axis.</summary>
    static void Narrow(float start, float step, float length, ref int first, ref int end)
    {
        if (step == 0)
        {
            end = start > -1 && start < length ? end : 0;
            return;
        }
        float enters = (-1 - start) / step, leaves = (length - start) / step;
        first = (int)Math.Clamp(MathF.Min(enters, leaves), first, Math.Max(first, end));
        end = (int)Math.Clamp(MathF.Max(enters, leaves) + 1, 0, end);
    }

    static void DrawRow(Span<uint> row, Pixels from, Vector2 start, int skipped, Vector2 step, Vector128<ushort> tint)
    {
        if (Vector256.IsHardwareAccelerated)
            DrawRowByPairs(row, from, start, skipped, step, tint);
        else
            DrawRowByPixel(row, from, start, skipped, step, tint);
    }

    /// <summary>
    /// Two pixels sampled and blended side by side in one wide vector, with the same arithmetic as one at a time: the square of
    /// the source is sampled anew for each, which costs less than the one-at-a-time row saves by keeping it.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void DrawRowByPairs(Span<uint> row, Pixels from, Vector2 start, int skipped, Vector2 step, Vector128<ushort> tint)
    {
        long du = Fixed(step.X), dv = Fixed(step.Y), u = Fixed(start.X) + skipped * du, v = Fixed(start.Y) + skipped * dv;
        var tints = Vector256.Create(tint, tint);
        ref ulong pairs = ref Unsafe.As<uint, ulong>(ref MemoryMarshal.GetReference(row));
        int i = 0;
        for (; i + 1 < row.Length; i += 2, u += 2 * du, v += 2 * dv)
            DrawPair(ref Unsafe.Add(ref pairs, i / 2), from, u, v, u + du, v + dv, tints);
        if (i < row.Length)
        {
            // The last of an odd row is drawn as the first of a pair whose second is thrown away.
            ulong last = row[i];
            DrawPair(ref last, from, u, v, u, v, tints);
            row[i] = (uint)last;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void DrawPair(ref ulong pair, Pixels from, long u, long v, long nextU, long nextV, Vector256<ushort> tints)
    {
        from.ReadSquare((int)(u >> Fraction), (int)(v >> Fraction), out ulong upper, out ulong lower);
        from.ReadSquare((int)(nextU >> Fraction), (int)(nextV >> Fraction), out ulong nextUpper, out ulong nextLower);
        if ((upper | lower | nextUpper | nextLower) == 0)
            return;

        // Lanes 0 to 7 hold the first pixel's square, 8 to 15 the second's.
        var top = Vector256.WidenLower(Vector128.Create(upper, nextUpper).AsByte().ToVector256Unsafe());
        var bottom = Vector256.WidenLower(Vector128.Create(lower, nextLower).AsByte().ToVector256Unsafe());
        BlendPair(ref pair, Mix(top, bottom, Weights(v, nextV)), u, nextU, tints);
    }

    /// <summary>Mixes each of two pixels from the two columns of its square, each blended down already, and blends them onto the pair.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void BlendPair(ref ulong pair, Vector256<ushort> columns, long u, long nextU, Vector256<ushort> tints)
    {
        var right = Vector256.Shuffle(columns.AsUInt64(), Vector256.Create(1ul, 0, 3, 2)).AsUInt16();
        var sampled = Mix(columns, right, Weights(u, nextU)) * tints >>> 8;

        // Both colours side by side in one narrow vector, as the pixels lie in the row.
        var color = Vector256.Shuffle(sampled.AsUInt64(), Vector256.Create(0ul, 2, 0, 2)).GetLower().AsUInt16();
        var alpha = Vector128.Shuffle(color, Vector128.Create((ushort)3, 3, 3, 3, 7, 7, 7, 7));
        var under = Vector128.WidenLower(Vector128.CreateScalar(Unsafe.ReadUnaligned<ulong>(ref Unsafe.As<ulong, byte>(ref pair))).AsByte());
        var over = color + (under * (Vector128.Create((ushort)256) - alpha) >>> 8);
        Unsafe.WriteUnaligned(ref Unsafe.As<ulong, byte>(ref pair),
            Vector128.Shuffle(over.AsByte(), Vector128.Create((byte)0, 2, 4, 6, 8, 10, 12, 14, 0, 0, 0, 0, 0, 0, 0, 0)).AsUInt64().ToScalar());
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<ushort> Weights(long first, long second) =>
        Vector256.Create(Vector128.Create((ushort)(first >> Fraction - 8 & 255)), Vector128.Create((ushort)(second >> Fraction - 8 & 255)));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void DrawRowByPixel(Span<uint> row, Pixels from, Vector2 start, int skipped, Vector2 step, Vector128<ushort> tint)
    {
        long du = Fixed(step.X), dv = Fixed(step.Y), u = Fixed(start.X) + skipped * du, v = Fixed(start.Y) + skipped * dv;
        var whole = Vector128.Create((ushort)256);
        bool isPlain = IsPlain(tint), isOpaqueTint = tint.GetElement(3) == 256;

        // Along an upright row the two source rows and their weights stay the same, so a picture that is being enlarged
        // blends each square of the source down once for the several pixels that fall within it.
        int lastX = int.MinValue;
        ulong upper = 0, lower = 0;
        var left = Vector128<ushort>.Zero;
        bool hasLeft = false;
        for (int i = 0; i < row.Length; i++, u += du, v += dv)
        {
            int x = (int)(u >> Fraction);
            if (dv != 0 || x != lastX)
            {
                (lastX, hasLeft) = (x, false);
                from.ReadSquare(x, (int)(v >> Fraction), out upper, out lower);
            }
            if ((upper | lower) == 0)
                continue;

            // Most of a panel is one opaque colour.
            if (upper == lower && upper == BitOperations.RotateLeft(upper, 32) && upper >> 56 == 255 && isPlain)
            {
                row[i] = (uint)upper;
                continue;
            }
            if (!hasLeft)
            {
                var top = Vector128.WidenLower(Vector128.CreateScalarUnsafe(upper).AsByte());
                var bottom = Vector128.WidenLower(Vector128.CreateScalarUnsafe(lower).AsByte());
                (left, hasLeft) = (Mix(top, bottom, Vector128.Create((ushort)(v >> Fraction - 8 & 255))), true);
            }

            // Each vector holds two pixels, side by side, as eight channels of 16 bits.
            var right = Vector128.Shuffle(left.AsUInt64(), Vector128.Create(1ul, 0)).AsUInt16();
            var color = Mix(left, right, Vector128.Create((ushort)(u >> Fraction - 8 & 255)));
            if (!isPlain)
                color = color * tint >>> 8;

            // Within an opaque part of the picture nothing of what lies under it shows.
            if (isOpaqueTint && (upper & lower & OpaqueSquare) == OpaqueSquare)
            {
                row[i] = Vector128.Shuffle(color.AsByte(), Vector128.Create(0x06040200u).AsByte()).AsUInt32().ToScalar();
                continue;
            }
            var alpha = Vector128.Shuffle(color, Vector128.Create((ushort)3));
            var under = Vector128.WidenLower(Vector128.CreateScalar(row[i]).AsByte());
            var over = color + (under * (whole - alpha) >>> 8);
            row[i] = Vector128.Shuffle(over.AsByte(), Vector128.Create(0x06040200u).AsByte()).AsUInt32().ToScalar();
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<ushort> Mix(Vector256<ushort> a, Vector256<ushort> b, Vector256<ushort> weight) =>
        (a << 8) + (b - a) * weight >>> 8;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector128<ushort> Mix(Vector128<ushort> a, Vector128<ushort> b, Vector128<ushort> weight) =>
        (a << 8) + (b - a) * weight >>> 8;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static long Fixed(float value) => (long)(value * (1 << Fraction));

    /// <summary>White at full alpha: the picture is drawn as it is.</summary>
    static bool IsPlain(Vector128<ushort> tint) => tint.AsUInt64().ToScalar() == Vector128.Create((ushort)256).AsUInt64().ToScalar();

    /// <summary>The premultiplied colour in a pixel's channel order, with 256 for 1.</summary>
    static Vector128<ushort> Lanes(Color color)
    {
        return Vector128.Create(Lane(color.B), Lane(color.G), Lane(color.R), Lane(1), 0, 0, 0, 0);

        ushort Lane(float channel) => (ushort)(Maths.Clamp01(channel) * Maths.Clamp01(color.A) * 256);
    }

    /// <summary>Where a picture's pixels lie in memory, which stays so until the picture is disposed or drawn on.</summary>
    readonly record struct Layout(nint Address, int Width, int Height, int Stride)
    {
        public static Layout Of(SKPixmap pixmap) =>
            new(pixmap.GetPixels(), pixmap.Width, pixmap.Height, pixmap.RowBytes / sizeof(uint));
    }

    readonly unsafe ref struct Pixels(Layout layout)
    {
        readonly Span<uint> all = new((void*)layout.Address, layout.Stride * (layout.Height - 1) + layout.Width);
        readonly int width = layout.Width, height = layout.Height, stride = layout.Stride;

        public int Width => width;

        public int Height => height;

        public Span<uint> Row(int y) => all.Slice(y * stride, width);

        /// <summary>Two neighbours from a row and the two under them; what lies outside is clear.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void ReadSquare(int x, int y, out ulong upper, out ulong lower)
        {
            if ((uint)x < (uint)(width - 1) && (uint)y < (uint)(height - 1))
            {
                ref uint corner = ref Unsafe.Add(ref MemoryMarshal.GetReference(all), y * stride + x);
                upper = Unsafe.ReadUnaligned<ulong>(ref Unsafe.As<uint, byte>(ref corner));
                lower = Unsafe.ReadUnaligned<ulong>(ref Unsafe.As<uint, byte>(ref Unsafe.Add(ref corner, stride)));
                return;
            }
            upper = At(x, y) | (ulong)At(x + 1, y) << 32;
            lower = At(x, y + 1) | (ulong)At(x + 1, y + 1) << 32;
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        uint At(int x, int y) => (uint)x < width && (uint)y < height ? all[y * stride + x] : 0;
    }
}
