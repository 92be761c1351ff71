namespace TwoTurns.Tools;

// Letters over other letters, or over a picture of another window, where a player can read neither; and a message or the
// guide, which come and go over everything, hiding a text that was there before them.
public static partial class ScreenCheck
{
    /// <summary>How far two inks may run into each other: the boxes of the letters hold a little room of their own.</summary>
    const float Overlap = 3;

    /// <summary>Pictures no larger than this on either side are icons; larger ones are the panels and bands that texts lie on.</summary>
    const float IconSize = 400;

    /// <summary>How opaque a cover has to be to hide the letters under it from a reader, and to hide them altogether.</summary>
    const float ReadingAlpha = 0.4f, HidingAlpha = 0.95f;

    static IEnumerable<string> FaultsOfOverlap(List<DrawItem> drawn)
    {
        var texts = (from pair in drawn.Index()
                     where pair.Item.Graphic is Label { Text: not "" } && pair.Item.Rect.Width > 0
                     let ink = InkOnScreen((Label)pair.Item.Graphic, pair.Item).Intersect(pair.Item.State.Clip).Grown(-Overlap)
                     where ink.Width > 0 && ink.Height > 0
                     select (pair.Index, pair.Item, Ink: ink)).ToList();
        foreach (var upper in texts)
        {
            foreach (var lower in texts.TakeWhile(lower => lower.Index < upper.Index))
            {
                if (lower.Ink.Overlaps(upper.Ink) && !IsCovered(lower.Ink.Intersect(upper.Ink), drawn, lower.Index, upper.Index))
                    yield return $"{upper.Item.Graphic.Object.Path} lies over the text {Quoted(lower.Item)}: {Quoted(upper.Item)}";
            }
            foreach (var (index, icon) in drawn.Index().Take(upper.Index))
            {
                var picture = icon.ScreenRect.Intersect(icon.State.Clip);
                if (icon.Graphic is Image { Picture: not null } && WindowOf(icon) != WindowOf(upper.Item) && IsIcon(icon.ScreenRect)
                    && picture.Overlaps(upper.Ink) && !IsCovered(picture.Intersect(upper.Ink), drawn, index, upper.Index))
                    yield return $"{upper.Item.Graphic.Object.Path} lies over the picture {icon.Graphic.Object.Path}: {Quoted(upper.Item)}";
            }
        }
        foreach (var lower in texts.Where(text => !IsMessage(text.Item)))
        {
            int message = drawn.FindIndex(lower.Index + 1, item =>
                IsMessage(item) && item.Graphic is Image { Picture: not null } && item.ScreenRect.Intersect(item.State.Clip).Overlaps(lower.Ink));
            if (message >= 0 && !IsCovered(lower.Ink, drawn, lower.Index, message, HidingAlpha))
                yield return $"{lower.Item.Graphic.Object.Path} lies under the message {drawn[message].Graphic.Object.Path}: {Quoted(lower.Item)}";
        }
    }

    /// <summary>A toast, a rising text, or the guide's arrow and its hint; a flying icon only passes over.</summary>
    static bool IsMessage(DrawItem item) => Canvas_MessageBase.inst is { } overlay
        && (item.Graphic.Object.IsWithin(overlay.FloatingCenterMessageScroller.Object) || item.Graphic.Object.Parent?.Get<FloatingMsg>() is not null
            || item.Graphic.Object.IsWithin(overlay.LeftSideQuestCanvasGroup.Object)
            || Canvas_Arrow.inst is { } guide && (item.Graphic.Object.IsWithin(guide.Rt_Pointer) || item.Graphic.Object.IsWithin(guide.Rt_Hint)));

    /// <summary>
    /// Something drawn between the two that hides where they meet: a panel, a dim, a toast's backing. What a message lies
    /// over counts as hidden only under something that lets nothing through, as a backdrop; a dim still lets it be read.
    /// </summary>
    static bool IsCovered(Rect meeting, List<DrawItem> drawn, int from, int to, float alpha = ReadingAlpha)
    {
        for (int i = from + 1; i < to; i++)
        {
            var cover = drawn[i];
            bool covers = cover.Graphic.CoversWindow
                || cover.Graphic is Image { Picture: not null } or Image { IsSolid: true } && cover.ScreenRect.Intersect(cover.State.Clip).Contains(meeting);
            if (covers && cover.Graphic.Color.A * cover.State.Alpha >= alpha)
                return true;
        }
        return false;
    }

    /// <summary>Square enough to be a picture of a thing; a long pill or band is what a text is written on.</summary>
    static bool IsIcon(Rect rect) =>
        rect.Width <= IconSize && rect.Height <= IconSize && MathF.Max(rect.Width, rect.Height) <= 1.5f * MathF.Min(rect.Width, rect.Height);

    /// <summary>The window, dialog or board that an item belongs to: its nearest canvas.</summary>
    static SceneObject? WindowOf(DrawItem item)
    {
        for (var node = item.Graphic.Object; node is not null; node = node.Parent)
        {
            if (node.Get<Canvas>() is not null)
                return node;
        }
        return null;
    }

    static string Quoted(DrawItem item) => $"\"{((Label)item.Graphic).Text.ReplaceLineEndings(" ")}\"";
}
