namespace TwoTurns.Game;

/// <summary>Shows that the hammer is armed: a frame throbs around the board, and a hammer swings by the pointer.</summary>
public sealed class HammerCursor : Component
{
    const float HammerSize = 1.3f, FrameGap = 0.1f, SwingDegrees = 16, SwingsPerSecond = 1.6f;

    // From the pointer to the end of the handle: the head hovers over the card without hiding it.
    static readonly Vector2 grip = new(1.05f, -0.1f);

    Line frame = null!;
    Image hammer = null!;
    Camera camera = null!;
    Rect board;

    public static HammerCursor Build(ISceneNode parent, Camera camera)
    {
        var cursor = parent.AddChild(new HammerCursor { camera = camera }).Hidden();
        cursor.Object.Lift = BoardLift.Tools;
        cursor.frame = cursor.AddChild(new Line { Width = 0.09f, PointCount = 5 });
        cursor.hammer = Kit.Icon(cursor, null, HammerSize).Pivoted(Anchor.BottomRight);
        return cursor;
    }

    public void Prepare(Picture? picture, Rect boardArea)
    {
        (hammer.Picture, board) = (picture, boardArea);
        Vector2[] corners = [Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight];
        for (int i = 0; i < frame.PointCount; i++)
            frame[i] = board.Grown(FrameGap).At(corners[i % corners.Length]);
    }

    protected override void OnActivated() => OnFrame();

    protected override void OnFrame()
    {
        float swing = (float)Math.Sin(Clock.RealTime * SwingsPerSecond * Math.Tau);
        var target = camera.ScreenToWorld(Pointer.Position) + grip;
        hammer.Object.WorldPosition = Vector2.Clamp(target, board.Min, board.Max - new Vector2(0, HammerSize / 2));
        hammer.Object.Rotation = swing * SwingDegrees;
        frame.Color = Color.Blend(Theme.Red.Base, Theme.Orange.Light, swing * 0.5f + 0.2f);
    }
}
