namespace TwoTurns.Game;

/// <summary>A cell of the board, or of the ring of cells around it. Rows run up from the foot of the board.</summary>
public readonly record struct BoardCoord(int Row, int Col, int Layer = 0)
{
    /// <summary>The neighbouring cell on the way to <paramref name="target"/>.</summary>
    public BoardCoord StepTowards(BoardCoord target) =>
        new(Row + Math.Sign(target.Row - Row), Col + Math.Sign(target.Col - Col), Layer);
}

/// <summary>Three straight legs from one card to another. Any of them may have no length.</summary>
public readonly record struct Route(BoardCoord From, BoardCoord FirstCorner, BoardCoord SecondCorner, BoardCoord To)
{
    /// <summary>The points of the route, without repeats.</summary>
    public List<BoardCoord> ToPath()
    {
        var path = new List<BoardCoord>(4) { From };
        foreach (var point in (ReadOnlySpan<BoardCoord>)[FirstCorner, SecondCorner, To])
        {
            if (point != path[^1])
                path.Add(point);
        }
        return path;
    }
}
