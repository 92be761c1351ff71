namespace TwoTurns.Engine;

/// <summary>Keeps its object turning, on real time. The turning is decoration, so it moves at the resting rate while the game rests.</summary>
public sealed class Spin : Component
{
    /// <summary>Anticlockwise.</summary>
    public float DegreesPerSecond;

    protected override void OnCreated()
    {
        if (Object.Get<Graphic>() is { } graphic)
            graphic.IsAmbient = true;
    }

    protected override void OnFrame() => Object.Rotation = (Object.Rotation + DegreesPerSecond * Clock.RealDelta) % 360;
}
