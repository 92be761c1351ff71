namespace TwoTurns.Game;

/// <summary>
/// The rule of the game and the searches built on it: two cards of one picture match when a line of at most three straight
/// legs joins them through free cells, running at most one cell outside the board. Nothing here allocates.
/// </summary>
/// <param name="faces">The picture of the live card on each slot, row by row; null where the slot is free.</param>
public readonly struct MatchRule(IconInfo?[] faces, int rows, int cols, int layer = 0)
{
    /// <summary>
    /// Looks for the lane, a row or a column, that the middle leg can run along. Lanes are tried outwards from halfway
    /// between the cards, so the line keeps close to them.
    /// </summary>
    public bool TryJoin(int first, int second, out Route route)
    {
        route = default;
        if (!AreTwins(first, second))
            return false;
        BoardCoord a = CoordOf(first), b = CoordOf(second);
        int midRow = Halfway(a.Row, b.Row), midCol = Halfway(a.Col, b.Col);
        bool rowsUp = true, rowsDown = true, colsUp = true, colsDown = true;
        for (int away = 0; away < Math.Max(rows, cols) && (rowsUp || rowsDown || colsUp || colsDown); away++)
        {
            if (TryRow(a, b, midRow + away, +1, ref rowsUp, out route)
                || TryColumn(a, b, midCol + away, +1, ref colsUp, out route)
                || TryRow(a, b, midRow - 1 - away, -1, ref rowsDown, out route)
                || TryColumn(a, b, midCol - 1 - away, -1, ref colsDown, out route))
                return true;
        }
        return false;
    }

    /// <summary>The first pair that can be joined, in the order of <paramref name="slots"/>.</summary>
    public (int First, int Second, Route Route)? FirstPair(ReadOnlySpan<int> slots)
    {
        for (int i = 0; i < slots.Length; i++)
        {
            if (FirstPartner(slots[i], slots[(i + 1)..], out var route) is { } partner)
                return (slots[i], partner, route);
        }
        return null;
    }

    /// <summary>How many of the slots can be joined to a later one, counting no further than <paramref name="limit"/>.</summary>
    public int CountMatchable(ReadOnlySpan<int> slots, int limit)
    {
        int count = 0;
        for (int i = 0; i < slots.Length && count < limit; i++)
        {
            if (FirstPartner(slots[i], slots[(i + 1)..], out _) is not null)
                count++;
        }
        return count;
    }

    static int Halfway(int from, int to) => from + (int)MathF.Ceiling((to - from) * 0.5f);

    int? FirstPartner(int slot, ReadOnlySpan<int> candidates, out Route route)
    {
        var face = faces[slot];
        foreach (int candidate in candidates)
        {
            if (faces[candidate] == face && TryJoin(slot, candidate, out route))
                return candidate;
        }
        route = default;
        return null;
    }

    bool AreTwins(int first, int second) => faces[first] is { } face && face == faces[second];

    BoardCoord CoordOf(int slot) => new(slot / cols, slot % cols, layer);

    bool TryRow(BoardCoord a, BoardCoord b, int lane, int direction, ref bool isOpen, out Route route)
    {
        route = new Route(a, a with { Row = lane }, b with { Row = lane }, b);
        return isOpen && lane >= -1 && lane <= rows && TryRoute(route, leadsAway: (lane - a.Row) * direction > 0, ref isOpen);
    }

    bool TryColumn(BoardCoord a, BoardCoord b, int lane, int direction, ref bool isOpen, out Route route)
    {
        route = new Route(a, a with { Col = lane }, b with { Col = lane }, b);
        return isOpen && lane >= -1 && lane <= cols && TryRoute(route, leadsAway: (lane - a.Col) * direction > 0, ref isOpen);
    }

    /// <param name="leadsAway">The lanes still to come in this direction lie further from the first card than this one.</param>
    /// <param name="isOpen">Cleared when the first leg is blocked on its way to all of those.</param>
    bool TryRoute(in Route route, bool leadsAway, ref bool isOpen)
    {
        if (IsFree(route.From, route.FirstCorner, route.To))
            return IsFree(route.FirstCorner, route.SecondCorner, route.To) && IsFree(route.SecondCorner, route.To, route.To);
        isOpen = !leadsAway;
        return false;
    }

    /// <summary>Whether no card but the goal's stands on a leg, not counting the cell it starts on.</summary>
    bool IsFree(BoardCoord cell, BoardCoord end, BoardCoord goal)
    {
        while (cell != end)
        {
            cell = cell.StepTowards(end);
            if ((uint)cell.Row < rows && (uint)cell.Col < cols && faces[cell.Row * cols + cell.Col] is not null && cell != goal)
                return false;
        }
        return true;
    }
}
