namespace ZEV;

/// <summary>The pieces that the dialogs' layouts share.</summary>
static class DialogKit
{
    const float Width = 920, Inset = 56, ButtonWidth = 390;

    /// <summary>A panel that is as high as its contents.</summary>
    public static SceneObject Panel(ISceneNode window, Picture skin)
    {
        var panel = Kit.Panel(window, Width, 0).Stacking(36, new Padding(Inset, Kit.PanelHead, Inset, 44 + Art.LipHeight));
        panel.Get<Image>()!.Picture = skin;
        return panel;
    }

    /// <summary>Room for a message, which stands in its middle while it is shorter than <paramref name="minHeight"/>.</summary>
    public static ColumnLayout Box(ISceneNode parent, float minHeight = 150, Padding padding = default)
    {
        var box = Kit.Column(parent);
        (box.MinLength, box.Padding) = (minHeight, padding);
        return box;
    }

    /// <summary>A sunken <see cref="Box"/>.</summary>
    public static ColumnLayout Well(ISceneNode parent, float minHeight = 130)
    {
        var well = Box(parent, minHeight, new Padding(Theme.Padding, 28));
        Kit.Surface(well, Art.Well).Floating();
        return well;
    }

    /// <summary>A text that grows up to <paramref name="maxHeight"/> and scrolls beyond it.</summary>
    public static Label Message(ISceneNode box, float maxHeight = 900)
    {
        var view = Kit.ScrollColumn(box);
        view.GrowsUpTo = maxHeight;
        return Kit.Paragraph(view.Content, null, Theme.Body with { Size = 44 });
    }

    /// <summary>The main button, and to its left a quieter one.</summary>
    public static void Buttons(ISceneNode panel, out ZevCustomButton first, out ZevCustomButton second)
    {
        var row = Kit.Row(panel, Theme.ButtonHeight);
        second = Kit.Button(row, null, Theme.Blue, ButtonWidth).Named("Button_B");
        first = Kit.Button(row, null, Theme.Green, ButtonWidth).Named("Button_A");
    }

    /// <summary>A large picture before golden rays, with a count at its foot; gives the picture's square.</summary>
    public static SceneObject Showpiece(ISceneNode panel, out Image icon, out Label count)
    {
        var stage = Kit.Space(panel, 250);
        Kit.Icon(stage, Art.Rays, 380, Theme.Orange.Light);
        var square = Kit.Space(stage, 230);
        icon = Kit.Icon(square, null, 220);
        count = Kit.Value(square, Theme.Shout with { Size = 68 }).At(Anchor.Bottom, 0, 10).Sized(600, 90);
        return square;
    }

    /// <summary>Shows a count only where it says more than the picture does.</summary>
    public static void ShowCountAboveOne(this Label label, long count)
    {
        label.SetNumber(count);
        label.SetActive(count > 1);
    }
}
