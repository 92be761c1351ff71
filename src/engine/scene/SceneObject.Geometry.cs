namespace TwoTurns.Engine;

// y runs up. An object's own space has its origin at its pivot.
public sealed partial class SceneObject
{
    /// <summary>The lower-left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Centre;

    /// <summary>The upper-right anchor. Along an axis where the two anchors differ, the object stretches with its parent.</summary>
    public Vector2 AnchorMax { get; set; } = Anchor.Centre;

    /// <summary>The point of its rectangle that the object is placed by, and scales and turns about.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The size beyond the span of the anchors.</summary>
    public Vector2 ExtraSize { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Raises this subtree over everything with a lower lift on the same canvas.</summary>
    public int Lift { get; set; }

    /// <summary>Keeps its own place inside a row, column or grid.</summary>
    public bool IgnoresLayout { get; set; }

    public Vector2 Size
    {
        get => AnchorSpan + ExtraSize;
        set => ExtraSize = value - AnchorSpan;
    }

    public float Width { get => Size.X; set => ExtraSize = ExtraSize with { X = value - AnchorSpan.X }; }

    public float Height { get => Size.Y; set => ExtraSize = ExtraSize with { Y = value - AnchorSpan.Y }; }

    /// <summary>The object's rectangle in its own space.</summary>
    public Rect Rect => RectOf(Size);

    /// <summary>The pivot's place in the parent's space.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPointIn(ParentRect) + Position;
        set => Position = value - AnchorPointIn(ParentRect);
    }

    /// <summary>The pivot's place in the world. For the interface, whose camera is the screen, that is its screen point.</summary>
    public Vector2 WorldPosition
    {
        get => ToWorld(Vector2.Zero);
        set => LocalPosition = Parent?.FromWorld(value) ?? value;
    }

    public Vector2 WorldCentre => ToWorld(Rect.Centre);

    /// <summary>The upright box around the object's rectangle in the world.</summary>
    public Rect WorldRect => Rect.Transformed(WorldMatrix);

    internal Matrix3x2 WorldMatrix => Parent is null ? MatrixIn(default) : MatrixIn(Parent.Rect) * Parent.WorldMatrix;

    Rect ParentRect => Parent?.Rect ?? default;

    Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : ParentRect.Size * (AnchorMax - AnchorMin);

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this object's space; the origin while the object is scaled to nothing.</summary>
    public Vector2 FromWorld(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    internal Rect RectIn(Rect parent) => RectOf(SizeIn(parent));

    internal Matrix3x2 MatrixIn(Rect parent)
    {
        var matrix = Matrix3x2.CreateScale(Scale);
        if (Rotation != 0)
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        matrix.Translation = AnchorPointIn(parent) + Position;
        return matrix;
    }

    internal SceneObject CopyWithoutContents() => new(Name)
    {
        IsActive = IsActive,
        AnchorMin = AnchorMin,
        AnchorMax = AnchorMax,
        Pivot = Pivot,
        Position = Position,
        ExtraSize = ExtraSize,
        Scale = Scale,
        Rotation = Rotation,
        Lift = Lift,
        IgnoresLayout = IgnoresLayout,
    };

    Vector2 SizeIn(Rect parent) => parent.Size * (AnchorMax - AnchorMin) + ExtraSize;

    Rect RectOf(Vector2 size) => new(-Pivot * size, (Vector2.One - Pivot) * size);

    Vector2 AnchorPointIn(Rect parent) => parent.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);
}
