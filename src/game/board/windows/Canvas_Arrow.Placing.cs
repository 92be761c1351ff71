namespace TwoTurns.Game;

// Where the arrow and its hint stand: by the target, clear of every text on the screen.
public sealed partial class Canvas_Arrow
{
    /// <summary>How far apart the places along the target's edge are that are tried.</summary>
    const float AlongStep = 8;

    readonly List<Rect> texts = [];
    Rect placedFor;

    /// <summary>How far from the middle of the target's lower edge the arrow points at it.</summary>
    float along;

    /// <summary>
    /// The arrow points up at the middle of the target's lower edge, with its hint beside the end of its bob; or, where they
    /// would cover a text there, at the nearest place along the edge where neither does, within the screen. Where there is
    /// none, it stays at the middle.
    /// </summary>
    void Place()
    {
        var target = pointingTargetUI!.WorldRect;
        placedFor = target;
        Layout.Refresh(Rt_Hint);

        // The target's own texts are the arrow's business: it points at them from outside.
        TextsInSight.Find(texts, Object, Canvas_MessageBase.inst.Object, pointingTargetUI);
        along = Offsets(target.Width / 2).FirstOrDefault(offset => IsClear(target, offset));
        (Rt_Pointer.WorldPosition, Rt_Pointer.Height) = (target.Centre + new Vector2(along, 0), target.Height);
        Rt_Hint.WorldPosition = HintAt(ArrowAt(target, along)).Centre;
    }

    /// <summary>The middle first, then further and further out on either side.</summary>
    static IEnumerable<float> Offsets(float most)
    {
        yield return 0;
        for (float offset = AlongStep; offset <= most; offset += AlongStep)
        {
            yield return offset;
            yield return -offset;
        }
    }

    bool IsClear(Rect target, float offset)
    {
        var arrow = ArrowAt(target, offset);
        var hint = Rt_Hint.IsActive ? HintAt(arrow) : arrow;
        return Screen.Window.Contains(arrow) && !texts.Exists(text => text.Overlaps(arrow) || text.Overlaps(hint));
    }

    /// <summary>All that the arrow covers in its bob.</summary>
    static Rect ArrowAt(Rect target, float offset)
    {
        float x = target.Centre.X + offset, tip = target.Min.Y;
        return new Rect(new Vector2(x - ArrowSize / 2, tip - ArrowSize - BobHeight), new Vector2(x + ArrowSize / 2, tip));
    }

    /// <summary>Level with the end of the arrow's bob, on the side of it towards the middle of the screen.</summary>
    Rect HintAt(Rect arrow)
    {
        var size = Rt_Hint.Size;
        bool right = arrow.Centre.X < Screen.Window.Centre.X;
        float x = right ? arrow.Max.X + Theme.SmallGap + size.X / 2 : arrow.Min.X - Theme.SmallGap - size.X / 2;
        var room = Screen.Window.Grown(-Theme.SmallGap);
        x = Math.Clamp(x, room.Min.X + size.X / 2, MathF.Max(room.Min.X, room.Max.X - size.X / 2));
        var centre = new Vector2(x, arrow.Min.Y);
        return new Rect(centre - size / 2, centre + size / 2);
    }
}
