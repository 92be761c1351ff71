namespace TwoTurns.Game;

/// <summary>An on-screen control pad. Its direction buttons only click.</summary>
public sealed partial class Canvas_Joystic : CanvasWindow<Canvas_Joystic>
{
    const float CaptureSeconds = 5;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!bFirst)
            return;
        Button_Help.OnPointClick = () => Canvas_Help.inst.Show();
        Button_CaptureTest.OnPointClick = ClearScreenForCapture;
    }

    protected override void OnStarted() => Button_CaptureTest.SetActive(false);

    /// <summary>The delay has no target: a routine of this window would stop with the interface it hides.</summary>
    static void ClearScreenForCapture()
    {
        var root = Canvas_Root.inst;
        root.SetActive(false);
        Tweens.Delay(CaptureSeconds, () => root.SetActive(true)).InRealTime();
    }
}
