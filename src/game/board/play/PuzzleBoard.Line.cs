namespace TwoTurns.Game;

// The line that joins two cards.
public sealed partial class PuzzleBoard
{
    // Keeps a line clear of both the outermost cards and the edge of the view, a third of a cell beyond them.
    const float ViewInset = 0.17f;

    /// <summary>Counts the lines drawn; they take the renderers in turn.</summary>
    public int lineRendererIndex;

    /// <summary>Draws a path leg by leg, each in the same time whatever its length.</summary>
    /// <param name="isGenCoin">A removal's line pays at each of its points; a hint's pays nothing.</param>
    /// <param name="rendererSpeed">Legs a second, with cells of size 1.</param>
    /// <param name="FDrawBreakCondition">Cuts the line short.</param>
    public Routine DrawLine(List<BoardCoord> tiledPath, bool isGenCoin, float rendererSpeed, Func<bool>? FDrawBreakCondition) =>
        StartRoutine(TraceLine(tiledPath, isGenCoin, _grid.CellSize.X / rendererSpeed, FDrawBreakCondition ?? (() => false)));

    IEnumerator TraceLine(List<BoardCoord> path, bool pays, float legTime, Func<bool> isCutShort)
    {
        if (path.Count < 2)
            yield break;
        var line = lineRenderers[lineRendererIndex++ % lineRenderers.Length];
        (line.PointCount, line.Color, line.EdgeColor) = (0, Color.White, pays ? Theme.Orange.Base : Theme.Green.Dark);
        yield return null;
        float elapsed = 0;
        for (int i = 0; i < path.Count && !isCutShort(); i++)
        {
            line.PointCount = i + 1;
            if (i == 0)
                line[0] = PointInView(path[0]);

            // The count drops if a later line takes the renderer over.
            while (i > 0 && line.PointCount > i && !isCutShort())
            {
                elapsed += Clock.Delta;
                line[i] = Maths.Blend(PointInView(path[i - 1]), PointInView(path[i]), elapsed / legTime);
                if (elapsed >= legTime)
                    break;
                yield return null;
            }
            elapsed = MathF.Max(elapsed - legTime, 0);
            if (pays)
                PayPoint(path[i], isEnd: i == 0 || i == path.Count - 1);
        }
        yield return ZevUtil.ws01s;
        yield return null;
        line.PointCount = 0;
    }

    /// <summary>The centre of a cell, or the nearest point in view for a cell beside the board.</summary>
    Vector2 PointInView(BoardCoord cell)
    {
        var centre = _grid.WorldCentreOf(cell.Row, cell.Col);
        var view = camera.View.Grown(-ViewInset);
        return Vector2.Clamp(centre, view.Min, view.Max);
    }
}
