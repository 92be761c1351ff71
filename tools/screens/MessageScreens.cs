namespace TwoTurns.Tools;

/// <summary>Toasts over the windows whose buttons say them.</summary>
static class MessageScreens
{
    [Screen(nameof(Canvas_Setting) + "-no-link")]
    static void SettingsWithoutLink(GameDriver game)
    {
        var settings = game.StartInLobby().OpenSettings();
        game.Tap(settings.Button_Rate);
        game.Tap(settings.Button_Share);
        game.Tap(settings.Button_CloudSave);
    }

    [Screen(nameof(Canvas_Creadit) + "-no-link")]
    static void CreditsWithoutLink(GameDriver game)
    {
        game.Tap(game.StartInLobby().OpenSettings().Button_Crddit);
        game.Tap(Canvas_Creadit.inst.Button_Dunmere);
    }
}
