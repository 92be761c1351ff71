namespace TwoTurns.Engine;

/// <summary>Random values from the host's source, so that a headless run repeats from one seed.</summary>
public static class Chance
{
    /// <summary>Uniform from 0 to 1.</summary>
    public static float Value => World.Host.Random.NextSingle();

    public static float Between(float min, float max) => min + (max - min) * Value;

    /// <summary>An integer from <paramref name="min"/> up to, not including, <paramref name="limit"/>; min if there is none.</summary>
    public static int Next(int min, int limit) => limit <= min ? min : World.Host.Random.Next(min, limit);

    public static Vector2 InUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }
}
