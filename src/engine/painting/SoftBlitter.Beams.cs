using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace TwoTurns.Engine;

// Beams drawn from their shape: each pixel's angle and distance from the centre give how much of a beam covers it and how
// far the beam has faded there, eight pixels at a time. Nothing is read but the pixels underneath.
sealed partial class SoftBlitter
{
    static readonly Vector256<float> lanes = Vector256.Create(0f, 1, 2, 3, 4, 5, 6, 7);

    /// <summary>Draws beams filling a box of a graphic's space; false when this surface or its clip needs Skia.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool TryDrawBeams(Beams beams, Rect box, Matrix3x2 toPixels, Color color)
    {
        if (!HasPixels || !canvas!.IsClipRect || !Avx2.IsSupported || !Matrix3x2.Invert(toPixels, out var toBox))
            return false;
        var whole = SKRectI.Ceiling(Painter.ToSkia(box.Transformed(toPixels)), outwards: true);
        var drawn = whole;
        drawn.Intersect(canvas.DeviceClipBounds);
        if (drawn.IsEmpty)
            return true;

        var shape = new Shape(beams.Count, box.Width / 2, MathF.Sqrt(MathF.Abs(toPixels.GetDeterminant())), color);
        var to = new Pixels(targetLayout);
        // The picture's y runs down, the graphic's up; a box that isn't square holds an ellipse, made round by shrinking its height.
        var round = new Vector2(1, -box.Width / box.Height);
        var step = new Vector2(toBox.M11, toBox.M12) * round;
        for (int y = drawn.Top; y < drawn.Bottom; y++)
        {
            // Each row is reckoned from the left of the whole picture, so that a clip never changes a pixel that it lets through.
            var start = (Vector2.Transform(new Vector2(whole.Left + 0.5f, y + 0.5f), toBox) - box.Centre) * round;
            DrawBeamsRow(to.Row(y), whole.Left, drawn.Left, drawn.Right, shape, start, step);
        }
        return true;
    }

    /// <summary>Draws a row of beams that starts at <paramref name="left"/> onto the row's pixels from first to end.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void DrawBeamsRow(Span<uint> row, int left, int first, int end, in Shape shape, Vector2 start, Vector2 step)
    {
        Span<uint> part = stackalloc uint[8];
        for (int i = left + (first - left & ~7); i < end; i += 8)
        {
            var along = Vector256.Create((float)(i - left)) + lanes;
            var (x, y) = (Vector256.Create(start.X) + along * step.X, Vector256.Create(start.Y) + along * step.Y);
            var squared = x * x + y * y;
            if (Vector256.GreaterThanOrEqualAll(squared, shape.RadiusSquared))
                continue;
            var alpha = shape.Alpha(x, y, squared * Avx.ReciprocalSqrt(Vector256.MaxNative(squared, Vector256.Create(1e-30f))));
            if (Vector256.LessThanOrEqualAll(alpha, Vector256<float>.Zero))
                continue;
            if (i >= first && i + 8 <= end)
            {
                shape.BlendOnto(row.Slice(i, 8), alpha);
                continue;
            }
            // Only some of these eight pixels are let through: the others are neither read nor written.
            int from = Math.Max(i, first), to = Math.Min(i + 8, end);
            row[from..to].CopyTo(part[(from - i)..]);
            shape.BlendOnto(part, alpha);
            part[(from - i)..(to - i)].CopyTo(row[from..]);
        }
    }

