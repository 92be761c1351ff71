/*
 * Builds the map window: a panel with the scrolling road above and the practice button at its
 * foot. BuildRoad lays a still Countryside under a scrolled content that holds the pooled stones,
 * the clouds and the castle. BuildLayout must have run before OnCreated, which wires the buttons
 * and lets MeasurePool read the slots' places from the grid.
 */
namespace TwoTurns.Game;

public sealed partial class Canvas_Stage
{
    /// <summary>One more than can be in sight at once.</summary>
    const int PooledLines = 7;

    const float FootHeight = 112, CornerRadius = 40;

    /// <summary>Two corners in the panel's colour, which round off the top of what lies under them.</summary>
    static readonly Picture corners = new((canvas, size) =>
    {
        // The opening is 120 high but the strip it is cut from only 40, so its lower corners fall
        // outside and only the two upper ones leave colour behind.
        using var opening = new SkiaSharp.SKRoundRect(Brush.Box(size) with { Bottom = 3 * CornerRadius }, CornerRadius);
        canvas.ClipRoundRect(opening, SkiaSharp.SKClipOperation.Difference, antialias: true);
        canvas.DrawColor(Theme.Cream);
    })
    { Bleed = 2 };

    public ZevCustomButton Button_Close = null!, Button_Practices = null!;
    public SceneObject Panel = null!;
    public ScrollView ScrollRectPanel = null!;
    public SceneObject ContentPanel = null!;
    public GridLayout ContentPanelGrid = null!;

    public override void BuildLayout()
    {
        Kit.Backdrop(this);
        Panel = Kit.Panel(this, "Name_Map", out Button_Close);
        var body = Kit.Body(Panel);
        var view = body.AddChild("View").Fill(0, -Theme.Gap, 0, FootHeight + Theme.Gap);
        BuildRoad(view);
        Kit.Surface(view, corners).Across(Anchor.Top, -CornerRadius / 2, CornerRadius);
        // The same picture turned upside down serves the lower edge.
        Kit.Surface(view, corners).Across(Anchor.Bottom, CornerRadius / 2, CornerRadius).Object.Scale = new Vector2(1, -1);
        Button_Practices = Kit.Button(body, "Name_PracticeTip", Theme.Blue, 620, FootHeight, Pictures.Bulb);
        Button_Practices.At(Anchor.Bottom, 0, FootHeight / 2).m_ScaleFactor = new Vector2(1.06f);
    }

    void BuildRoad(SceneObject view)
    {
        ScrollRectPanel = Kit.ScrollOver(view, out var window);
        // It hangs in the window and not in the content, so scrolling doesn't move it; it reads
        // the offset from Scroll instead.
        window.AddChild(new Countryside { Scroll = ScrollRectPanel }).Fill();
        // Column count, cell and zero spacing must match what Countryside paints by, or the stones
        // drift off the road line by line.
        ContentPanelGrid = Kit.Grid(window, Countryside.Columns, Countryside.Cell, spacing: 0);
        // Held by its top, the content keeps its place when I_Init sets its height, and
        // I_RefUpdate can read its Y as the distance scrolled.
        ContentPanel = ContentPanelGrid.Named("Content").Pivoted(Anchor.Top).Across(Anchor.Top, 0, 0).Object;
        ScrollRectPanel.Content = ContentPanel;
        // Seven lines of three make 21 slots, which MeasurePool collects from the content and the
        // ring then reuses.
        for (int i = 0; i < PooledLines * Countryside.Columns; i++)
            Canvas_StageItem.Build(ContentPanel);

        // The bank hangs below the content too, for a pull beyond the end.
        Kit.Surface(ContentPanel, Countryside.CloudBank).Floating()
            .Pivoted(Anchor.Top).Across(Anchor.Bottom, 1.6f * Countryside.Cell.Y, 1100, margin: -Theme.Gap);
        // It covers 60 to 320 above the content's end, inside the two empty lines of 260 each that
        // I_Init adds after the last stage.
        Kit.Icon(ContentPanel, Pictures.Castle, 260).At(Anchor.Bottom, 0, 190).Floating();
    }
}
