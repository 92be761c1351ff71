namespace TwoTurns.Game;

// Turning the wheel by hand, which is only for fun.
public sealed partial class Canvas_Roullet
{
    /// <summary>Degrees a second gained for each screen unit dragged.</summary>
    const float DragPower = 3;

    /// <summary>Degrees a second, clockwise.</summary>
    public float rotPower;

    public Routine? RotByPowerCor;

    /// <summary>Right is clockwise. The wheel's hub is taken to lie at the middle of the screen.</summary>
    public static E_Dir WheelRotationdir(Touch touch)
    {
        bool goesRight = touch.Delta.X >= 0, goesUp = touch.Delta.Y >= 0;
        bool isAboveHub = touch.Position.Y > Screen.Height / 2, isLeftOfHub = touch.Position.X <= Screen.Width / 2;
        bool isSideways = MathF.Abs(touch.Delta.X) >= MathF.Abs(touch.Delta.Y);
        bool isClockwise = isSideways ? goesRight == isAboveHub : goesUp == isLeftOfHub;
        return isClockwise ? E_Dir.Right : E_Dir.Left;
    }

    public void OnTouchDrag(Touch touch)
    {
        if (mask)
            return;
        RotByPowerCor ??= StartRoutine(RotByPowerCo());
        rotPower += DragPower * touch.Delta.Length() * (WheelRotationdir(touch) == E_Dir.Right ? 1 : -1);
    }

    public IEnumerator RotByPowerCo()
    {
        try
        {
            while (true)
            {
                TurnClockwise(rotPower * GM.deltaTime);
                rotPower -= rotPower * GM.deltaTime;
                yield return null;
            }
        }
        finally
        {
            (RotByPowerCor, rotPower) = (null, 0);
        }
    }
}
