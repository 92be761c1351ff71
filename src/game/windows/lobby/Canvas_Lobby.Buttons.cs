/*
 * Binds the lobby's buttons and carries out what they do: enter a mode, open a window, explain a
 * mode or step the chosen level. The two Bind methods need the button fields that BuildLayout
 * fills. The arrows go through MoveIdleLevel or MoveStage, which limit the number with Stepped,
 * store it in playerInfo and redraw the text. The play buttons read the stored number when
 * clicked, so they start what the selector shows.
 */
namespace TwoTurns.Game;

// What the buttons do.
public sealed partial class Canvas_Lobby
{
    const long TestItemCount = 100, TestMoney = 100000;

    public void OnIdleLeftCount() => MoveIdleLevel(-1);

    public void OnIdleRightCount() => MoveIdleLevel(1);

    public void OnBtnStageModeDown() => MoveStage(-1, BtnStageModeDown);

    public void OnBtnStageModeUp() => MoveStage(1, BtnStageModeUp);

    public void OnIdleEnter() => GM.inst.EnterIdleMode(playerInfo.curIdleLevelNumber, true);

    /// <summary>
    /// While the first tutorial is still due, the player gets a message and the stage isn't
    /// entered.
    /// </summary>
    public void OnPlayStage()
    {
        if (playerInfo.isNeedFirstTutorial)
            Canvas_PopUpWithTitle.GetNewWindow(TextInfoSheet.GetText("Name_Tutorial"), TextInfoSheet.GetText("Tuto_NeedTuto"));
        else
            GM.inst.EnterStageMode(playerInfo.curStageNumber, true);
    }

    public void OnIdleHelp() => Explain("common_item_hourglass", "Msg_IdleMode", "Msg_IdleModeExplain");

    public void OnStageHelp() => Explain("common_item_guild", "Msg_StageMode", "Msg_ StageModeExplain");

    void BindPlayButtons()
    {
        Button_Play_Idle.OnPointClick = OnIdleEnter;
        // The idle arrows act as soon as they are pressed down, while the stage arrows below use
        // Clicked.
        Button_IdleLeftCount.OnPointDown = OnIdleLeftCount;
        Button_IdleRightCount.OnPointDown = OnIdleRightCount;
        Button_IdleHelp.OnPointClick = OnIdleHelp;
        Button_Play_Stage.OnPointClick = OnPlayStage;
        BtnStageModeDown.Clicked = OnBtnStageModeDown;
        BtnStageModeUp.Clicked = OnBtnStageModeUp;
        Button_StageHelp.OnPointClick = OnStageHelp;
        Button_EnterLegendaryDungeon.OnPointClick = () => GM.inst.EnterLegendMode(true);
    }

    void BindWindowButtons()
    {
        Button_DayPresent.OnPointClick = () => Canvas_DailyReward.inst.Show();
        Button_CardClear_Reward.OnPointClick = () => Canvas_CardCollectReward.inst.Show();
        Button_QuestReward.OnPointClick = () => Canvas_Quest.inst.Show();
        slotSimpleQuest.buttonZev.OnPointClick = () => Canvas_SimpleQuest.inst.Show();
        Button_VideoReward.OnPointClick = OnVideo;
        Button_Shop.OnPointClick = () => Canvas_Shop.inst.Show();
        Button_Roullet.OnPointClick = () => Canvas_Roullet.inst.Show();
        Button_Collection.OnPointClick = () => Canvas_Collection.inst.Show();
        Button_Stage.OnPointClick = () => Canvas_Stage.inst.Show();
        // Without a GooglePlayManager instance the click does nothing.
        Button_Rank.OnPointClick = () => GooglePlayManager.inst?.ShowLeaderBoardUi();
        Button_Setting.OnPointClick = () => Canvas_Setting.inst.Show();
        Button_Rate.OnPointClick = () => GM.inst.RateApp();
        // The button is hidden outside test mode and gets no handler there either.
        Button_Test.SetActive(GM.inst.IsTest);
        if (GM.inst.IsTest)
            Button_Test.OnPointClick = GiveTestSupplies;
    }

    /// <summary>
    /// At either end Stepped returns the current number, so the same value is stored and drawn
    /// again.
    /// </summary>
    void MoveIdleLevel(int step)
    {
        playerInfo.curIdleLevelNumber = Stepped(playerInfo.curIdleLevelNumber, step, playerInfo.maxIdleLevelNumber);
        Ref_TextIdleCount();
    }

    /// <summary>An arrow at its end does nothing, and looks it.</summary>
    void MoveStage(int step, Button arrow)
    {
        // Tested before the sound and the pop, so that an arrow at its end gives no feedback.
        if (Stepped(playerInfo.curStageNumber, step, playerInfo.maxStageNumber) == playerInfo.curStageNumber)
            return;
        SM.inst.PlayCardClick();
        arrow.Pop(strength: 0.18f, duration: 0.16f);
        playerInfo.curStageNumber = Stepped(playerInfo.curStageNumber, step, playerInfo.maxStageNumber);
        Ref_TextStageCount();
        Canvas_TopBar.inst.Ref_Stage(playerInfo.curStageNumber, playerInfo.maxStageNumber, null, false);
    }

    /// <summary>
    /// Keeps the result between 1 and highest: from 5 of 5, a step up gives min(6, 5) = 5, and from
    /// 1 a step down gives max(0, 1) = 1. The lower limit is applied last, so a highest of 0 still
    /// yields 1.
    /// </summary>
    static int Stepped(int current, int step, int highest) => Math.Max(Math.Min(current + step, highest), 1);

    static void Explain(string iconId, string titleKey, string messageKey) => Canvas_PopUpIconHelp.GetNewWindow(
        IconInfoSheet.GetIconSprite(iconId), 0, TextInfoSheet.GetText(titleKey), TextInfoSheet.GetText(messageKey));

    static void GiveTestSupplies()
    {
        var topBar = Canvas_TopBar.inst;
        foreach (string id in (string[])[ItemIds.CardBox, ItemIds.DungeonTicket])
        {
            // An unknown id is logged and the loop goes on to the next. The item slots are redrawn
            // only when AddItem reports success.
            if (ItemInfoSheet.Find(id) is not { } item)
                Log.Info($"{id} : no such item");
            else if (playerInfo.inventory.AddItem(item, TestItemCount, out _, out _, out _, true, topBar.AddItemSlot))
                topBar.Ref_ItemSlots();
        }
        // Sets both balances instead of adding to them, so a second click changes nothing and a
        // larger balance drops to this amount.
        playerInfo.curCoin = playerInfo.curDia = TestMoney;
        topBar.Ref_All();
    }
}
