/*
 * Loads the game scene behind the title and holds back its activation until the player touches the
 * screen. LoadAndWaitForTouch fills the progress bar, starts the blinking prompt, waits for the
 * touch and asks Canvas_TitleFade for a fade to black, whose callback lets the scene in.
 */
namespace TwoTurns.Game;

/// <summary>The title: it loads the game scene, and lets it in at the first touch after that.</summary>
public sealed partial class Canvas_TitleLoading : Component
{
    const float FadeTime = 0.8f, PromptOnTime = 1, PromptOffTime = 0.5f;

    Scene gameScene = null!;

    protected override void OnCreated()
    {
        Log.Enabled = false;
        TouchToStart_Image.SetActive(false);
        Image_Progress_Fg.FillAmount = 0;
    }

    protected override void OnStarted()
    {
        StartFloating();
        StartRoutine(LoadAndWaitForTouch());
    }

    IEnumerator LoadAndWaitForTouch()
    {
        yield return null;
        var load = World.Current.LoadScene(gameScene, holdActivation: true);
        while (load.Progress < SceneLoad.BuiltProgress)
        {
            // A held load counts as built at BuiltProgress, so dividing by it lets the bar fill
            // completely.
            Image_Progress_Fg.FillAmount = load.Progress / SceneLoad.BuiltProgress;
            yield return null;
        }
        Image_Progress_Fg.FillAmount = 1;

        ShowLoaded();
        StartRoutine(BlinkPrompt());
        yield return Wait.Until(() => Pointer.WentDown);
        // Activation waits for the callback, so the change of scene happens behind full black.
        Canvas_TitleFade.inst.Fade(Color.Clear, Color.Black, FadeTime, () => load.MayActivate = true);
    }

    IEnumerator BlinkPrompt()
    {
        Wait on = Wait.Seconds(PromptOnTime), off = Wait.Seconds(PromptOffTime);
        // Has no end of its own, so the prompt also blinks during the fade.
        while (true)
        {
            TouchToStart_Image.SetActive(true);
            yield return on;
            TouchToStart_Image.SetActive(false);
            yield return off;
        }
    }
}
