namespace ZEV;

/// <summary>
/// Where the texts lie that a player can read now, so that toasts and the guide can stand clear of them: those drawn over the
/// last backdrop that hides everything below it.
/// </summary>
public static class TextsInSight
{
    /// <summary>How opaque a backdrop has to be to hide what lies below it.</summary>
    const float HidingAlpha = 0.95f;

    static readonly DrawList drawn = new();

    /// <summary>Fills <paramref name="texts"/> with their boxes on the screen, but for those within <paramref name="skipped"/>.</summary>
    public static void Find(List<Rect> texts, params SceneObject?[] skipped)
    {
        texts.Clear();
        drawn.Build(World.Current.Root);
        for (int i = 0; i < drawn.Count; i++)
        {
            ref readonly var item = ref drawn[i];
            if (item.Graphic.CoversWindow && item.Graphic.Color.A * item.State.Alpha >= HidingAlpha)
                texts.Clear();
            else if (item.Graphic is Label { Text: not "" } label && label.Alpha * item.State.Alpha > 0.01f
                && !Array.Exists(skipped, skip => skip is not null && label.Object.IsWithin(skip)))
                texts.Add(item.ScreenRect.Intersect(item.State.Clip));
        }
    }
}
