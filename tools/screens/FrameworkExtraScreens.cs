namespace TwoTurns.Tools;

/// <summary>The framework's bare windows, which no flow opens.</summary>
static class FrameworkExtraScreens
{
    [Screen(nameof(Canvas_Basic))]
    static void Basic(GameDriver game) => ShowOverBoard<Canvas_Basic>(game);

    [Screen(nameof(Canvas_JustInputMask))]
    static void InputMask(GameDriver game) => ShowOverBoard<Canvas_JustInputMask>(game);

    [Screen(nameof(Canvas_PlayTouchPanel))]
    static void TouchPanel(GameDriver game) => ShowOverBoard<Canvas_PlayTouchPanel>(game);

    [Screen(nameof(Canvas_TouchBase))]
    static void TouchBase(GameDriver game) => ShowOverBoard<Canvas_TouchBase>(game);

    static void ShowOverBoard<T>(GameDriver game) where T : CanvasWindow<T>
    {
        game.StartInLobby().PlayStage();
        CanvasWindow<T>.inst.Show();
        game.Wait(seconds: 1.1f);
    }
}
