namespace TwoTurns.Engine;

/// <summary>How a movement speeds up and slows down.</summary>
public enum Ease { Linear, InQuad, OutQuad, InCubic, OutCubic, InOutCubic, InSine, InOutSine, InBack, OutBack }

public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>How far along an eased movement is at the fraction <paramref name="t"/> of its time.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => Reversed(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Reversed(Ease.InCubic, t),
        Ease.InOutCubic => Mirrored(Ease.InCubic, t),
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InOutSine => Mirrored(Ease.InSine, t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => Reversed(Ease.InBack, t),
        _ => t,
    };

    static float Reversed(Ease ease, float t) => 1 - ease.At(1 - t);

    static float Mirrored(Ease ease, float t) => t < 0.5f ? ease.At(2 * t) / 2 : 1 - ease.At(2 - 2 * t) / 2;
}
