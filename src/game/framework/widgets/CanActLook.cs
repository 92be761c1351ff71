namespace ZEV;

/// <summary>
/// The one look of a control that can't act, everywhere in the game: everything on it drained to grey. It is undone exactly,
/// and a picture or tone set on the control in the meantime is greyed as well.
/// </summary>
public sealed class CanActLook : Component
{
    public bool LooksAble { get; private set; } = true;

    /// <summary>The colours that the labels had before they were drained, in tree order, so that a copy keeps its own.</summary>
    readonly List<(Color Colour, Color Outline)> ableColours = [];

    public static void Show(SceneObject control, bool acts)
    {
        if (!acts || control.Get<CanActLook>() is not null)
            (control.Get<CanActLook>() ?? control.Add<CanActLook>()).Show(acts);
    }

    /// <summary>Pictures are greyed and labels drained; a tint stays, since it often tells a state of its own.</summary>
    public void Show(bool acts)
    {
        if (acts == LooksAble)
            return;
        LooksAble = acts;
        foreach (var image in Object.AllBelow<Image>())
        {
            if (image.Picture is { } picture)
                image.Picture = acts ? Art.Ungreyed(picture) : Art.Greyed(picture);
        }
        var labels = Object.AllBelow<Label>().ToList();
        if (!acts)
        {
            ableColours.AddRange(labels.Select(label => (label.Color, label.OutlineColor)));
            labels.ForEach(Drain);
            return;
        }
        foreach (var (label, (colour, outline)) in labels.Zip(ableColours))
            (label.Color, label.OutlineColor) = (colour.WithAlpha(label.Color.A), outline);
        ableColours.Clear();
    }

    static void Drain(Label label)
    {
        if (label.Color.WithAlpha(1) != Color.White)
            label.Color = Art.Greyed(label.Color);
        label.OutlineColor = Theme.Grey.Dark;
    }
}
