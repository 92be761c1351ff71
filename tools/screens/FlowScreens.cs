namespace TwoTurns.Tools;

/// <summary>The screens that frame the game: the title, the first-run page and the farewell.</summary>
static class FlowScreens
{
    [Screen(nameof(Canvas_TitleLoading))]
    static void Title(GameDriver game)
    {
        game.StartAtTitle();
        game.WaitUntil(() => game.Title.TouchToStart_Image.IsActive);
        game.Wait(seconds: 0.7f);
    }

    [Screen("Canvas_TitleLoading-loading")]
    static void Loading(GameDriver game)
    {
        game.StartAtTitle();
        game.WaitUntil(() => game.Title.Image_Progress_Fg.FillAmount > 0.1f);
    }

    [Screen(nameof(Canvas_Thanks))]
    static void FirstRunPage(GameDriver game)
    {
        game.Start();
        game.Wait(seconds: 1);
        game.Tap(Canvas_Thanks.inst.Button_Skip);
        game.Wait(seconds: 1);
    }

    [Screen(nameof(Canvas_Quit))]
    static void Farewell(GameDriver game)
    {
        game.StartInLobby();
        Canvas_Quit.inst.Show();
        game.Wait(seconds: 6);
    }
}
