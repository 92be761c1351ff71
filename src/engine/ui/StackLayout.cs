namespace TwoTurns.Engine;

/// <summary>Lines up the active children, each at its own size, along one axis.</summary>
public abstract class StackLayout(int axis) : Component, ILayout
{
    public float Spacing;

    public Padding Padding;

    /// <summary>Where the children gather when they leave room.</summary>
    public Vector2 Alignment = Anchor.Centre;

    /// <summary>Grows and shrinks along the axis to hold its children exactly.</summary>
    public bool FitsContent;

    /// <summary>When it fits its content, it shrinks no further than this.</summary>
    public float MinLength;

    /// <summary>Gives every child the full room across the axis.</summary>
    public bool StretchesChildren;

    int Cross => 1 - axis;

    public void Prepare()
    {
        if (!StretchesChildren)
            return;
        var room = Object.Size - Padding.Total;
        foreach (var child in Object.ChildSpan)
        {
            if (!Layout.TakesPart(child))
                continue;
            var size = child.Size;
            size[Cross] = room[Cross];
            child.Size = size;
        }
    }

    public void Arrange()
    {
        float length = LengthOfChildren();
        var size = Object.Size;
        if (FitsContent)
        {
            size[axis] = MathF.Max(MinLength, length + Padding.Total[axis]);
            Object.Size = size;
        }
        var room = size - Padding.Total;
        var gather = new Vector2(Alignment.X, 1 - Alignment.Y);
        var corner = Padding.Corner;
        corner[axis] += (room[axis] - length) * gather[axis];
        foreach (var child in Object.ChildSpan)
        {
            if (!Layout.TakesPart(child))
                continue;
            corner[Cross] = Padding.Corner[Cross] + (room[Cross] - child.Size[Cross]) * gather[Cross];
            Layout.Put(child, corner);
            corner[axis] += child.Size[axis] + Spacing;
        }
    }

    float LengthOfChildren()
    {
        int count = 0;
        float length = 0;
        foreach (var child in Object.ChildSpan)
        {
            if (Layout.TakesPart(child))
                length += child.Size[axis] + (count++ > 0 ? Spacing : 0);
        }
        return length;
    }
}

/// <summary>Children from left to right.</summary>
public sealed class RowLayout() : StackLayout(axis: 0);

/// <summary>Children from top to bottom.</summary>
public sealed class ColumnLayout() : StackLayout(axis: 1);
