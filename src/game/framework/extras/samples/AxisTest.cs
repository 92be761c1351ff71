namespace TwoTurns.Game;

/// <summary>Steers its object along its own axes. The scene is flat and seen from above, so forward is the object's up.</summary>
public sealed class AxisTest : Component
{
    const float UnitsPerSecond = 10;

    protected override void OnFrame()
    {
        var step = new Vector2(Keys.Axis("Horizontal"), Keys.Axis("Vertical")) * UnitsPerSecond * Clock.Delta;
        Object.Position += Vector2.Transform(step, Matrix3x2.CreateRotation(float.DegreesToRadians(Object.Rotation)));
    }
}
