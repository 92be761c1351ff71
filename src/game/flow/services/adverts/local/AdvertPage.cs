namespace TwoTurns.Game;

/// <summary>
/// A full-screen advert of the built-in provider, made for one show. It holds game time and takes the back key. A video counts
/// down to its reward and can be left before that.
/// </summary>
public sealed partial class AdvertPage : Component
{
    public const int VideoSeconds = 6;

    public bool IsVideo;

    /// <summary>The video has played to its end.</summary>
    public Action? Finished;

    public Action? Closed;

    public void Open(ISceneNode parent, Tip tip)
    {
        new SceneObject(nameof(AdvertPage)).Fill().Add(this);
        BuildLayout(tip);
        Object.SetParent(parent);

        (Clock.IsHeld, ZevEsc.Interceptor) = (true, Close);
        Button_Close.OnPointClick = Button_Continue.OnPointClick = Close;
        ShowCountdown(IsVideo);
        Image_Rays.RotateTo(-360, 24).Eased(Ease.Linear).Looping().InRealTime();
        Image_Tip.ScaleTo(1.08f, 0.9f).Eased(Ease.InOutSine).Looping(yoyo: true).InRealTime();
        if (IsVideo)
            StartRoutine(PlayVideo());
    }

    IEnumerator PlayVideo()
    {
        Image_Countdown.FillTo(0, VideoSeconds).Eased(Ease.Linear).InRealTime();
        for (int left = VideoSeconds; left > 0; left--)
        {
            Text_Countdown.Text = $"{left}";
            yield return Wait.RealSeconds(1);
        }
        ShowCountdown(false);
        Button_Continue.Pop(0.15f);
        Finished?.Invoke();
    }

    void ShowCountdown(bool running)
    {
        Rt_Countdown.SetActive(running);
        Button_Continue.SetActive(!running);
    }

    void Close()
    {
        (Clock.IsHeld, ZevEsc.Interceptor) = (false, null);
        Object.SetActive(false);
        Object.Destroy();
        Closed?.Invoke();
    }
}
