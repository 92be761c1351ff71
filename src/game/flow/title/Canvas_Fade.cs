/*
 * Covers the screen with a blend between two colours or with a half-clear mask. Fade,
 * MaskScreenOpen and MaskScreenClose all go through Run, which stops the earlier routine, shows
 * the layer with just one of its two images, and starts the steps inside WithInputLocked. Of the
 * three, only MaskScreenClose takes the layer down at its end.
 */
namespace TwoTurns.Game;

/// <summary>Covers the screen between two modes. A fade locks input; the layer then stays up until it is hidden.</summary>
public sealed class Canvas_Fade : SceneSingletone<Canvas_Fade>
{
    const float MaskOpenTime = 0.25f, MaskCloseTime = 0.15f, MaskAlpha = 0.74f;

    public SceneObject rt = null!;
    public Ease animationCurve = Ease.InOutSine;
    public Image fadeImage = null!, maskImage = null!;

    /// <summary>The mask's opening or closing movement.</summary>
    public Tween? UIBasicAnimator;

    /// <summary>
    /// Shared by both images, so a mask movement also ends a colour fade, and the other way round.
    /// </summary>
    Routine? running;

    public static Canvas_Fade Build(SceneObject root)
    {
        var layer = Kit.Layer(root, nameof(Canvas_Fade), Order.Fade).Hidden();
        return layer.Add(new Canvas_Fade { rt = layer, fadeImage = Kit.Dim(layer, Color.Black), maskImage = Kit.Dim(layer) });
    }

    public Routine Fade(float duration, Color colorFrom, Color colorTo) => Run(fadeImage, Blend(duration, colorFrom, colorTo));

    public Routine MaskScreenOpen() => Run(maskImage, UITransparentOpen());

    public Routine MaskScreenClose() => Run(maskImage, UITransparentClose());

    public Color GetCurrentColor() => fadeImage.Color;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!bFirst)
            return;
        fadeImage.SetActive(false);
        maskImage.SetActive(false);
        Object.SetActive(false);
    }

    /// <summary>Takes over from the fade that is running, if any.</summary>
    Routine Run(Image shown, IEnumerator steps)
    {
        // The old steps must stop first, or they could go on changing the colour, or hide the
        // layer at the end of a mask closing.
        running?.Stop();
        // The layer may be inactive, from OnCreated or from the last mask closing.
        Object.SetActive(true);
        Object.MoveToFront();
        fadeImage.SetActive(shown == fadeImage);
        maskImage.SetActive(shown == maskImage);
        return running = StartRoutine(WithInputLocked(steps));
    }

    static IEnumerator WithInputLocked(IEnumerator steps)
    {
        Canvas_Root.inst._SetInteractable(false);
        // The finally block gives input back when the steps end, and also when the iterator is
        // disposed before that.
        try
        {
            yield return steps;
        }
        finally
        {
            Canvas_Root.inst._SetInteractable(true);
        }
    }

    IEnumerator Blend(float duration, Color from, Color to)
    {
        fadeImage.Color = from;
        float elapsed = 0;
        do
        {
            yield return null;
            elapsed += Clock.RealDelta;
            // The last step uses exactly 1, so the blend ends on the target colour however far the
            // frame overshoots. It also avoids dividing by a duration of zero, which takes one
            // frame.
            fadeImage.Color = Color.Blend(from, to, elapsed < duration ? animationCurve.At(elapsed / duration) : 1);
        }
        while (elapsed < duration);
    }

    IEnumerator UITransparentOpen() => MoveMask(0, MaskAlpha, MaskOpenTime);

    IEnumerator UITransparentClose()
    {
        yield return MoveMask(MaskAlpha, 0, MaskCloseTime);
        // Comes after the movement, or the mask would vanish at once instead of fading.
        Object.SetActive(false);
    }

    IEnumerator MoveMask(float fromAlpha, float toAlpha, float seconds)
    {
        // The tween runs apart from the routine, so stopping the routine in Run doesn't end it.
        // Left alive, it would fight the new one over the alpha.
        UIBasicAnimator?.Kill();
        maskImage.Alpha = fromAlpha;
        UIBasicAnimator = maskImage.FadeTo(toAlpha, seconds).InRealTime();
        // Waits as long as the tween runs, which keeps input locked until the mask has arrived.
        yield return Wait.RealSeconds(seconds);
    }
}
