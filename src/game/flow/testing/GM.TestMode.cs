/*
 * Lets developers trigger test actions by key and bend a play with switches. TestCor polls a table
 * of keys and runs the matching action, and some of these actions first check a switch of their
 * own. ApplyTestClearTime and OrDeadLockTest aren't bound to keys: they take a level or a deal and
 * change or replace it only while their switch is on.
 */
namespace TwoTurns.Game;

// The developers' keys and the switches that change a play. See docs/testing.md.
public sealed partial class GM
{
    const string LogRule = "//-----------------------------------";
    const int StagesListed = 200;

    /// <summary>Reads the test keys on every frame, whatever the game is doing.</summary>
    public IEnumerator TestCor()
    {
        (Key Key, Action Act)[] keys =
        [
            (Key.L, () => ChangeLanguage(_testSystemLanguage)),
            (Key.S, TestSave),
            (Key.Digit0, TestCardClear),
            (Key.I, TestListInventory),
            (Key.O, TestAddItem),
            (Key.P, TestRemoveItem),
            (Key.Q, TestAddQuest),
            (Key.W, TestRemoveQuest),
            (Key.T, LevelCardCheck),
            (Key.K, () => PointAt(Canvas_Lobby.inst.Button_Play_Idle, hint: null)),
        ];
        while (true)
        {
            // The keys are checked one by one, so two that go down in the same frame both act, in
            // the order of the table.
            foreach (var (key, act) in keys)
            {
                if (Keys.WentDown(key))
                    act();
            }
            // Hands control back until the next frame. Without it this endless loop would freeze
            // the game.
            yield return null;
        }
    }

    /// <summary>Logs the level of each stage. It refills the shared level, so it changes a play that is running.</summary>
    public void LevelCardCheck()
    {
        Log.Info(LogRule);
        Log.Info("// 100레벨까지 웨이브 형태로 출력");
        Log.Info(LogRule);
        for (int stage = 0; stage < StagesListed; stage++)
            LogStageLevel(stage, LevelInfo.GetAutoLevelInfo(StageLevels.LevelOf(stage), stage, BoardRows, BoardColumns));
    }

    static void LogStageLevel(int stageNumber, LevelInfo level) =>
        Log.Info($"Stage = {stageNumber} : Level = {level.number} : Cards = {level.cardCount} : Times = {level.clearTime}");

    /// <summary>
    /// Writes into the level it is given, so all who hold that object see the test time.
    /// </summary>
    void ApplyTestClearTime(LevelInfo level)
    {
        if (_isStageClearTimeTest)
            level.clearTime = _TestStageClearTime;
    }

    /// <summary>
    /// Swaps the cards but passes on the deal's win, time-out and leave callbacks, so the play ends
    /// the same way as with the real deal.
    /// </summary>
    Deal OrDeadLockTest(Deal deal)
    {
        if (!IsCardDeadLockTest)
            return deal;
        var cards = DeadLockBoard.Cards();
        // The count is 12, from six pairs. A deal that checks its clock gets 12 seconds, and one
        // that doesn't keeps its own limit.
        return new Deal(cards.Count, Seed: 0, deal.OnWin)
        {
            TimeLimit = deal.ChecksClock ? DeadLockBoard.StageSeconds : deal.TimeLimit,
            OnTimeOut = deal.OnTimeOut,
            OnLeave = deal.OnLeave,
            FixedCards = cards,
        };
    }

    void TestSave()
    {
        if (!IsSaveTest)
            return;
        Log.Info($"{nameof(IsSaveTest)} : {Clock.LocalNow} : PlyaerInfoSaved !");
        SavePlayerData(playerInfo);
    }

    /// <summary>
    /// Reports cleared cards straight to the quest system, so quest progress can be tried without
    /// playing a board.
    /// </summary>
    void TestCardClear()
    {
        if (!IsCardClearTest)
            return;
        Log.Info($"Test : clear cards : {_TestCardIconId} : {_TestCardClearTestRefCount}");
        playerInfo.questSystem.DoUpdate_CardClear(IconInfoSheet.Find(_TestCardIconId), _TestCardClearTestRefCount);
    }

    void TestListInventory()
    {
        Log.Info("Test : inventory");
        playerInfo.inventory.LogPritnt();
    }

    void TestAddItem()
    {
        Log.Info($"Test : add item : {_itemIdForTest} : {_itemCountForTest}");
        // An unknown id is only logged. The slots are redrawn only when AddItem returns true.
        if (ItemInfoSheet.Find(_itemIdForTest) is not { } item)
            Log.Info($"Test : item not found : {_itemIdForTest}");
        else if (playerInfo.inventory.AddItem(item, _itemCountForTest, out _, out _, out _, true, Canvas_TopBar.inst.AddItemSlot))
            Canvas_TopBar.inst.Ref_ItemSlots();
    }

    void TestRemoveItem()
    {
        Log.Info($"Test : remove item : {_itemIdForTest} : {_itemCountForTest}");
        playerInfo.inventory.DelItem(_itemIdForTest, _itemCountForTest, out _);
    }

    void TestAddQuest()
    {
        Log.Info("Test : add a simple quest");
        if (playerInfo.AddRandomSimpleQuestInst())
            Canvas_TopBar.inst.Ref_ItemSlots();
    }

    void TestRemoveQuest()
    {
        Log.Info("Test : remove the last simple quest");
        // The check comes first because an empty list would give the index -1.
        if (playerInfo.HaveSimpleQuest())
            playerInfo.RemoveSimpleQuestInst(playerInfo.simpleQuestInsts.Count - 1);
    }
}
