namespace TwoTurns.Engine;

/// <summary>Takes part in laying out, which runs at the end of every frame.</summary>
public interface ILayout
{
    /// <summary>Runs parents first: the place to hand widths down.</summary>
    void Prepare() { }

    /// <summary>Runs children first: the place to fit a size to its contents, and to position them.</summary>
    void Arrange();
}

public static class Layout
{
    /// <summary>Lays a subtree out now, for code that reads sizes or positions before the frame ends.</summary>
    public static void Refresh(ISceneNode node)
    {
        var layouts = node.Object.Components.Where(component => component.Enabled).OfType<ILayout>().ToList();
        layouts.ForEach(layout => layout.Prepare());
        foreach (var child in node.Object.Children.Where(child => child.IsActive))
            Refresh(child);
        layouts.ForEach(layout => layout.Arrange());
    }

    internal static void Run(List<ILayout> inTreeOrder)
    {
        foreach (var layout in inTreeOrder)
            layout.Prepare();
        for (int i = inTreeOrder.Count - 1; i >= 0; i--)
            inTreeOrder[i].Arrange();
    }

    internal static bool TakesPart(SceneObject child) => child.IsActive && !child.IgnoresLayout;

    /// <summary>Puts a child's top-left corner at a distance right and down from its parent's.</summary>
    internal static void Put(SceneObject child, Vector2 corner) =>
        child.At(Anchor.TopLeft, corner.X + child.Width * child.Pivot.X, -corner.Y - child.Height * (1 - child.Pivot.Y));
}

public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float all) : this(all, all, all, all) { }

    public Padding(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    internal Vector2 Corner => new(Left, Top);

    internal Vector2 Total => new(Left + Right, Top + Bottom);
}
