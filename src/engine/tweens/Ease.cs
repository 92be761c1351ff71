namespace TwoTurns.Engine;

public enum Ease
{
    Linear, InQuad, OutQuad, InOutQuad, InCubic, OutCubic, InOutCubic, OutQuart, InSine, OutSine, InOutSine,
    InBack, OutBack, OutElastic, OutBounce,
}

public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>How far along an eased movement is at the fraction <paramref name="t"/> of its time.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => Reversed(Ease.InQuad, t),
        Ease.InOutQuad => Mirrored(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Reversed(Ease.InCubic, t),
        Ease.InOutCubic => Mirrored(Ease.InCubic, t),
        Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => Reversed(Ease.InSine, t),
        Ease.InOutSine => Mirrored(Ease.InSine, t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => Reversed(Ease.InBack, t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        Ease.OutBounce => 1 - (1 - t) * (1 - t) * MathF.Abs(MathF.Cos(t * t * 3.5f * MathF.PI)),
        _ => t,
    };

    static float Reversed(Ease ease, float t) => 1 - ease.At(1 - t);

    static float Mirrored(Ease ease, float t) => t < 0.5f ? ease.At(2 * t) / 2 : 1 - ease.At(2 - 2 * t) / 2;
}
