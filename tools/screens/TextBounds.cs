namespace TwoTurns.Tools;

/// <summary>Where a label's letters lie on the screen, rather than the box that they were fitted into.</summary>
public static class TextBounds
{
    public static Rect InkRect(this Label label)
    {
        var box = label.Object.WorldRect;
        float scale = label.Object.Width > 0 ? box.Width / label.Object.Width : 1;
        var block = label.TextSize * scale;

        // The leading above the first line and under the last holds no ink.
        float leading = (label.LineHeight - 1) * label.FittedFontSize * scale;
        var (across, up) = ((int)label.Alignment % 3 / 2f, 1 - (int)label.Alignment / 3 / 2f);
        var min = new Vector2(box.Min.X + (box.Width - block.X) * across, box.Min.Y + (box.Height - block.Y) * up + leading / 2);
        return new Rect(min, min + new Vector2(block.X, block.Y - leading));
    }
}
