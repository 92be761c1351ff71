namespace TwoTurns.Tools;

// Pictures that the screen's edge cuts, and whatever lies where the banner advert is drawn over it.
public static partial class ScreenCheck
{
    /// <summary>Rounding lets a picture stand this far past the edge unseen.</summary>
    const float EdgeSlack = 1;

    static IEnumerable<string> FaultsOfEdges(List<DrawItem> drawn)
    {
        var screen = Screen.Window;
        var boxes = drawn.Where(item => item.Graphic is Label).Select(item => item.ScreenRect).ToList();
        foreach (var item in drawn)
        {
            var rect = item.ScreenRect;

            // A picture that a scroll view cuts is scrolled away, not cut; one as large as the screen is a background, and so
            // is one that a text is written on, which may run past the edge to look endless there. A turned picture's box
            // reaches beyond what it shows.
            if (item.Graphic is not Image { Picture: not null } || item.Graphic.CoversWindow || item.State.Clip != screen
                || MathF.Abs(item.State.ToScreen.M12) > 0.01f
                || rect.Width >= Screen.Width / 2 || rect.Height >= Screen.Height / 2 || boxes.Exists(rect.Contains))
                continue;
            if (rect.Overlaps(screen) && !screen.Grown(EdgeSlack).Contains(rect))
                yield return $"{item.Graphic.Object.Path} is cut by the screen's edge at {rect.Min.X:0}, {rect.Min.Y:0}";
        }
    }

    static IEnumerable<string> FaultsUnderBanner(List<DrawItem> drawn)
    {
        if (GoogleAdsManager.inst?.bannerView is not AdvertBanner { Object.IsActiveInTree: true } banner)
            yield break;
        int first = drawn.FindIndex(item => item.Graphic.Object.IsWithin(banner.Object));
        if (first < 0)
            yield break;
        var strip = drawn[first].ScreenRect.Grown(-EdgeSlack);
        foreach (var item in drawn.Take(first))
        {
            var rect = item.Graphic is Label { Text: not "" } label && item.Rect.Width > 0 ? InkOnScreen(label, item)
                : item.Graphic is Image { Picture: not null } && !item.Graphic.CoversWindow && item.ScreenRect.Width < Screen.Width * 0.9f
                    ? item.ScreenRect : default;
            if (rect.Intersect(item.State.Clip).Overlaps(strip))
                yield return $"{item.Graphic.Object.Path} lies under the banner";
        }
    }
}
