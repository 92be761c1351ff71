namespace TwoTurns.Engine;

/// <summary>Points of a rectangle, for anchors and pivots.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Centre = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}

/// <summary>The words that layouts are written in. Each works on an object or any of its components and hands it back.</summary>
public static class Placing
{
    extension<T>(T node) where T : ISceneNode
    {
        /// <summary>Puts the pivot (the centre, unless moved) at an offset from a point of the parent; y runs up.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            var target = node.Object;
            var size = target.Size;
            (target.AnchorMin, target.AnchorMax, target.ExtraSize, target.Position) = (anchor, anchor, size, new Vector2(x, y));
            return node;
        }

        /// <summary>Puts the pivot at an offset from the parent's centre.</summary>
        public T At(float x, float y) => node.At(Anchor.Centre, x, y);

        public T Sized(float width, float height)
        {
            node.Object.Size = new Vector2(width, height);
            return node;
        }

        public T Sized(float side) => node.Sized(side, side);

        public T Pivoted(Vector2 pivot)
        {
            node.Object.Pivot = pivot;
            return node;
        }

        /// <summary>Stretches over the parent, less a margin.</summary>
        public T Fill(float margin = 0) => node.Fill(margin, margin, margin, margin);

        public T Fill(float left, float top, float right, float bottom)
        {
            var target = node.Object;
            (target.AnchorMin, target.AnchorMax) = (Vector2.Zero, Vector2.One);
            target.ExtraSize = -new Vector2(left + right, top + bottom);
            target.Position = new Vector2(left, bottom) + target.ExtraSize * target.Pivot;
            return node;
        }

        /// <summary>A band across the parent's width, its pivot at <paramref name="y"/> from the anchor's height.</summary>
        public T Across(Vector2 anchor, float y, float height, float margin = 0)
        {
            var target = node.Object;
            (target.AnchorMin, target.AnchorMax) = (anchor with { X = 0 }, anchor with { X = 1 });
            target.ExtraSize = new Vector2(-2 * margin, height);
            target.Position = new Vector2(margin - 2 * margin * target.Pivot.X, y);
            return node;
        }

        /// <summary>Leaves the node out of its parent's row, column or grid.</summary>
        public T Floating()
        {
            node.Object.IgnoresLayout = true;
            return node;
        }

        public T Named(string name)
        {
            node.Object.Name = name;
            return node;
        }

        public T Hidden()
        {
            node.Object.SetActive(false);
            return node;
        }
    }

    extension(ISceneNode parent)
    {
        public SceneObject AddChild(string name) => new(name, parent);

        /// <summary>A new child that carries <paramref name="component"/> and is named after its class.</summary>
        public TComponent AddChild<TComponent>(TComponent component) where TComponent : Component =>
            new SceneObject(component.GetType().Name, parent).Add(component);
    }

    extension<T>(T component) where T : Component
    {
        /// <summary>Switches the component's whole object.</summary>
        public void SetActive(bool active) => component.Object.SetActive(active);

        /// <summary>Clones the component's object and gives the copy's matching component.</summary>
        public T Clone(ISceneNode? parent = null) =>
            (T)component.Object.Clone(parent).Components.First(copy => copy.GetType() == component.GetType());
    }
}
