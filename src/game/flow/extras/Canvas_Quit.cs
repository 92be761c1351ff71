/*
 * Plays the farewell as a timed sequence. Show resets every control and starts SayFarewell, which
 * darkens the screen, brings in the texts and then the button, and changes the scene behind the
 * black before lifting it. The button and the back key both end in OnQuit, which only runs the
 * callback given to Show.
 */
namespace TwoTurns.Game;

/// <summary>The farewell screen: thanks on a dark sky, and a button that runs the callback it was shown with.</summary>
public sealed partial class Canvas_Quit : CanvasWindow<Canvas_Quit>
{
    const float DarkenTime = 1.4f, FadeInTime = 1.2f, RevealSkyTime = 3, SecondsPerColor = 0.64f;

    Action? callback;

    Label[] Texts => [Text_ThanksForPlay, Text_Luck, Text_Ordwane];

    public override void Show(Action? callback = null)
    {
        this.callback = callback;
        foreach (var text in Texts)
            text.Alpha = 0;
        (Image_Dim.Alpha, CanvasGroup_ButtonQuit.Alpha, CanvasGroup_ButtonQuit.AcceptsInput) = (0, 0, false);
        base.Show();
        iesc.mask = true;
        // A repeated Show would otherwise leave the old sequence and its endless colour loop
        // running beside the new ones.
        StopAllRoutines();
        StartRoutine(SayFarewell());
    }

    public void OnQuit()
    {
        Log.Info("OnQuit");
        callback?.Invoke();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (bFirst)
            Button_Quit.OnPointClick = EscCallback = OnQuit;
    }

    IEnumerator SayFarewell()
    {
        yield return Image_Dim.FadeTo(1, DarkenTime).InRealTime();
        foreach (var text in Texts)
            text.FadeTo(1, FadeInTime);
        // The back key answers from here, after 1.4 seconds, while the button takes input only
        // after another 1.2.
        iesc.mask = false;
        StartRoutine(ChangeColors());

        yield return Wait.RealSeconds(FadeInTime);
        CanvasGroup_ButtonQuit.FadeTo(1, FadeInTime);
        CanvasGroup_ButtonQuit.AcceptsInput = true;
        // This window leaves the list first, or the call to hide all windows would hide it too.
        Canvas_Root.HideAll -= Hide;
        Canvas_Root.HideAll?.Invoke(null);
        CameraController.inst.SetBgToQuit();
        GM.inst.SavePlayerData(GM.inst.playerInfo);
        Image_Dim.FadeTo(0, RevealSkyTime).InRealTime();
    }

    /// <summary>
    /// Has no end of its own and runs until StopAllRoutines.
    /// </summary>
    IEnumerator ChangeColors()
    {
        var pause = Wait.Seconds(SecondsPerColor);
        while (true)
        {
            Text_Luck.Color = Color.FromHsv(Chance.Value, Chance.Value, Chance.Value);
            yield return pause;
        }
    }
}
