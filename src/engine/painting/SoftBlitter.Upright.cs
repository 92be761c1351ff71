using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace TwoTurns.Engine;

// An upright row of a picture drawn larger or somewhat smaller: its two source rows are blended down once for the whole row.
sealed partial class SoftBlitter
{
    // For each row of a picture that never changes, the first of the rows just like it that it follows without a break.
    static readonly ConditionalWeakTable<SKImage, int[]> rowRuns = new();

    // An upright row's two source rows, blended down to one, a pixel's channels in 16 bits each.
    ulong[] blended = [];

    // The picture's runs of like rows, if known; which of them made what blended holds, for a row from which column and how
    // long; and the runs of one opaque colour that were found in it, where each began in the row and how long it was.
    int[]? likeRows;
    (int Run, long U, int Length) blendedFrom;
    readonly List<(int At, int Length, uint Pixel)> flatRuns = [];

    /// <summary>
    /// A panel is mostly rows just like the ones above them, and two like rows blend down to either of them, whatever their
    /// weights: so each run of them is blended once, and the rows drawn from it take what was blended, and fill the same runs.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void BeginUpright(SKImage image, Pixels from, bool neverChanges)
    {
        blendedFrom = (-1, 0, 0);
        flatRuns.Clear();
        likeRows = null;
        if (!neverChanges)
            return;
        if (!rowRuns.TryGetValue(image, out likeRows))
        {
            likeRows = new int[from.Height];
            for (int y = 1; y < from.Height; y++)
                likeRows[y] = from.Row(y).SequenceEqual(from.Row(y - 1)) ? likeRows[y - 1] : y;
            rowRuns.AddOrUpdate(image, likeRows);
        }
    }

