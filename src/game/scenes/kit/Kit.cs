namespace TwoTurns.Game;

/// <summary>
/// The widgets that layouts are made of. Each call adds one to the end of its parent, centred and at a sensible size;
/// place it with At, Sized, Fill and Across, or let a row, column or grid do it.
/// </summary>
public static partial class Kit
{
    /// <summary>A screen-sized, inactive window with its layout built. Without a parent it serves as a template.</summary>
    public static T Window<T>(ISceneNode? root, int order) where T : Component, IWindow, new()
    {
        var window = Layer(root, typeof(T).Name, order).Hidden().Add<T>();
        window.Object.Add<Group>();
        window.BuildLayout();
        return window;
    }

    /// <summary>A rectangle over its whole parent that has its own place in the order on screen.</summary>
    public static SceneObject Layer(ISceneNode? parent, string name, int order)
    {
        var layer = new SceneObject(name, parent).Fill();
        layer.Add(new Canvas { Order = order });
        return layer;
    }

    /// <summary>Makes a top-level object cover the screen, so that layers and windows can fill it.</summary>
    public static SceneObject AsScreen(this SceneObject top) =>
        top.Sized(Screen.Width, Screen.Height).At(Screen.Width / 2, Screen.Height / 2);

    /// <summary>Darkens everything behind a window and keeps touches from it.</summary>
    public static Image Dim(ISceneNode parent, Color? color = null) =>
        parent.AddChild(new Image { IsSolid = true, CoversWindow = true, CatchesTouches = true, Color = color ?? Theme.Dim })
            .Named("Dim").Fill();

    /// <summary>A dimmed sky that hides the lobby and keeps touches from it, for the large windows that open over it.</summary>
    public static Sky Backdrop(ISceneNode window)
    {
        var sky = window.AddChild(Sky.Day(Sky.Drift));
        (sky.Veil, sky.CatchesTouches) = (Theme.Dim, true);
        return sky;
    }

    /// <summary>One of <see cref="Art"/>'s surfaces, stretched over its parent until it is placed otherwise.</summary>
    public static Image Surface(ISceneNode parent, Picture? picture, Color? tint = null) =>
        parent.AddChild(new Image { Picture = picture, Color = tint ?? Color.White }).Fill();

    public static Image Icon(ISceneNode parent, Picture? picture, float size, Color? tint = null) =>
        parent.AddChild(new Image { Picture = picture, Color = tint ?? Color.White }).Named("Icon").Sized(size);

    /// <summary>A label that the code fills. Text that doesn't fit its box shrinks.</summary>
    public static Label Value(ISceneNode parent, TextStyle style, TextAnchor alignment = TextAnchor.MiddleCenter) =>
        parent.AddChild(new Label
        {
            FontSize = style.Size,
            MinFontSize = Theme.SmallestText,
            Color = style.Color,
            Outline = style.Outline is null ? 0 : 0.1f,
            OutlineColor = style.Outline ?? default,
            Alignment = alignment,
        }).Sized(400, style.Size * 1.3f);

    /// <summary>A label that shows a key of the text table and follows the language. Without a key, the code fills it.</summary>
    public static Label Text(ISceneNode parent, string? key, TextStyle style, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var label = Value(parent, style, alignment);
        if (key is not null)
            label.Named(key).Object.Add(new GlobalText { Text_Msg = label, TextInfo_Id = key });
        return label;
    }

    /// <summary>Text that takes the height it needs at its width: for columns and scroll lists.</summary>
    public static Label Paragraph(ISceneNode parent, string? key, TextStyle style, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var label = Text(parent, key, style, alignment);
        label.Grows = LabelGrowth.Height;
        return label;
    }

    /// <summary>Makes a label as wide as its one line of text, for rows; beyond <paramref name="maxWidth"/> it shrinks.</summary>
    public static Label Snug(this Label label, float maxWidth = 0)
    {
        (label.Grows, label.Wraps, label.MaxWidth) = (LabelGrowth.Width, false, maxWidth);
        return label;
    }

    /// <summary>Children side by side, gathered in the middle.</summary>
    public static RowLayout Row(ISceneNode parent, float height, float spacing = Theme.Gap) =>
        parent.AddChild(new RowLayout { Spacing = spacing }).Across(Anchor.Centre, 0, height);

    /// <summary>Children one under another at its full width; it is as high as they are.</summary>
    public static ColumnLayout Column(ISceneNode parent, float spacing = Theme.Gap) =>
        parent.AddChild(new ColumnLayout { Spacing = spacing, FitsContent = true, StretchesChildren = true }).Across(Anchor.Centre, 0, 0);

    /// <summary>Equal cells in rows; it is as high as they are.</summary>
    public static GridLayout Grid(ISceneNode parent, int columns, Vector2 cell, float spacing = Theme.Gap) =>
        parent.AddChild(new GridLayout { Columns = columns, CellSize = cell, Spacing = new Vector2(spacing), FitsContent = true })
            .Across(Anchor.Centre, 0, 0);

    /// <summary>Empty room in a row or column, or a holder for things that a column should not stretch.</summary>
    public static SceneObject Space(ISceneNode parent, float size) => parent.AddChild("Space").Sized(size);
}
