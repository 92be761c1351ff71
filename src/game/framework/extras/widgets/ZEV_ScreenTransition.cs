using SkiaSharp;

namespace ZEV;

/// <summary>On a camera, fades the whole picture to black and back, in game time. K and L try the two fades out.</summary>
public sealed class ZEV_ScreenTransition : ScreenEffect
{
    static readonly int fadeId = Material.PropertyId("_Fade");

    public Material? TextureMaterial;

    /// <summary>The seconds in which the curve's input goes from 0 to 1.</summary>
    public float period = 0.5f;

    /// <summary>How dark the picture is, from 0 to 1.</summary>
    public float intensive;

    /// <summary>From time to progress. A fade ends when this reaches 1.</summary>
    public Func<float, float> aniCurve = null!;

    public void StartFadeOut() => StartFade(0, 1);

    public void StartFadeIn() => StartFade(1, 0);

    protected override void OnActivated() => SetFade(0);

    protected override void OnFrame()
    {
        if (Keys.WentDown(Key.K))
            StartFadeOut();
        if (Keys.WentDown(Key.L))
            StartFadeIn();
    }

    protected override void OnRenderedImage(SKImage source, Painter destination)
    {
        if (TextureMaterial is null)
            return;
        destination.FillWindow(Color.Black);
        destination.Blit(source, 0, 0, Color.White.WithAlpha(1 - TextureMaterial[fadeId]));
    }

    void StartFade(float from, float to)
    {
        Object.SetActive(true);
        StartRoutine(Steps());

        IEnumerator Steps()
        {
            for (float elapsed = 0, progress = 0; progress < 1;)
            {
                yield return null;
                elapsed += Clock.Delta;
                progress = aniCurve(elapsed / period);
                SetFade(Maths.Blend(from, to, progress));
            }
        }
    }

    void SetFade(float amount)
    {
        intensive = amount;
        TextureMaterial?[fadeId] = amount;
    }
}
