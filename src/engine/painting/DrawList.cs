using System.Runtime.InteropServices;

namespace TwoTurns.Engine;

/// <summary>A graphic with all that it inherits from the objects above it.</summary>
public readonly record struct DrawItem(Graphic Graphic, Rect Rect, Inherited State)
{
    public Rect ScreenRect => Rect.Transformed(State.ToScreen);
}

/// <summary>What an object passes down the tree. The clip is in screen units.</summary>
public record struct Inherited(
    Matrix3x2 ToWorld, Matrix3x2 View, Rect Clip, float Alpha, bool CatchesTouches, bool AcceptsInput, int Order, int Lift)
{
    public readonly Matrix3x2 ToScreen => ToWorld * View;
}

/// <summary>The visible graphics from back to front. Painting and hit-testing share it, so what is seen is what is touched.</summary>
public sealed class DrawList
{
    static Inherited Top => new(Matrix3x2.Identity, Matrix3x2.Identity, Screen.Window, 1, true, true, 0, 0);

    readonly List<DrawItem> inTreeOrder = [];
    readonly List<long> sortKeys = [];

    public int Count => sortKeys.Count;

    public ref readonly DrawItem this[int index] => ref CollectionsMarshal.AsSpan(inTreeOrder)[(int)(sortKeys[index] & 0xFFFFFF)];

    /// <param name="asShown">An object that is hidden, with all below it, to be visited as if it were shown.</param>
    /// <param name="held">Windows that are shown but left out, with all below them.</param>
    public void Build(SceneObject root, SceneObject? asShown = null, HeldWindows? held = null)
    {
        inTreeOrder.Clear();
        sortKeys.Clear();
        shown = asShown;
        this.held = held is { IsEmpty: false } ? held : null;
        Visit(root, default, Top, null);
        sortKeys.Sort();
    }

    SceneObject? shown;
    HeldWindows? held;

    internal Hit HitAt(Vector2 point)
    {
        for (int i = Count - 1; i >= 0; i--)
        {
            ref readonly var item = ref this[i];
            if (item.Graphic.CatchesTouches && item.State.CatchesTouches && (item.Graphic.CoversWindow || Contains(item, point)))
                return new Hit(item.Graphic, item.State.AcceptsInput);
        }
        return default;
    }

    static bool Contains(in DrawItem item, Vector2 point) =>
        item.State.Clip.Contains(point)
        && Matrix3x2.Invert(item.State.ToScreen, out var toLocal)
        && item.Rect.Grown(item.Graphic.TouchMargin).Contains(Vector2.Transform(point, toLocal));

    void Visit(SceneObject node, Rect parentRect, Inherited state, Camera? camera, bool isWithinShown = false)
    {
        var rect = node.RectIn(parentRect);
        state.ToWorld = node.MatrixIn(parentRect) * state.ToWorld;
        state.Lift += node.Lift;
        var components = node.ComponentSpan;
        foreach (var component in components)
        {
            if (!Inherit(component, rect, ref state, ref camera))
                return;
        }
        if (!Maths.IsFinite(state.ToScreen) || !float.IsFinite(rect.Width + rect.Height))
            return;
        foreach (var component in components)
        {
            if (component is Graphic graphic && (graphic.IsLive || isWithinShown && graphic.Enabled))
            {
                sortKeys.Add(((long)state.Order << 40) + ((long)state.Lift << 24) + inTreeOrder.Count);
                inTreeOrder.Add(new DrawItem(graphic, rect, state));
            }
        }
        foreach (var child in node.ChildSpan)
        {
            if ((child.IsActiveInTree || child == shown || isWithinShown && child.IsActive) && held?.IsHeld(child) != true)
                Visit(child, rect, state, camera, isWithinShown || child == shown);
        }
    }

    /// <summary>False when the component hides its subtree.</summary>
    static bool Inherit(Component component, Rect rect, ref Inherited state, ref Camera? camera)
    {
        switch (component)
        {
            case Canvas canvas:
                camera = canvas.Camera ?? camera;
                (state.Order, state.Lift, state.View) = (canvas.Order, 0, camera?.ToScreen ?? Matrix3x2.Identity);
                return canvas.IsDrawn;
            case Group { Enabled: true } group:
                state.Alpha *= Maths.Clamp01(group.Alpha);
                state.CatchesTouches &= group.CatchesTouches;
                state.AcceptsInput &= group.AcceptsInput;
                break;
            case Clip { Enabled: true }:
                state.Clip = state.Clip.Intersect(rect.Transformed(state.ToScreen));
                break;
        }
        return true;
    }
}
