/*
 * Compares the slot under the pointer with that of the last frame, and either knocks the pointer
 * over or eases it back upright.
 */
namespace TwoTurns.Game;

/// <summary>Knocks the wheel's pointer aside whenever a seam passes under it, and lets it swing back.</summary>
public sealed class PointerFlick : Component
{
    const float KnockDegrees = 24, ReturnSpeed = 170;

    public SceneObject Wheel = null!;
    public int SlotCount;

    float lastRotation;

    protected override void OnActivated() => (lastRotation, Object.Rotation) = (Wheel.Rotation, 0);

    protected override void OnFrame()
    {
        // At 170 degrees a second, a knock of 24 is gone in about 0.14 seconds; the clamp ends it
        // at zero without overshoot.
        float step = ReturnSpeed * Clock.RealDelta;
        bool isKnocked = Canvas_Roullet.SlotAt(Wheel.Rotation, SlotCount) != Canvas_Roullet.SlotAt(lastRotation, SlotCount);
        Object.Rotation = isKnocked
            ? KnockDegrees * MathF.Sign(Maths.AngleBetween(Wheel.Rotation, lastRotation))
            : Object.Rotation - Math.Clamp(Object.Rotation, -step, step);
        lastRotation = Wheel.Rotation;
    }
}
