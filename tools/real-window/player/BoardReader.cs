using SkiaSharp;

namespace TwoTurns.Tools;

/// <summary>Reads a board off a window's pixels.</summary>
/// <param name="cells">Where each slot lies in the window.</param>
sealed class BoardReader(SKRectI[] cells, int rows, int columns)
{
    static readonly IconInfo AnyFace = new();

    public SKPointI MiddleOf(int slot) => new(cells[slot].MidX, cells[slot].MidY);

    /// <summary>A card's lip is tan, orange or green, where the sky is blue or white. A hint's line covers one spot at most.</summary>
    public bool HasCard(Snapshot window, int slot)
    {
        var cell = cells[slot];
        int lip = cell.MidY + (int)(cell.Height * 0.44f), aside = cell.Width / 5;
        return IsLip(window[cell.MidX - aside, lip]) && IsLip(window[cell.MidX + aside, lip]);

        static bool IsLip(SKColor colour) => colour.Green > colour.Blue + 15;
    }

    /// <summary>The pairs of cards that a line could join, those that look most alike first.</summary>
    public List<(int First, int Second)> LikelyPairs(Snapshot window)
    {
        IconInfo?[] faces = [.. cells.Select((_, slot) => HasCard(window, slot) ? AnyFace : null)];
        var pictures = cells.Select(cell => window.Cut(SKRectI.Inflate(cell, -cell.Width / 4, -cell.Height / 4))).ToList();
        var rule = new MatchRule(faces, rows, columns);
        return
        [
            .. from first in Enumerable.Range(0, cells.Length)
               from second in Enumerable.Range(0, first)
               where rule.TryJoin(first, second, out _)
               orderby pictures[first].DifferenceFrom(pictures[second])
               select (first, second),
        ];
    }
}
