namespace TwoTurns.Game;

public static partial class Kit
{
    /// <summary>The top of a titled panel that its ribbon and corner buttons take.</summary>
    public const float PanelHead = 116;

    const float RibbonHeight = 128, ScrollBarRoom = 20;

    /// <summary>The room between a titled panel's edges and its contents.</summary>
    public static readonly Padding PanelPadding = new(Theme.Padding, PanelHead, Theme.Padding, Theme.Padding + Art.LipHeight);

    /// <summary>A plain cream panel.</summary>
    public static SceneObject Panel(ISceneNode parent, float width, float height) =>
        parent.AddChild(new Image { Picture = Art.Panel, CatchesTouches = true }).Named("Rt_Panel").Sized(width, height).Object;

    /// <summary>The tall panel of a lobby window, between the counters and the banner, with its ribbon and corner buttons.</summary>
    public static SceneObject Panel(ISceneNode parent, string title, out ZevCustomButton close, out ZevCustomButton help, Tone? tone = null)
    {
        var panel = Panel(parent, title, out close, tone);
        help = HelpButton(panel).At(Anchor.TopLeft, 72, -64).Floating();
        return panel;
    }

    public static SceneObject Panel(ISceneNode parent, string title, out ZevCustomButton close, Tone? tone = null)
    {
        const float top = Theme.CountersHeight + 100, foot = Theme.BannerHeight + 10;
        var panel = Panel(parent, Theme.PanelWidth, Screen.Height - top - foot).At(0, (foot - top) / 2);
        Ribbon(panel, title, tone ?? Theme.Blue);
        close = CloseButton(panel);
        return panel;
    }

    /// <summary>Makes a panel stack its children at its full width, and be as high as they are.</summary>
    public static SceneObject Stacking(this SceneObject panel, float spacing = Theme.Gap, Padding? padding = null)
    {
        panel.Add(new ColumnLayout { Spacing = spacing, Padding = padding ?? PanelPadding, FitsContent = true, StretchesChildren = true });
        return panel;
    }

    /// <summary>The inside of a titled panel.</summary>
    public static SceneObject Body(SceneObject panel) =>
        panel.AddChild("Body").Fill(PanelPadding.Left, PanelPadding.Top, PanelPadding.Right, PanelPadding.Bottom);

    /// <summary>
    /// The title astride a panel's top edge. A long one takes two close lines rather than shrink far below the others.
    /// </summary>
    public static Label Ribbon(SceneObject panel, string? key, Tone tone, float width = 600)
    {
        const float size = 62, leastSize = 48;
        var ribbon = Surface(panel, tone.Slab).Named("Ribbon").At(Anchor.Top, 0, -6).Sized(width, RibbonHeight).Floating();
        var title = Text(ribbon, key, tone.Text(size)).Fill(32, 4, 32, 4 + Art.LipHeight);
        (title.MinFontSize, title.LineHeight) = (leastSize, 0.95f);
        return title;
    }

    /// <summary>A large picture that peeks out from behind a panel's ribbon. Add it before the ribbon.</summary>
    public static Image Crest(SceneObject panel, Picture? picture, float size = 250) =>
        Icon(panel, picture, size).Named("Crest").At(Anchor.Top, 0, size * 0.42f + 36).Floating();

    /// <summary>The sunken band of a list row, or any sunken box once it is resized.</summary>
    public static Image Well(ISceneNode parent, float height) => Surface(parent, Art.Well).Named("Well").Across(Anchor.Centre, 0, height);

    /// <summary>A well with a small caption over a figure; gives the figure's label.</summary>
    public static Label Stat(ISceneNode parent, string caption) => Stat(parent, caption, Art.Well, out _, out _);

    /// <summary>A stat, with its caption's label and the line of its figure, where a picture may stand beside the figure.</summary>
    public static Label Stat(ISceneNode parent, string? caption, Picture well, out Label captionLabel, out RowLayout figureLine)
    {
        const float width = 260;
        var surface = Surface(parent, well).At(0, 0).Sized(width, StatHeight);
        captionLabel = Text(surface, caption, Theme.Caption).Across(Anchor.Top, -44, 64, margin: Theme.SmallGap);
        figureLine = Row(surface, 84, spacing: Theme.SmallGap).Across(Anchor.Bottom, 58, 84, margin: Theme.SmallGap);
        return Value(figureLine, Theme.Heading with { Size = 64 }).Snug(maxWidth: width - 2 * Theme.SmallGap);
    }

    /// <summary>A column that scrolls inside a titled panel; add the rows to it.</summary>
    public static SceneObject ScrollList(SceneObject panel, float spacing = Theme.Gap) => ScrollColumn(Body(panel), spacing).Content;

    /// <summary>A scroll view over its parent whose content stacks its children. Its bar lies just outside, on the right.</summary>
    public static ScrollView ScrollColumn(ISceneNode parent, float spacing = Theme.Gap)
    {
        var view = ScrollOver(parent, out var window);
        view.Content = Column(window, spacing).Named("Content").Pivoted(Anchor.Top).Across(Anchor.Top, 0, 0).Object;
        view.Thumb = Surface(view, Art.Pill, Theme.Lip).At(Anchor.Right, ScrollBarRoom).Sized(10, 0).Object;
        return view;
    }

    /// <summary>A scroll view over its parent whose content lines its children up from the left.</summary>
    public static ScrollView ScrollRow(ISceneNode parent, float spacing = Theme.Gap)
    {
        var view = ScrollOver(parent, out var window);
        view.IsHorizontal = true;
        view.Content = window.AddChild(new RowLayout { Spacing = spacing, FitsContent = true }).Named("Content").Object;
        (view.Content.AnchorMin, view.Content.AnchorMax, view.Content.Pivot) = (Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left);
        return view;
    }

    /// <summary>A scroll view over its parent that has no content yet: put that in <paramref name="window"/>.</summary>
    public static ScrollView ScrollOver(ISceneNode parent, out Clip window)
    {
        var view = parent.AddChild("ScrollView").Fill();
        view.Add<TouchArea>();
        window = view.AddChild(new Clip()).Fill();
        return view.Add(new ScrollView { Content = window.Object });
    }
}
