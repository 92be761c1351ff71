namespace TwoTurns.Tools;

/// <summary>The dialogs, each with a text that the game really shows in it where there is one, and the message overlay.</summary>
static class DialogScreens
{
    static readonly Action nothing = Canvas_PopUp.JustClose;

    static string? Yes => TextInfoSheet.GetTextOk;

    static string? No => TextInfoSheet.GetTextCancel;

    [Screen(nameof(Canvas_PopUp))]
    static void Question(GameDriver game) =>
        game.Open(() => Canvas_PopUp.GetNewWindow(Text("QuestGiveUpCurrentQuest"), nothing, Yes, nothing, No));

    [Screen(nameof(Canvas_PopUp) + "-long")]
    static void LongText(GameDriver game) => game.Open(() =>
        Canvas_PopUp.GetNewWindow(string.Join("\n\n", NoticeInfoSheet.arr.Select(notice => notice.text.Current))));

    [Screen(nameof(Canvas_PopUp) + "-save-failed")]
    static void SaveFailed(GameDriver game) => game.Open(() =>
    {
        game.Host.Storage.FailsWrites = true;
        GM.inst.playerInfo.AddGold(1);
        GM.inst.SavePlayerData(GM.inst.playerInfo);
    });

    [Screen(nameof(Canvas_PopUpWhite))]
    static void White(GameDriver game) => game.Open(() => Canvas_PopUpWhite.GetNewWindow(Text("MsgWinHelpTimeReward")));

    [Screen(nameof(Canvas_PopUpWithTitle))]
    static void Titled(GameDriver game) =>
        game.Open(() => Canvas_PopUpWithTitle.GetNewWindow(Text("Name_Help"), Text("MsgWinHelpCardCollectReward")));

    [Screen(nameof(Canvas_PopUpWithTitleWhite))]
    static void TitledWhite(GameDriver game) => game.Open(() => Canvas_PopUpWithTitleWhite.GetNewWindow(
        Text("Name_LegendaryDungeon"), Text("Msg_BackToLobbyWhenLegendary"), nothing, Yes, nothing, No));

    [Screen(nameof(Canvas_PopUpIconHelp))]
    static void IconHelp(GameDriver game) => game.Open(() =>
        Canvas_PopUpIconHelp.GetNewWindow(Pictures.Hourglass, 3, Text("Name_Time"), Text("MsgWinHelpTimeReward")));

    [Screen(nameof(Canvas_PopUpIconHelpSimple))]
    static void IconHelpSimple(GameDriver game) => game.Open(() =>
        Canvas_PopUpIconHelpSimple.GetNewWindow(Pictures.Coin, 1000, Text("Name_Complete"), Text("MsgFirstStageCleared")));

    [Screen(nameof(Canvas_PopUpNotice))]
    static void Notice(GameDriver game) => game.Open(() => Canvas_PopUpNotice.GetNewWindow());

    [Screen(nameof(Canvas_PopUpWithTitleReward))]
    static void Rewards(GameDriver game) => game.Open(() => Canvas_PopUpWithTitleReward.GetNewWindow(
        Text("Name_Rewards"), Text("Name_CongraturationLong"), nothing, Text("Name_Collect"),
        rewards: [(Pictures.Coin, 500), (Pictures.Diamond, 20), (Pictures.Gift, 1)]));

    [Screen(nameof(Canvas_PopUpReward))]
    static void Reward(GameDriver game) => game.Open(() =>
        Canvas_PopUpReward.GetNewWindow(Text("Name_Reward"), Text("M_RewardReceived"), null, nothing, isAutoClose: true));

    [Screen(nameof(Canvas_ExplainItem))]
    static void ExplainItem(GameDriver game) =>
        game.Open(() => Canvas_ExplainItem.inst.RefreshItemInformation(ShopInfoSheet.arr[0]));

    [Screen(nameof(Canvas_MessageBase))]
    static void Overlay(GameDriver game) => game.Open(() =>
    {
        var overlay = Canvas_MessageBase.inst;
        overlay.CenterMsgByTextId("MixedCard");
        overlay.CenterMsgMegaPhone(Text("Mission_RewardAfterComplete"));
        overlay.CenterMsgByTextId("Msg_Rewarded", spr: Pictures.Diamond, sprCount: 20);
        overlay.LeftSideQuestMsg(IconInfoSheet.sprite_QuestMarker, 0, SimpleQuestInst.ProgressNote(0.425), 2.5f, null);
        overlay.FloatingMsg(
            new Vector2(0.5f, 0.81f), "+120", 0, Color.White, 25, Pictures.Coin, 3, isUseGridient: true, isUseOutLine: true);
        overlay.FlyImage(Pictures.Diamond, Screen.Size / 2, Screen.Size, 1, null, isSpeedBase: false);
    });

    static string? Text(string key) => TextInfoSheet.GetText(key);

    static void Open(this GameDriver game, Action open)
    {
        game.StartInLobby();
        open();
        game.Wait(0.6f);
    }
}
