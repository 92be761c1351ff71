namespace TwoTurns.Engine;

/// <summary>Gives the active children one size and sets them in rows from the top, centred across.</summary>
public sealed class GridLayout : Component, ILayout
{
    public int Columns = 1;

    public Vector2 CellSize, Spacing;

    public Padding Padding;

    /// <summary>Grows and shrinks in height to hold its rows exactly.</summary>
    public bool FitsContent;

    public void Prepare()
    {
        foreach (var child in Object.ChildSpan)
        {
            if (Layout.TakesPart(child))
                child.Size = CellSize;
        }
    }

    public void Arrange()
    {
        var pitch = CellSize + Spacing;
        float indent = (Object.Width - Padding.Total.X - (Columns * pitch.X - Spacing.X)) / 2;
        int count = 0;
        foreach (var child in Object.ChildSpan)
        {
            if (!Layout.TakesPart(child))
                continue;
            Layout.Put(child, Padding.Corner + new Vector2(indent, 0) + pitch * new Vector2(count % Columns, count / Columns));
            count++;
        }
        if (FitsContent)
            Object.Height = Padding.Total.Y + MathF.Max(0, (count + Columns - 1) / Columns * pitch.Y - Spacing.Y);
    }
}
