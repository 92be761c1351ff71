/*
 * Shows and changes the player's volumes, language and quest progress display, and opens other
 * windows and services from its buttons. SetUp wires the controls, and Open then fills them from
 * the stored player data. The handlers write straight to Player and raise isChanged, which OnClose
 * reads to decide whether to ask and Hide reads to decide whether to save. Restoring the best
 * stage runs apart from that flag: a question, a balance check, a server load, then the charge.
 */
namespace TwoTurns.Game;

/// <summary>Volumes, language and the ways to everything else. A change counts at once, and is saved however the window goes.</summary>
public sealed partial class Canvas_Setting : PanelWindow<Canvas_Setting>
{
    /// <summary>
    /// RestorePrice is in diamonds. VolumeSteps only scales the figures shown; the stored volumes
    /// stay unrounded.
    /// </summary>
    const int RestorePrice = 200, VolumeSteps = 10;

    /// <summary>A volume, the language or the progress messages have been touched since the window opened or saved.</summary>
    public bool isChanged;

    /// <summary>Every way out comes here: the close button, the credits taking the window's place, a new screen.</summary>
    public override void Hide(Action? callback = null)
    {
        // A call while the window isn't shown, or while ConfirmState reports Busy, skips the save
        // and leaves the flag up, yet still goes on to base.Hide.
        if (isChanged && IsShown && !ConfirmState(E_WindowState.Busy))
        {
            // Lowered before saving, so that a further Hide doesn't save the same changes again.
            isChanged = false;
            GM.inst.SavePlayerData(Player);
        }
        base.Hide(callback);
    }

    public void ON_BgmChanged(float volume)
    {
        // Compared before the next line overwrites the old value. The flag only gathers: going
        // from 0.5 to 0.7 and back to 0.5 still counts as a change.
        isChanged |= volume != Player.volBgm;
        Player.volBgm = volume;
        SM.inst.VolumeBgm(volume);
        ShowVolume(volume, Slider_Bgm, Text_BgmCurVolume, Image_BgmOn, Image_BgmOff);
    }

    public void ON_SfxChanged(float volume)
    {
        isChanged |= volume != Player.volSfx;
        SM.inst.volumeSfx = Player.volSfx = volume;
        ShowVolume(volume, Slider_Sfx, Text_SfxCurVolume, Image_SfxOn, Image_SfxOff);
    }

    /// <summary>
    /// Only asks. The balance is checked in RestoreMaxStage, once the player confirms.
    /// </summary>
    public void OnRestoreMaxStage() => Canvas_PopUpWithTitle.GetNewWindow(
        TextInfoSheet.GetText("Name_RestoreStage"), TextInfoSheet.GetText("MsgNeedDismondForRestore"),
        RestoreMaxStage, TextInfoSheet.GetTextConfirm, Canvas_PopUp.JustClose, TextInfoSheet.GetTextCancel);

    public override void OnClose()
    {
        if (!isChanged)
        {
            Hide();
            return;
        }
        // Confirming and closing the question both lead to Hide, where the save is made.
        Canvas_PopUp.GetNewWindow(MsgCode.Msg_SaveChanges, () => Hide(), TextInfoSheet.GetTextConfirm, closeAction: () => Hide());
    }

    protected override void SetUp()
    {
        (Slider_Bgm.Changed, Slider_Sfx.Changed) = (ON_BgmChanged, ON_SfxChanged);
        Text_BgmMaxVolume.Text = Text_SfxMaxVolume.Text = $"{VolumeSteps}";
        Button_QuestProgressView.OnPointClick = () => ChooseQuestProgress(false);
        Button_QuestProgressNotView.OnPointClick = () => ChooseQuestProgress(true);
        foreach (var (language, button) in languageButtons)
            button.OnPointClick = () => ChooseLanguage(language);
        // ChooseLanguage doesn't move the mark itself; it relies on this callback to do so.
        GM.inst.changeLanguageCallback += MarkLanguage;

        Button_Introduce.OnPointClick = () => Canvas_Thanks.inst.Show();
        Button_Tutorial.OnPointClick = () => GM.inst.EnterTutorialMode(isChangeBgm: true);
        Button_Help.OnPointClick = () => Canvas_Help.inst.Show();
        Button_Notice.OnPointClick = () => Canvas_PopUpNotice.GetNewWindow();
        Button_Crddit.OnPointClick = () => Canvas_Creadit.inst.Show();
        Button_RestoreMaxStage.OnPointClick = OnRestoreMaxStage;
        // Handlers given without a lambda read GM.inst here, once; the lambdas look it up at each
        // tap.
        Button_CloudSave.OnPointClick = GM.inst.CloudState;
        Button_CloudLoad.OnPointClick = GM.inst.CloudLoad;
        Button_OtherGame.OnPointClick = () => GM.OpenLink(RM.Url_OtherGame);
        Button_Rate.OnPointClick = GM.inst.RateApp;
        Button_Share.OnPointClick = GM.inst.ShareApp;
        Button_VersionInfo.OnPointClick = GM.inst.AppVersion;
    }