    /// <summary>
    /// An upright row reads the same two rows of the source all along, so they are blended down to one first, over the columns
    /// that it reaches, and each pixel then mixes two neighbours of that: the same arithmetic as a square at a time, done once
    /// for the several pixels that an enlarged picture gives each column.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void DrawUprightRow(Span<uint> row, Pixels from, Vector2 start, int skipped, float stepX, Vector128<ushort> tint)
    {
        long du = Fixed(stepX), u = Fixed(start.X) + skipped * du, v = Fixed(start.Y);
        int y = (int)(v >> Fraction), ends = (int)(u + (row.Length - 1) * du >> Fraction);
        int left = Math.Min((int)(u >> Fraction), ends), columns = Math.Max((int)(u >> Fraction), ends) - left + 2;
        if (blended.Length < columns)
            blended = new ulong[Math.Max(columns, 2 * blended.Length)];
        // Rows y and y + 1 alike, and alike to the two that were last blended, blend down to what is there.
        (int Run, long U, int Length) wanted = likeRows is { } runs && y >= 0 && y + 1 < runs.Length && runs[y] == runs[y + 1]
            ? (runs[y], u, row.Length) : (-1, 0, 0);
        bool isBlended = wanted.Run >= 0 && wanted == blendedFrom;
        if (!isBlended)
        {
            BlendRowsDown(from, left, y, columns, (ushort)(v >> Fraction - 8 & 255));
            flatRuns.Clear();
        }
        blendedFrom = wanted;

        var tints = Vector256.Create(tint, tint);
        bool findsRuns = IsPlain(tint) && du > 0 && !isBlended;
        ref ulong pairs = ref Unsafe.As<uint, ulong>(ref MemoryMarshal.GetReference(row));
        int paired = 0, replayed = 0;
        while (paired + 1 < row.Length)
        {
            // Most of a panel is one opaque colour, which covers what lies under it: such a run is filled. A row blended from
            // the same rows as the last one has the same runs.
            uint pixel = 0;
            int run = 0;
            if (findsRuns && (run = FlatRun(u, row.Length - paired, out pixel) & ~1) > 0)
                flatRuns.Add((paired, run, pixel));
            else if (isBlended && replayed < flatRuns.Count && flatRuns[replayed].At == paired)
                (_, run, pixel) = flatRuns[replayed++];
            if (run > 0)
                row.Slice(paired, run).Fill(pixel);
            else
                DrawFromColumns(ref Unsafe.Add(ref pairs, paired / 2), u, u + du);
            run = Math.Max(run, 2);
            (paired, u) = (paired + run, u + run * du);
        }
        if (paired < row.Length)
        {
            ulong last = row[paired];
            DrawFromColumns(ref last, u, u);
            row[paired] = (uint)last;
        }

        // How many pixels from here on take both their columns from one run of the same opaque colour, which is what they show.
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        int FlatRun(long u, int most, out uint pixel)
        {
            int at = (int)(u >> Fraction) - left, end = at + 1;
            ulong first = blended[at];
            pixel = (uint)(first & 0xFF | first >> 8 & 0xFF00 | first >> 16 & 0xFF0000 | first >> 24 & 0xFF000000);
            if (first >> 48 != 255 || blended[end] != first)
                return 0;
            while (end + 1 < columns && blended[end + 1] == first)
                end++;
            // Pixel i is in the run while its second column, one after (u + i du) >> Fraction, is no further than the end.
            long beyond = (long)(end + left) << Fraction;
            return (int)Math.Min(most, (beyond - u + du - 1) / du);
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        void DrawFromColumns(ref ulong pair, long u, long nextU)
        {
            ref ulong column = ref blended[0];
            int at = (int)(u >> Fraction) - left, nextAt = (int)(nextU >> Fraction) - left;
            var here = Unsafe.ReadUnaligned<Vector128<ushort>>(ref Unsafe.As<ulong, byte>(ref Unsafe.Add(ref column, at)));
            var there = Unsafe.ReadUnaligned<Vector128<ushort>>(ref Unsafe.As<ulong, byte>(ref Unsafe.Add(ref column, nextAt)));
            if ((here | there) != Vector128<ushort>.Zero)
                BlendPair(ref pair, Vector256.Create(here, there), u, nextU, tints);
        }
    }

    /// <summary>Blends a row of the source with the one under it, column by column from the left, into <see cref="blended"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void BlendRowsDown(Pixels from, int left, int y, int columns, ushort weight)
    {
        var weights = Vector128.Create(weight);
        int i = 0;
        // Four columns at a time where both rows hold them.
        if ((uint)y < (uint)(from.Height - 1))
        {
            ref uint upper = ref MemoryMarshal.GetReference(from.Row(y));
            ref uint lower = ref MemoryMarshal.GetReference(from.Row(y + 1));
            ref ulong into = ref MemoryMarshal.GetArrayDataReference(blended);
            int end = Math.Min(columns, from.Width - left);
            for (; i < -left && i < columns; i++)
                blended[i] = BlendDown(from, left + i, y, weights);
            for (; i + 4 <= end; i += 4)
            {
                var top = Vector256.WidenLower(Vector128.LoadUnsafe(ref upper, (nuint)(left + i)).AsByte().ToVector256Unsafe());
                var bottom = Vector256.WidenLower(Vector128.LoadUnsafe(ref lower, (nuint)(left + i)).AsByte().ToVector256Unsafe());
                Mix(top, bottom, Vector256.Create(weights, weights)).AsUInt64().StoreUnsafe(ref into, (nuint)i);
            }
        }
        for (; i < columns; i++)
            blended[i] = BlendDown(from, left + i, y, weights);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static ulong BlendDown(Pixels from, int x, int y, Vector128<ushort> weights)
    {
        from.ReadSquare(x, y, out ulong upper, out ulong lower);
        var top = Vector128.WidenLower(Vector128.CreateScalarUnsafe((uint)upper).AsByte());
        var bottom = Vector128.WidenLower(Vector128.CreateScalarUnsafe((uint)lower).AsByte());
        return Mix(top, bottom, weights).AsUInt64().ToScalar();
    }
}
