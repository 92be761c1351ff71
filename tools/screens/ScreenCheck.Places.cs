namespace TwoTurns.Tools;

// Where a label's letters lie: inside the screen, clear of the edges of the box that they sit on and of a picture beside them.
public static partial class ScreenCheck
{
    /// <summary>The least room between letters and the edge of their box or a picture beside them.</summary>
    const float Clearance = 4;

    static IEnumerable<string> FaultsOfPlace(Label label, DrawItem item, List<DrawItem> drawn, int index)
    {
        if (label.Text == "" || item.Rect.Width <= 0)
            yield break;
        var (ink, clip, screen) = (InkOnScreen(label, item), item.State.Clip, Screen.Window);
        var shown = ink.Intersect(clip);
        if (shown.Width <= 0 || shown.Height <= 0)
            yield break;

        // A text that a scroll view cuts off is fine: the rest of it is scrolled away.
        if (!clip.Contains(ink) && !clip.Contains(screen))
            yield break;
        string text = $"\"{label.Text.ReplaceLineEndings(" ")}\"";
        if (!screen.Contains(ink))
            yield return $"leaves the screen: {text}";
        if (CaptionedButton(label, item, drawn) is { } button && ink.Width > button.ScreenRect.Width)
            yield return $"is wider than its button {button.Graphic.Object.Path}: {text}";
        var box = BoxUnder(label, item, drawn, index);
        if (box is { } surface && !Within(ink, surface.ScreenRect))
            yield return $"touches the edge of its box of {surface.ScreenRect.Width:0} x {surface.ScreenRect.Height:0}: {text}";
        if (box is { } holder && PictureBeside(label, ink, holder, drawn) is { } picture)
            yield return $"touches the picture {picture.Graphic.Object.Path}: {text}";
    }

    /// <summary>Clear of the box's sides; the leading under and over the letters leaves room enough above and below.</summary>
    static bool Within(Rect ink, Rect box) =>
        ink.Min.X >= box.Min.X + Clearance && ink.Max.X <= box.Max.X - Clearance && ink.Min.Y >= box.Min.Y && ink.Max.Y <= box.Max.Y;

    /// <summary>Where the letters lie on the screen, from where they lie in the label's box.</summary>
    static Rect InkOnScreen(Label label, DrawItem item)
    {
        var (world, screen) = (label.Object.WorldRect, item.ScreenRect);
        var ink = label.InkRect();
        var scale = screen.Size / world.Size;
        return new Rect(screen.Min + (ink.Min - world.Min) * scale, screen.Min + (ink.Max - world.Min) * scale);
    }

    /// <summary>
    /// The smallest picture of the label's own window, drawn before it, that holds its whole box: a button, a well, a panel.
    /// </summary>
    static DrawItem? BoxUnder(Label label, DrawItem item, List<DrawItem> drawn, int index)
    {
        var rect = item.ScreenRect;
        DrawItem? box = null;
        for (int i = 0; i < index; i++)
        {
            var under = drawn[i];
            if (under.Graphic is Image { Picture: not null } && OwnerOf(under) is { } owner && label.Object.IsWithin(owner)
                && under.ScreenRect.Contains(rect) && (box is null || Area(under.ScreenRect) < Area(box.Value.ScreenRect)))
            {
                box = under;
            }
        }

        // Over the sky or a panel as wide as the screen the screen's edge is what counts.
        return box is { } found && found.ScreenRect.Width < Screen.Width * 0.9f ? found : null;
    }

    /// <summary>
    /// A picture on the same box, level with the letters and beside them rather than under them. A count that is drawn on a
    /// picture of its own, as a badge, belongs there; a glow far larger than the letters is no picture beside them.
    /// </summary>
    static DrawItem? PictureBeside(Label label, Rect ink, DrawItem box, List<DrawItem> drawn)
    {
        var (owner, room) = (OwnerOf(box)!, box.ScreenRect);
        foreach (var other in drawn)
        {
            var rect = other.ScreenRect;
            if (other.Graphic is not Image { Picture: not null } || rect == room || !other.Graphic.Object.IsWithin(owner) || !room.Contains(rect)
                || label.Object.IsWithin(other.Graphic.Object))
                continue;
            bool level = rect.Min.Y < ink.Centre.Y && rect.Max.Y > ink.Centre.Y, under = rect.Contains(ink.Centre);
            bool ofTheTextsScale = rect.Height <= 2.5f * ink.Height;
            if (level && !under && ofTheTextsScale && ink.Grown(Clearance).Overlaps(rect))
                return other;
        }
        return null;
    }

    /// <summary>The background of the button whose caption hangs outside it, as under a tile.</summary>
    static DrawItem? CaptionedButton(Label label, DrawItem item, List<DrawItem> drawn)
    {
        var button = default(ZevCustomButton);
        for (var ancestor = label.Object.Parent; ancestor is not null && button is null; ancestor = ancestor.Parent)
            button = ancestor.Get<ZevCustomButton>();
        if (button?.Image_BgRt is not { } background)
            return null;
        var shown = drawn.Find(other => other.Graphic == background);
        return shown.Graphic is not null && !shown.ScreenRect.Overlaps(item.ScreenRect) ? shown : null;
    }

    /// <summary>What a box's picture belongs to: the button or the slot that it is the background of.</summary>
    static SceneObject? OwnerOf(DrawItem item) => item.Graphic.Object.Parent;

    static float Area(Rect rect) => rect.Width * rect.Height;

    /// <summary>A line that ends on a number whose word begins the next line.</summary>
    static bool BreaksANumberFromItsUnit(Label label) =>
        label.LineTexts().Zip(label.LineTexts().Skip(1)).Any(pair =>
            pair.First.Length > 0 && char.IsAsciiDigit(pair.First[^1]) && pair.Second.Length > 0 && char.IsLetter(pair.Second[0]));
}
