namespace TwoTurns.Game;

/// <summary>A ring of bulbs whose light strolls around a resting wheel, races with a turning one, and is all on for a winner.</summary>
public sealed class WheelLights : Graphic
{
    const int Bulbs = 24, RunLength = 4;
    const float BulbSize = 76;

    // In bulbs a second. The top speed keeps the lights from strobing.
    const float StrollSpeed = 2, TopSpeed = 10;

    public SceneObject Wheel = null!, Spotlight = null!;

    float travelled, lastRotation;

    protected override void OnFrame()
    {
        float turned = Maths.AngleBetween(Wheel.Rotation, lastRotation) * Bulbs / 360, most = TopSpeed * Clock.RealDelta;
        lastRotation = Wheel.Rotation;
        travelled = (travelled + Math.Clamp(turned + StrollSpeed * Clock.RealDelta, -most, most) + Bulbs) % Bulbs;
    }

    protected override int Prepare(Painter painter, in Placement placement) => HashCode.Combine(Spotlight, Spotlight.IsActive, (int)travelled);

    protected override void BakeAhead(Painter painter, in Placement placement)
    {
        if (!painter.MakeAhead(WheelArt.LitBulb, new Vector2(BulbSize), placement.RestingDensity))
            painter.MakeAhead(WheelArt.DarkBulb, new Vector2(BulbSize), placement.RestingDensity);
    }

    protected override void Paint(Painter painter, in Placement placement)
    {
        var size = new Vector2(BulbSize);
        for (int i = 0; i < Bulbs; i++)
        {
            bool isLit = Spotlight.IsActive || (i + Bulbs - (int)travelled) % RunLength < RunLength / 2;
            var bulb = painter.Baked(isLit ? WheelArt.LitBulb : WheelArt.DarkBulb, size, placement.RestingDensity);
            painter.Draw(bulb, Rect.Around(WheelArt.Spoke(i * 360f / Bulbs) * placement.Rect.Width / 2, size), placement);
        }
    }
}
