namespace TwoTurns.Engine;

/// <summary>Keeps its object turning, on real time.</summary>
public sealed class Spin : Component
{
    /// <summary>Anticlockwise.</summary>
    public float DegreesPerSecond;

    protected override void OnFrame() => Object.Rotation = (Object.Rotation + DegreesPerSecond * Clock.RealDelta) % 360;
}
