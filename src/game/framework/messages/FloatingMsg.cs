namespace ZEV;

/// <summary>The look of one rising text, with room for a picture and its count before it.</summary>
public sealed class FloatingMsg : Component
{
    public SceneObject Rt_SpritePanel = null!;
    public Image IconSprite = null!;
    public Label Text_Count = null!, Text_Content = null!;

    public static FloatingMsg Build(ISceneNode parent)
    {
        // It stands a line above its point, so that it doesn't print over the figure that it comments on.
        var row = parent.AddChild(new RowLayout { Spacing = Theme.SmallGap, FitsContent = true })
            .Sized(0, 200).Pivoted(new Vector2(0.5f, 0.32f));
        var view = row.Named(nameof(FloatingMsg)).Object.Add<FloatingMsg>();
        view.Rt_SpritePanel = row.AddChild(new RowLayout { FitsContent = true }).Sized(0, 56).Object;
        view.IconSprite = Kit.Icon(view.Rt_SpritePanel, null, 56);
        view.Text_Count = Kit.Value(view.Rt_SpritePanel, Theme.OnSky with { Size = 32 }).Snug();
        view.Text_Content = Kit.Value(row, Theme.OnSky).Sized(0, 200).Snug();
        return view;
    }

    /// <summary>The band of the screen that the text and its picture cover.</summary>
    public Rect Covered
    {
        get
        {
            Layout.Refresh(Object);
            var row = Object.WorldRect;
            float half = MathF.Max(Text_Content.Object.IsActive ? Text_Content.TextSize.Y : 0, Rt_SpritePanel.IsActive ? Rt_SpritePanel.Height : 0) / 2;
            return new Rect(new Vector2(row.Min.X, row.Centre.Y - half), new Vector2(row.Max.X, row.Centre.Y + half));
        }
    }

    /// <summary>Its text doesn't fit its room even at the smallest size.</summary>
    public bool IsTooWide => Text_Content.Object.IsActive && Text_Content.Overflows;

    public void SetText(string? msg, Color color, float fontSize, bool hasGradient, bool hasOutline, float maxWidth = 0)
    {
        Text_Content.SetActive(msg is not null);
        (Text_Content.Text, Text_Content.Color, Text_Content.FontSize, Text_Content.MaxWidth) = (msg, color, fontSize, maxWidth);
        Text_Content.FootColor = hasGradient ? color * Theme.Gold : null;
        Text_Content.Outline = hasOutline ? Text_Count.Outline : 0;
    }

    public void SetIcon(Picture? icon, long count)
    {
        Rt_SpritePanel.SetActive(icon is not null);
        (IconSprite.Picture, Text_Count.Text) = (icon, NumberText.Times(count));
        Text_Count.SetActive(count > 1);
    }
}
