/*
 * Shows the frame rate in one label and messages from other code in a second. Build lays out both
 * labels, OnCreated finds them again by their child names, and OnStarted either hides the overlay
 * on a phone or starts the counting routine if asked to.
 */
using System.Globalization;

namespace ZEV;

/// <summary>A developer's overlay: the frames per second, and free messages under them.</summary>
public sealed class ZevFrameCounter : SceneSingletone<ZevFrameCounter>
{
    const string FrameChild = "TextFrameCount", MessageChild = "TextMsg";

    public Label textFrame = null!, textMsg = null!;
    public bool bMobileAutoDisable, bAutoStart;

    /// <summary>Seconds of game time over which frames are counted.</summary>
    public float interval = 0.5f;

    /// <summary>
    /// The counting routine, kept so that a restart can stop it.
    /// </summary>
    Routine? cou;

    public static ZevFrameCounter Build(SceneObject top)
    {
        top.AsScreen().Add(new Canvas { Order = Order.TitleFade });
        Line(FrameChild, 40);
        Line(MessageChild, 90);
        return top.Add(new ZevFrameCounter { bAutoStart = true });

        void Line(string name, float y) =>
            Kit.Value(top, Theme.OnSky, TextAnchor.MiddleLeft).Named(name).Across(Anchor.Bottom, y, 50, margin: Theme.Gap);
    }

    public void SetMsg(string msg) => textMsg.Text = msg;

    public void AddMsg(string msg) => textMsg.Text += msg;

    public IEnumerator IenumFrameCounter(float delayTime)
    {
        var wait = Wait.Seconds(delayTime);
        while (true)
        {
            int firstFrame = Clock.Frame;
            yield return wait;
            // Frames passed, divided by the seconds waited: 30 frames in 0.5 seconds show as 60.
            textFrame.Text = ((Clock.Frame - firstFrame) / delayTime).ToString(CultureInfo.InvariantCulture);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Both children must exist under these names, since a missing one is not checked for.
        if (bFirst)
            (textFrame, textMsg) = (Object.Child(FrameChild)!.Get<Label>()!, Object.Child(MessageChild)!.Get<Label>()!);
    }

    protected override void OnStarted()
    {
        if (bMobileAutoDisable && (OperatingSystem.IsAndroid() || OperatingSystem.IsIOS()))
            Object.SetActive(false);
        else if (bAutoStart)
            StartCounting();
    }

    protected override void OnFrame()
    {
        // Escape restarts the count, and is also the way to start it when bAutoStart is off.
        if (Keys.WentDown(Key.Escape))
            StartCounting();
    }

    void StartCounting()
    {
        // Two routines would write to the same label in turn. A changed interval takes effect
        // here, not in the routine that is running.
        cou?.Stop();
        cou = StartRoutine(IenumFrameCounter(interval));
    }
}