    /// <summary>The beams as laid over a surface: their count, their size in the square's units, their scale and colour.</summary>
    readonly struct Shape
    {
        public readonly Vector256<float> RadiusSquared;
        readonly Vector256<float> perRadius, beamsPerTurn, pixelsPerPhase, blue, green, red, opacity;
        readonly bool isGlow;

        public Shape(int count, float radius, float pixelsPerUnit, Color color)
        {
            isGlow = count == 0;
            RadiusSquared = Vector256.Create(radius * radius);
            perRadius = Vector256.Create(1 / radius);
            beamsPerTurn = Vector256.Create(count / MathF.Tau);
            // A beam and its gap make a phase of 1; at a distance, a phase is so many pixels round.
            pixelsPerPhase = Vector256.Create(pixelsPerUnit * MathF.Tau / count);
            float a = Maths.Clamp01(color.A) * 255;
            (blue, green, red, opacity) = (Lane(color.B), Lane(color.G), Lane(color.R), Vector256.Create(a / 255));

            Vector256<float> Lane(float channel) => Vector256.Create(Maths.Clamp01(channel) * a);
        }

        /// <summary>How much of the colour lands on each of eight pixels, from their place against the centre.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Vector256<float> Alpha(Vector256<float> x, Vector256<float> y, Vector256<float> distance)
        {
            var one = Vector256<float>.One;
            var half = Vector256.Create(0.5f);

            // Straight from whole at the centre to half way's brightness, and on to nothing at the edge.
            var outward = distance * perRadius;
            var fade = Vector256.MaxNative(Vector256.MaxNative(one - Vector256.Create(2 * (1 - Beams.HalfWay)) * outward,
                Vector256.Create(2 * Beams.HalfWay) * (one - outward)), Vector256<float>.Zero);
            if (isGlow)
                return fade;

            // From the start of a beam, a phase runs to 0.5 at its end and on to 1 at the next's start. Shifted by a quarter,
            // the distance to the nearest edge is a quarter less the distance from 0.5: positive within a beam.
            var phase = Atan2(y, x) * beamsPerTurn + Vector256.Create(0.25f);
            phase -= Vector256.Floor(phase);
            var edge = (Vector256.Create(0.25f) - Vector256.Abs(phase - half)) * distance * pixelsPerPhase;
            var cover = Vector256.MinNative(Vector256.MaxNative(half + edge, Vector256<float>.Zero), one);
            return fade * cover;
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void BlendOnto(Span<uint> pixels, Vector256<float> alpha)
        {
            var under = Vector256.Create((ReadOnlySpan<uint>)pixels);
            var mask = Vector256.Create(255u);
            var left = Vector256<float>.One - opacity * alpha;
            var half = Vector256.Create(0.5f);
            var b = Channel(under & mask, blue);
            var g = Channel(under >>> 8 & mask, green);
            var r = Channel(under >>> 16 & mask, red);
            var a = Channel(under >>> 24, opacity * 255);
            (b | g << 8 | r << 16 | a << 24).CopyTo(pixels);

            Vector256<uint> Channel(Vector256<uint> below, Vector256<float> over) => Vector256.MinNative(
                Vector256.ConvertToInt32(over * alpha + Vector256.ConvertToSingle(below.AsInt32()) * left + half).AsUInt32(), mask);
        }

        /// <summary>The angle of each point, clockwise from the right as y runs down, within a hundred-thousandth of a radian.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        static Vector256<float> Atan2(Vector256<float> y, Vector256<float> x)
        {
            var (across, up) = (Vector256.Abs(x), Vector256.Abs(y));
            var longer = Vector256.MaxNative(Vector256.MaxNative(across, up), Vector256.Create(1e-30f));
            // The processor's quick reciprocal, made twice as exact by a step of Newton's method.
            var inverse = Avx.Reciprocal(longer);
            inverse *= Vector256.Create(2f) - longer * inverse;
            var ratio = Vector256.MinNative(across, up) * inverse;
            var s = ratio * ratio;
            var angle = ((Vector256.Create(-0.0464964749f) * s + Vector256.Create(0.15931422f)) * s - Vector256.Create(0.327622764f)) * s * ratio + ratio;
            angle = Vector256.ConditionalSelect(Vector256.GreaterThan(up, across), Vector256.Create(MathF.PI / 2) - angle, angle);
            angle = Vector256.ConditionalSelect(Vector256.LessThan(x, Vector256<float>.Zero), Vector256.Create(MathF.PI) - angle, angle);
            return Vector256.ConditionalSelect(Vector256.LessThan(y, Vector256<float>.Zero), -angle, angle);
        }
    }
}
