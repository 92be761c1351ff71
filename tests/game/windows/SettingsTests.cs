/*
 * Drives the settings window in a simulated game. A test instance starts its own GameDriver in the
 * lobby, opens the window before the test body runs and disposes of the game afterwards. Sound is
 * judged by recording what the host plays, saving by restarting the game and reading the player
 * again, and links by the host's opened links and clipboard. Slide moves a slider by a real drag,
 * so most changes take the same path as a player's hand.
 */
namespace TwoTurns.Tests;

public sealed class SettingsTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the lobby is up by the time
    /// OpenSettings is called.
    /// </summary>
    readonly GameDriver game = new GameDriver().StartInLobby();
    readonly Canvas_Setting settings;

    public SettingsTests() => settings = game.OpenSettings();

    /// <summary>
    /// Looked up at each use rather than held, so a read after Restart goes through the GM.inst of
    /// that moment.
    /// </summary>
    static PlayerInfo Player => GM.inst.playerInfo;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheWindowTakesNoPressWhileTheTutorialSweepsItAway()
    {
        game.Tap(settings.Button_Tutorial);
        // The check is about the moment of leaving, so the test waits for the Busy state itself
        // and not for a length of time that might miss it.
        game.WaitUntil(() => settings.ConfirmState(E_WindowState.Busy));

        Assert.False(GameDriver.CanTap(settings.Button_Introduce));
    }

    [Fact]
    public void EachSliderChangesWhatIsHeard()
    {
        // Effects are silenced first, so the four seconds recorded next hold nothing but music.
        Slide(settings.Slider_Sfx, 0);
        Slide(settings.Slider_Bgm, 1);
        float loudMusic = Peak(() => game.Wait(4));
        // A volume of 0.12 is 1.2 tenths, so the figure must read 1. The lower bound of 0.001
        // tells quiet music from none, the upper one wants it at most half as loud as at full
        // volume.
        Slide(settings.Slider_Bgm, 0.12f);
        Assert.InRange(Peak(() => game.Wait(4)), 0.001, loudMusic / 2);
        Assert.Equal("1", settings.Text_BgmCurVolume.Text);

        Slide(settings.Slider_Bgm, 0);
        // Both sliders now stand at zero, so even a tap must give exact silence, and not just a
        // low peak.
        Assert.Equal(0, Peak(() => game.Tap(settings.Button_Rate)));
        Assert.Equal((false, true), (settings.Image_BgmOn.IsLive, settings.Image_BgmOff.IsLive));

        // Music stays at zero from here on, so the two peaks compared come from the click alone.
        Slide(settings.Slider_Sfx, 0.3f);
        float softClick = Peak(() => game.Tap(settings.Button_Rate));
        Slide(settings.Slider_Sfx, 1);
        Assert.InRange(softClick, 0.001, Peak(() => game.Tap(settings.Button_Rate)) / 2);

        // Takes the largest sample by absolute value, so a swing below zero counts as much as one
        // above. The action runs inside the recording, so what sounded earlier is not measured.
        float Peak(Action play) => game.Host.Record(play).Max(MathF.Abs);
    }

    /// <summary>The figure is where the knob stands, to the nearest tenth: a quarter reads 3, as the knob is nearer 3 than 2.</summary>
    [Theory]
    [InlineData(0.79f, "8")]
    [InlineData(0.25f, "3")]
    [InlineData(0.04f, "0")]
    [InlineData(1f, "10")]
    public void AVolumeReadsAsTheSliderStandsRounded(float volume, string figure)
    {
        // The handlers are called directly, which gives them the exact value and not one that a
        // drag came near. 0.79 is 7.9 tenths and reads 8; 0.25 is the midpoint 2.5 and must go up
        // to 3, where rounding halves to even would give 2.
        settings.ON_BgmChanged(volume);
        settings.ON_SfxChanged(volume);
        Assert.Equal((figure, figure), (settings.Text_BgmCurVolume.Text, settings.Text_SfxCurVolume.Text));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ClosingAfterAChangeSaves(bool confirms)
    {
        // A slider and a switch are both changed, so the save has to cover both kinds of setting.
        Slide(settings.Slider_Bgm, 1);
        game.Tap(settings.Button_QuestProgressView);
        game.Back();
        Assert.Equal(MsgCode.Msg_SaveChanges, game.WaitForDialog().Text_Message.Text);
        // Either answer to the question closes the window and keeps the changes, so the checks
        // below are the same for both cases.
        if (confirms)
            game.ConfirmDialog();
        else
            game.Back();
        Assert.False(settings.IsShown);

        // The restart is not an orderly one, so the values can't rely on a save at exit: they must
        // have been stored when the window closed.
        game.Restart(orderly: false);
        Assert.Equal((1, false), (Player.volBgm, Player.IsViewQuestProgress));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void AChangeIsKeptHoweverTheWindowIsLeft(bool isSwitch, bool byCloseButton)
    {
        // One setting is changed in a run and the other left alone, so the final check also shows
        // that the untouched one keeps its starting value: 0.25 for the music, true for the quest
        // progress.
        if (isSwitch)
            game.Tap(settings.Button_QuestProgressView);
        else
            Slide(settings.Slider_Bgm, 1);
        if (byCloseButton)
        {
            game.Tap(settings.Button_Close);
            game.ConfirmDialog();
        }
        else
        {
            // This way out passes through the credits, and Back returns to the settings. Close
            // then has no dialog confirmed after it, so the change must be kept without an answer
            // from the player.
            game.Tap(settings.Button_Crddit);
            game.Back();
            game.Tap(settings.Button_Close);
        }
        // Waits for both windows to be gone, so that the restart doesn't cut into a window still
        // closing.
        game.WaitUntil(() => !settings.IsShown && !Canvas_Creadit.inst.IsShown);

        game.Restart(orderly: false);
        Assert.Equal(isSwitch ? (0.25f, false) : (1, true), (Player.volBgm, Player.IsViewQuestProgress));
    }

    [Fact]
    public void CloudButtonsACancelledRestoreAndTheCreditsChangeNothing()
    {
        // The constructor has already opened the window, so it is left and opened again to have
        // the diamonds set beforehand.
        game.Back();
        Player.curDia = 500;
        game.OpenSettings();
        // ToDictionary makes a separate copy to compare with later. It is taken after the window
        // opens, so anything written by opening does not count as a change.
        var stored = game.Host.Storage.Files.ToDictionary();

        game.Tap(settings.Button_CloudSave);
        game.Tap(settings.Button_CloudLoad);
        game.Tap(settings.Button_RestoreMaxStage);
        game.Tap(game.WaitForDialog().Button_B);
        game.Tap(settings.Button_Crddit);
        Assert.Equal((false, true), (settings.IsShown, Canvas_Creadit.inst.IsShown));
        // Back leaves the credits for the settings, which must be in front again before their
        // Close button can be tapped.
        game.Back();
        game.Tap(settings.Button_Close);

        Assert.Equal((false, false), (settings.IsShown, Canvas_Creadit.inst.IsShown));
        // With nothing changed, Close must not ask about saving, so no dialog may be left on top.
        Assert.Null(game.TopDialog);
        Assert.Empty(game.Toasts);
        Assert.Equal(stored, game.Host.Storage.Files);
        Assert.False(settings.Button_CloudSave.LooksAble || settings.Button_CloudLoad.LooksAble);
    }

    [Fact]
    public void AfterAChangeOfLanguageNoWindowKeepsATextOfTheOldOne()
    {
        game.Back();
        var lobby = Canvas_Lobby.inst;
        // Visits these windows while the old language is in force, so that they have texts which
        // could go stale.
        foreach (var button in (ZevCustomButton[])[lobby.Button_Rank, lobby.Button_Shop, lobby.Button_Roullet, lobby.Button_DayPresent])
        {
            game.Tap(button);
            game.Wait(1);
            game.Back();
        }
        game.OpenSettings();
        Assert.Equal(10, settings.languageButtons.Count);
        // False sorts before true, so Russian comes last and is in force when stale texts are
        // sought. Its Cyrillic words can't be mistaken for the English ones they are compared
        // with.
        foreach (var (language, button) in settings.languageButtons.OrderBy(pair => pair.Key == Language.Russian))
        {
            game.Tap(button);
            Assert.Contains(TextInfoSheet.GetText("Name_Settings", language), game.VisibleTexts());
            Assert.Contains(TextInfoSheet.GetText("MsgChangeLanguage", language), game.Toasts);
        }
        // Toasts raised by the language taps must be gone first, or an English one would be
        // counted as a stale text.
        game.Wait(Canvas_MessageBase.ToastTime + 1);

        var english = TextInfoSheet.arr.Select(row => row.text[Language.English]).ToHashSet();
        // There is no filter on IsLive here, so labels in closed windows are searched too.
        var stale = Canvas_Root.inst.Object.AllBelow<Label>().Where(label => english.Contains(label.Text));
        // Comparing paths and not labels makes a failure name the places that kept the old text.
        Assert.Empty(stale.Select(label => label.Object.Path));
    }

    /// <summary>A link without an address looks as unable as the cloud buttons, and a tap says so; with one it opens or is copied.</summary>
    [Fact]
    public void LinksOpenOrAreCopiedAndOneWithoutAnAddressLooksItAndSaysSo()
    {
        var (lobby, credits) = (Canvas_Lobby.inst, Canvas_Creadit.inst);
        ZevCustomButton[] buttons = [settings.Button_Rate, settings.Button_OtherGame, settings.Button_Share];
        foreach (var button in buttons)
            game.Tap(button);
        // Three taps with the same answer are gathered into a single toast with a count, not shown
        // as three.
        Assert.Single(game.Toasts, $"{TextInfoSheet.GetText("MsgNoLink")} ×3");
        game.Tap(settings.Button_Crddit);
        Assert.Equal([false, false, false, false, false], [.. buttons.Append(credits.Button_Dunmere).Append(lobby.Button_Rate).Select(button => button.LooksAble)]);
        Assert.Null(game.Host.Clipboard);

        (RM.Url_Rate, RM.Url_OtherGame, RM.Url_ShareLink, RM.Url_Dunmere) =
            ("https://a.example/", "https://b.example/", "https://c.example/", "https://d.example/");
        // The first Back leaves the credits and the second the settings, so both windows are
        // opened anew with the addresses in place.
        game.Back();
        game.Back();
        game.OpenSettings();
        foreach (var button in buttons)
            game.Tap(button);
        game.Tap(settings.Button_Crddit);
        game.Tap(credits.Button_Dunmere);
        // The list is compared in order of tapping. The share link is absent from it because that
        // button copies its address to the clipboard.
        Assert.Equal([RM.Url_Rate, RM.Url_OtherGame, RM.Url_Dunmere], game.Host.OpenedLinks);
        Assert.Equal(RM.Url_ShareLink, game.Host.Clipboard);
        Assert.Contains(TextInfoSheet.GetText("MsgLinkCopied"), game.Toasts);
        Assert.All(buttons.Append(credits.Button_Dunmere), button => Assert.True(button.LooksAble));
    }

    [Fact]
    public void TheOtherButtonsLeadWhereTheySay()
    {
        game.Tap(settings.Button_VersionInfo);
        Assert.Equal("Version: 1.0.0", game.WaitForDialog().Text_Message.Text);
        game.Back();
        game.Tap(settings.Button_Notice);
        Assert.IsType<Canvas_PopUpNotice>(game.WaitForDialog());
        game.Back();
        game.Tap(settings.Button_Help);
        game.Tap(Canvas_Help.inst.Button_Close);
        // The tutorial comes last because it leaves the lobby, and the other buttons could not be
        // reached after it.
        game.Tap(settings.Button_Tutorial);
        game.WaitUntil(() => GM.ConfirmGs(E_GameState.TutorialMode) && !settings.IsShown);
    }

    /// <summary>Drags a little past the ends, as a hand does, and lets the mixer settle on the new volume.</summary>
    void Slide(Slider slider, float to)
    {
        var track = slider.Object.WorldRect;
        // For the ends, to * 1.2 - 0.1 gives -0.1 and 1.1, a tenth of the track beyond it, so the
        // slider has to clamp. Other values are used as they are, at half the track's height.
        game.Host.Drag(track.Centre, track.At(new Vector2(to is 0 or 1 ? to * 1.2f - 0.1f : to, 0.5f)));
        // The recording is thrown away; without this second, the next Peak could still catch the
        // former volume.
        game.Host.Record(() => game.Wait(1));
    }
}
