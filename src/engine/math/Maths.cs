namespace TwoTurns.Engine;

public static class Maths
{
    /// <summary>Clamps to 0..1; a value that is not a number becomes 0.</summary>
    public static float Clamp01(float value) => MathF.Min(AtLeastZero(value), 1);

    /// <summary>A negative value, or one that is not a number, becomes 0.</summary>
    public static float AtLeastZero(float value) => value > 0 ? value : 0;

    /// <summary>The blend at <paramref name="t"/>, which is clamped to 0..1.</summary>
    public static float Blend(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    public static Vector2 Blend(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Clamp01(t));

    /// <summary>The shorter way from one angle to another, from -180 to 180 degrees.</summary>
    public static float AngleBetween(float from, float to) => MathF.IEEERemainder(to - from, 360);

    /// <summary>One step of a critically damped spring that nears its target in about <paramref name="smoothTime"/> seconds.</summary>
    public static float Damp(float value, float target, ref float velocity, float smoothTime, float delta)
    {
        float rate = 2 / MathF.Max(smoothTime, 0.0001f);
        float decay = MathF.Exp(-rate * delta);
        float drift = (velocity + rate * (value - target)) * delta;
        velocity = (velocity - rate * drift) * decay;
        return target + (value - target + drift) * decay;
    }

    public static Vector2 Damp(Vector2 value, Vector2 target, ref Vector2 velocity, float smoothTime, float delta) =>
        new(Damp(value.X, target.X, ref velocity.X, smoothTime, delta), Damp(value.Y, target.Y, ref velocity.Y, smoothTime, delta));

    internal static bool IsFinite(Matrix3x2 m) => float.IsFinite(m.M11 + m.M12 + m.M21 + m.M22 + m.M31 + m.M32);
}
