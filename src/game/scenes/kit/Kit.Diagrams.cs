namespace TwoTurns.Game;

public static partial class Kit
{
    /// <summary>
    /// A little board that explains the rule. In <paramref name="rows"/>, top first, "F" is one of the chosen pair, "a", "g" and
    /// "s" are other cards and "." is an empty cell. The <paramref name="path"/> runs through (column, row) cells.
    /// </summary>
    public static SceneObject LittleBoard(
        ISceneNode parent, float cell, string[] rows, (int Column, int Row)[] path, bool refused = false)
    {
        var board = parent.AddChild("LittleBoard").Sized(rows[0].Length * cell, rows.Length * cell);
        var line = JoiningLine(board, cell * 0.1f, [.. path.Select(point => Centre(point.Column, point.Row))]);
        if (refused)
            (line.Color, line.EdgeColor) = (Theme.Red.Light, Theme.Red.Dark);
        for (int row = 0; row < rows.Length; row++)
        {
            for (int column = 0; column < rows[row].Length; column++)
                AddCard(rows[row][column], Centre(column, row));
        }
        return board;

        Vector2 Centre(int column, int row) =>
            new Vector2(column - (rows[0].Length - 1) / 2f, (rows.Length - 1) / 2f - row) * cell;

        void AddCard(char sign, Vector2 at)
        {
            var picture = sign switch
            {
                'F' => Pictures.Fox,
                'a' => Pictures.Apple,
                'g' => Pictures.Frog,
                's' => Pictures.Sunflower,
                _ => null,
            };
            if (picture is not null)
                Card(board, picture, cell * 0.94f, sign == 'F' ? Art.SelectedCard : Art.Card).At(at.X, at.Y);
        }
    }

    /// <summary>The line that joins a pair, through points measured from its parent's centre.</summary>
    public static Line JoiningLine(ISceneNode parent, float width, params Vector2[] points)
    {
        var line = parent.AddChild(new Line { Width = width, Color = Theme.Cream });
        (line.EdgeWidth, line.EdgeColor) = (width / 2, Theme.Orange.Base);
        line.PointCount = points.Length;
        for (int i = 0; i < points.Length; i++)
            line[i] = points[i];
        return line;
    }
}
