namespace ZEV;

/// <summary>
/// One toast. It unfolds with its dark background, stays, fades and destroys itself. Its words never show stronger than the
/// background that they are read on, which a bright screen behind would otherwise swallow.
/// </summary>
public sealed class FloatingCenterMessage : Component
{
    const float BackgroundStrength = 0.65f, HeldAlpha = 0.92f, Linger = 0.2f;

    /// <summary>The toasts alive now, oldest first.</summary>
    public static readonly List<FloatingCenterMessage> FloatingCenterMessages = [];

    public SceneObject Rt_Self = null!;
    public Group CanvasGroup = null!;
    public Image Image_Background = null!;
    public Label Text_Message = null!;
    public Image Image_Icon = null!;
    public Label Text_IconCounter = null!;

    /// <summary>Seconds to unfold, and for the background to fade in or out.</summary>
    public float scrollTime = 0.15f, alphaTime = 0.45f;

    public Vector2 originalSizeDelta;

    static FloatingCenterMessage() => StaticState.OnReset(FloatingCenterMessages.Clear);

    public static FloatingCenterMessage Build(ISceneNode parent)
    {
        var toast = new FloatingCenterMessage();
        toast.Rt_Self = Kit.Toast(
            parent, out toast.Image_Background, out toast.Text_Message, out toast.Image_Icon, out toast.Text_IconCounter);

        // The background only ever shows a part of its colour, and has to stay solid enough to read on over busy pictures.
        toast.Image_Background.Color = Theme.Ink.WithAlpha(HeldAlpha / BackgroundStrength);
        toast.CanvasGroup = toast.Rt_Self.Add<Group>();
        return toast.Rt_Self.Add(toast);
    }

    /// <summary>Sets the alpha of the toasts alive now. They go on living, and later ones are visible.</summary>
    public static void AllTransparent(float alpha = 0) =>
        FloatingCenterMessages.ForEach(toast => toast.CanvasGroup.Alpha = alpha);

    /// <summary>When given, the toast stays for as long as this holds, and goes as soon as it no longer does.</summary>
    public Func<bool>? holds;

    string? message;
    Picture? sprite;
    long count, repeats;
    float lifeLeft;

    public void _Msg(string? message, float lifeTime = 2.1f, Picture? sprite = null, long sprCount = 0)
    {
        Rt_Self.SetActive(true);
        (this.message, this.sprite, count, repeats, lifeLeft) = (message, sprite, sprCount, 1, lifeTime);
        Image_Icon.Picture = sprite;
        Image_Icon.SetActive(sprite is not null);
        ShowCount();
        StartRoutine(Life());
    }

    /// <summary>Whether a toast of these words and this picture would say again what this one says while it stays.</summary>
    public bool Says(string? message, Picture? sprite) => holds is null && message == this.message && sprite == this.sprite;

    /// <summary>
    /// The same toast once more: it stays for its time again, also when it had begun to fade, and adds the new count to its own.
    /// One given no count counts how often it was said.
    /// </summary>
    public void Repeat(float lifeTime, long sprCount)
    {
        (count, repeats, lifeLeft) = (count + sprCount, repeats + 1, MathF.Max(lifeLeft, lifeTime));
        ShowCount();
    }

    void ShowCount()
    {
        bool counted = sprite is not null && count != 0;
        Text_IconCounter.Text = NumberText.Of(count);
        Text_IconCounter.SetActive(counted);
        Text_Message.Text = counted || repeats < 2 ? message : $"{message} ×{NumberText.Of(repeats)}";
    }

    /// <summary>A toast that is hidden with the overlay has lost its routine, and must not come back with it.</summary>
    protected override void OnDeactivated()
    {
        FloatingCenterMessages.Remove(this);
        Object.Destroy();
    }

    IEnumerator Life()
    {
        FloatingCenterMessages.Add(this);
        originalSizeDelta = Rt_Self.Size;
        var baseColor = Image_Background.Color;
        float age = GM.unScaledDeltaTime;

        for (; age < scrollTime; age += GM.unScaledDeltaTime)
        {
            Unfold(age / scrollTime);
            Strengthen(age / scrollTime);
            yield return null;
        }
        Unfold(1);
        Strengthen(1);
        for (bool fading = false; !fading;)
        {
            for (; holds?.Invoke() ?? lifeLeft > 0; lifeLeft -= GM.unScaledDeltaTime)
                yield return null;

            // A repeat that comes while it fades brings it back.
            fading = true;
            for (float left = alphaTime - GM.unScaledDeltaTime; left >= -Linger && fading; left -= GM.unScaledDeltaTime)
            {
                Strengthen(left / alphaTime);
                yield return null;
                fading = lifeLeft <= 0 || holds is not null;
            }
            if (!fading)
                Strengthen(1);
        }
        Object.Destroy();

        void Strengthen(float fraction)
        {
            fraction = Maths.Clamp01(fraction);
            Image_Background.Color = baseColor * (BackgroundStrength * fraction);
            foreach (var graphic in new Graphic[] { Text_Message, Image_Icon, Text_IconCounter })
                graphic.Alpha = fraction;
        }
    }

    void Unfold(float fraction) =>
        (Rt_Self.Height, Rt_Self.Scale) = (originalSizeDelta.Y * fraction, Rt_Self.Scale with { Y = fraction });
}
