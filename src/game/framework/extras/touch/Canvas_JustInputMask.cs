/*
 * Show and HideWithAni both fade the one mask through StartDim, in real time, while Hide starts no
 * fade.
 */
namespace ZEV;

/// <summary>Only dims the screen and swallows touches.</summary>
public sealed class Canvas_JustInputMask : CanvasWindow<Canvas_JustInputMask>
{
    const float DimSeconds = 0.18f, DimAlpha = 0.5f;

    public Image Image_Mask = null!;

    Routine? dimming;

    public override void BuildLayout() => Image_Mask = Kit.Dim(this, Color.Clear);

    public override void Show(Action? callback = null)
    {
        base.Show();
        StartDim(0, DimAlpha, null);
    }

    public override void Hide(Action? callback = null) => HideNow(callback);

    /// <summary>Darkens to black, and then vanishes.</summary>
    public void HideWithAni() => StartDim(DimAlpha, 1, HideAtOnce);

    void StartDim(float from, float to, Action? then)
    {
        // Only one fade may run: a Show during HideWithAni thus also cancels the pending
        // HideAtOnce, which would close the reopened window.
        dimming?.Stop();
        dimming = StartRoutine(Steps());

        IEnumerator Steps()
        {
            for (float elapsed = 0; elapsed < DimSeconds;)
            {
                // Time is added first, so the last step draws a ratio of at least 1: frames of 0.1
                // seconds give about 0.56 and 1.11.
                elapsed += Clock.RealDelta;
                Image_Mask.Color = Color.Black.WithAlpha(Maths.Blend(from, to, elapsed / DimSeconds));
                yield return null;
            }
            then?.Invoke();
        }
    }
}