    protected override void Open()
    {
        base.Open();
        // Running the handlers with the stored values sets the sound manager as well as the
        // sliders, figures and icons.
        ON_BgmChanged(Player.volBgm);
        ON_SfxChanged(Player.volSfx);
        isChanged = false;
        ShowWhetherRestoreIsAffordable();
        GM.ShowWhetherLinked(Button_Rate, RM.Url_Rate);
        GM.ShowWhetherLinked(Button_Share, RM.Url_ShareLink);
        GM.ShowWhetherLinked(Button_OtherGame, RM.Url_OtherGame);
        SwitchQuestProgress(Player.IsViewQuestProgress);
        MarkLanguage();
    }

    static void ShowVolume(float volume, Slider slider, Label figure, Image on, Image off)
    {
        slider.SetQuietly(volume);
        // Halves round up: 0.25 gives 2.5 and reads 3, where the default rounding would give 2. A
        // volume of 0.04 reads 0 but keeps the "on" icon, which goes by the volume itself.
        figure.Text = $"{(int)MathF.Round(volume * VolumeSteps, MidpointRounding.AwayFromZero)}";
        on.SetActive(volume > 0);
        off.SetActive(volume <= 0);
    }

    static void RestoreMaxStage()
    {
        // Exactly 200 diamonds are enough, 199 are not. The price is taken in the first callback,
        // so a failed load costs nothing.
        if (Player.curDia < RestorePrice)
            Tell("MsgDiaShort");
        else
            Player.LoadMaxStageFromServer(ChargeForRestore, () => Tell("MsgFailedCheckNetworkState"));
    }

    static void ChargeForRestore()
    {
        Player.AddDia(-RestorePrice);
        // The balance has just dropped, so the button is judged again: from 350 diamonds 150 are
        // left, too few for another restore.
        inst.ShowWhetherRestoreIsAffordable();
        Tell("MsgRestoreSuccessFormServer");
    }

    /// <summary>Too few diamonds: the button looks it, and a tap says at once what is short.</summary>
    void ShowWhetherRestoreIsAffordable() => Button_RestoreMaxStage.ShowCanAct(Player.curDia >= RestorePrice, "MsgDiaShort");

    static void Tell(string key) => Canvas_PopUp.GetNewWindow(TextInfoSheet.GetText(key));

    /// <summary>
    /// Open calls this too, so raising isChanged is left to ChooseQuestProgress.
    /// </summary>
    void SwitchQuestProgress(bool on)
    {
        Player.IsViewQuestProgress = on;
        Button_QuestProgressView.SetActive(on);
        Button_QuestProgressNotView.SetActive(!on);
    }

    void ChooseQuestProgress(bool on)
    {
        SwitchQuestProgress(on);
        isChanged = true;
    }

    void ChooseLanguage(Language language)
    {
        GM.inst.ChangeLanguage(language);
        Canvas_MessageBase.inst.CenterMsg(MsgCode.MsgChangeLanguage);
        isChanged = true;
    }

    /// <summary>A device language that isn't offered reads the English texts, so English is marked for it.</summary>
    void MarkLanguage()
    {
        var current = languageButtons.GetValueOrDefault(GM.Lang, Button_Language_America);
        // All the buttons are repainted, which also clears the mark from the language used before.
        foreach (var button in languageButtons.Values)
            button.Image_BgRt!.Picture = button == current ? Art.LitWell : Art.Well;
    }
}
