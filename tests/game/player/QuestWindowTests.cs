/*
 * Plays the quest windows as a player would, by tapping buttons in the running game, and compares
 * the texts, badges and payments that follow. It covers the play-time rows, the card rewards and
 * the simple quests, including offers found during a stage. Rewards fly to their counters and are
 * credited on landing, so tests wait for the flights before they compare holdings, or restart to
 * see what became of them.
 */
namespace TwoTurns.Tests;

public sealed class QuestWindowTests : IDisposable
{
    /// <summary>
    /// The test framework creates the class anew for each test, so each begins in the lobby with
    /// its own game.
    /// </summary>
    readonly GameDriver game = new GameDriver().StartInLobby();

    static PlayerInfo Player => GM.inst.playerInfo;

    static Canvas_SimpleQuest Simple => Canvas_SimpleQuest.inst;

    public void Dispose() => game.Dispose();

    /// <summary>The first row needs five minutes, the last an hour.</summary>
    [Theory]
    [InlineData(0, 59.9f, "00:59 / 05:00", false)]
    [InlineData(0, 1040, "05:00 / 05:00", true)]
    [InlineData(3, 1040, "17:20 / 60:00", false)]
    public void PlayTimeReadsAsTimeAndNeverPastItsNeed(int row, float secondsPlayed, string shown, bool canCollect)
    {
        var slot = Canvas_Quest.inst.questPlayTimeSlots[row];
        game.Tap(Canvas_Lobby.inst.Button_QuestReward);
        // Set once the window is open and drawn at once, so no frame can add time in between. Part
        // seconds are dropped, 59.9 showing as 00:59, and 1040 seconds read as 17:20 or are held
        // at the row's need of 05:00.
        slot.questInst!.passTime = secondsPlayed;
        slot.RefreshUI();

        Assert.Equal((shown, canCollect), (slot.Text_CompleteCount.Text, slot.Button_Reward.LooksAble));
    }

    [Fact]
    public void ATimeRewardPaysOnLandingForEachFullSpanAndKeepsTheRest()
    {
        var row = Canvas_Quest.inst.questPlayTimeSlots[0];
        var (quest, info, before) = (row.questInst!, row.questInst!.questInfo, Player.curDia);
        // Enough for two payments with 10 seconds over. The third tap must therefore be refused
        // with a message.
        quest.passTime = 2 * info.needCount + 10;
        game.Tap(Canvas_Lobby.inst.Button_QuestReward);

        game.Tap(row.Button_Reward);
        Assert.Equal(before, Player.curDia);
        game.Tap(row.Button_Reward);
        game.Tap(row.Button_Reward);
        Assert.Contains(TextInfoSheet.GetText("Msg_RewardNeedMoreTime"), game.Toasts);
        game.WaitForFlights();
        Assert.Equal(before + 2 * info.clearRewardDia, Player.curDia);
        // The 10 seconds kept have grown by the time the taps and flights took, hence the range.
        Assert.InRange(quest.passTime, 10, 20);

        string shown = row.Text_CompleteCount.Text;
        // The row must go on counting on screen after the payments, so its text has to change.
        game.Wait(2);
        Assert.NotEqual(shown, row.Text_CompleteCount.Text);
    }

    [Fact]
    public void CollectingAndClosingPutsOutEachBadge()
    {
        var timed = Canvas_Quest.inst.questPlayTimeSlots[0].questInst!;
        var cards = Canvas_CardCollectReward.inst.slots[0].questInst!;
        timed.passTime = timed.questInfo.needCount;
        Player.questSystem.DoUpdate_CardClear(cards.questInfo.IconInfo, cards.questInfo.needCount);
        game.HoldSimpleQuest("clean_sweep").curTotalClearNeedCount = 100;
        // The quests were filled behind the windows' backs; after the restart the badges must
        // light from the saved state alone.
        game.Restart().WaitForLobby();

        var lobby = Canvas_Lobby.inst;
        Collect(lobby.Button_QuestReward, lobby.Image_QuestRewardNoti, Canvas_Quest.inst.questPlayTimeSlots[0].Button_Reward);
        Collect(lobby.Button_CardClear_Reward, lobby.Image_CardClear_RewardNoti, Canvas_CardCollectReward.inst.slots[0]);
        Collect(lobby.slotSimpleQuest, lobby.slotSimpleQuest.Image_Notify, Simple.slotButtonComplete);

        void Collect(ISceneNode tile, Image badge, ISceneNode reward)
        {
            Assert.True(badge.IsLive);
            game.Tap(tile);
            game.Tap(reward);
            game.Back();
            // The badge is read only when the window is closed and the reward has landed.
            game.WaitForFlights();
            Assert.False(badge.IsLive);
        }
    }

    [Fact]
    public void TheTimeRowsFollowTheLanguage()
    {
        GM.inst.ChangeLanguage(Language.French);
        game.Tap(Canvas_Lobby.inst.Button_QuestReward);
        game.Wait(0.5f);

        // Compares the order and number of the visible rows as well as their French names.
        var rows = QuestInfoSheet.arr.Where(row => row.processType == E_QuestProcessType.play_time)
            .OrderBy(row => row.alignPriority);
        var shown = Canvas_Quest.inst.Object.AllBelow<QuestSlot>().Where(row => row.IsLive);
        Assert.Equal(rows.Select(row => row.name[Language.French]), shown.Select(row => row.Text_Caption.Text));
    }

    [Theory]
    [InlineData(E_QuestResetType.SubtractCount, 2)]
    [InlineData(E_QuestResetType.Destroy, 1)]
    public void ACardQuestWithTwiceItsNeedPaysTwiceUnlessItIsDeleted(E_QuestResetType resetType, int payments)
    {
        var slot = Canvas_CardCollectReward.inst.slots[0];
        var (info, before) = (slot.questInst!.questInfo, Player.curCoin);
        info.resetType = resetType;
        Player.questSystem.DoUpdate_CardClear(info.IconInfo, 2 * info.needCount);
        game.Tap(Canvas_Lobby.inst.Button_CardClear_Reward);
        Assert.Equal([slot], Canvas_CardCollectReward.inst.slots.Where(each => each.Image_Focus.IsLive));

        // One tap more than the most that can be paid: with the count subtracted, two needs pay
        // twice, while a deleted quest pays once however often it is tapped.
        for (int tap = 0; tap < 3; tap++)
            game.Tap(slot.Button_Reward);
        Assert.False(slot.Image_Focus.IsLive);

        // The last reward is still in the air.
        game.Restart();
        Assert.Equal(before + payments * info.clearRewardGold, Player.curCoin);
    }

    [Fact]
    public void AScrollsOfferHoldsTheStagesClockThroughADialogUntilItIsReceived()
    {
        game.PlayStage().WaitUntil(() => game.FindPair() is not null);
        var (first, second, _) = game.FindPair()!.Value;
        // Puts the scroll on both cards of a pair known to match, so that matching them brings up
        // the offer.
        foreach (var card in (BoardCard[])[first, second])
            card.SetDropItemData(new ItemDropClip { itemInfoId = "QuestAcquisitonScroll", count = 1 });
        game.MatchPair();
        game.Tap(Simple.slotButtonReceiveGiveup);
        // Read while the dialog is open. Cancelling returns to the offer, which must still hold
        // the clock.
        float clock = PuzzleBoard.inst.playPassTime;
        game.CancelDialog();
        game.Wait(1);
        Assert.Equal(clock, PuzzleBoard.inst.playPassTime);

        game.Tap(Simple.slotButtonReceive);
        Assert.Single(Player.simpleQuestInsts);
        Assert.True(!Simple.IsShown && PuzzleBoard.inst.playPassTime > clock);
    }

    [Fact]
    public void AnOfferThatDoesNotFitStaysOpenUntilItIsRefused()
    {
        // Fills the list until an addition is refused, so the offer that follows can't be taken.
        while (Player.AddRandomSimpleQuestInst())
        {
        }
        Player.FindNewSimpleQuest();
        game.Tap(Simple.slotButtonReceive);
        Assert.True(Simple.IsShown);

        game.Tap(Simple.slotButtonReceiveGiveup);
        game.ConfirmDialog();
        // Refusing the offer must also let time run again, and the full list stays as it was.
        Assert.Equal((false, 1f), (Simple.IsShown, Clock.Scale));
        Assert.Equal(GV.simpleRandomQuestMaxHaveCount, Player.simpleQuestInsts.Count);
    }

    [Fact]
    public void ACompleteQuestPaysBothRewardsOnceAndMakesWayForTheNext()
    {
        var (gold, dia) = (Player.curCoin, Player.curDia);
        game.HoldSimpleQuest("quick_fingers");
        game.HoldSimpleQuest("warm_up");
        // One call feeds both quests, but only the first is collected; the other has to be shown
        // next.
        GM.StackAllCardClearCount!("card_fox", 40, null);
        game.Tap(Canvas_Lobby.inst.slotSimpleQuest.buttonZev);

        game.Tap(Simple.slotButtonComplete);
        // Taps the same spot again with the first reward still on its way. It must not pay a
        // second time.
        game.Tap(GameDriver.PointOf(Simple.slotButtonComplete));
        game.WaitForFlights();
        Assert.Equal(SimpleQuestInfoSheet.Find("warm_up")!.GetName(), Simple.Text_Title.Text);

        // No save on exit here, so the payment and the removal of the quest must be in the record
        // already.
        game.Restart(orderly: false);
        Assert.Equal((gold + 100, dia + 10), (Player.curCoin, Player.curDia));
        Assert.Equal("warm_up", Assert.Single(Player.simpleQuestInsts).simpleQuestInfoId);
    }

    [Fact]
    public void ARewardThatCannotBeTakenIsNotOwedAndAQuestWithNoOtherStays()
    {
        var row = SimpleQuestInfoSheet.Find("warm_up")!;
        var (clips, potion, gold) = (row.rewardClips, ItemInfoSheet.Find("purple_portion")!, Player.curCoin);
        // Fills the potion's stack to its limit, so that not one more can be credited.
        Player.inventory.AddItem(potion, potion.have_max - Player.inventory.GetCount(potion.id), out _, out _, out _);
        game.HoldSimpleQuest("warm_up").curTotalClearNeedCount = row.totalClearNeedCount;
        game.Tap(Canvas_Lobby.inst.slotSimpleQuest.buttonZev);

        // With the potion as the only reward nothing can be paid, so nothing flies and the quest
        // is kept.
        row.rewardClips = [clips[1]];
        game.Tap(Simple.slotButtonComplete);
        Assert.Equal((0, 1), (Canvas_MessageBase.inst.FlightCount, Player.simpleQuestInsts.Count));
        Assert.Contains(TextInfoSheet.GetText("M_CantFindRewardInfo"), game.Toasts);

        // With the gold back in the row the quest can be completed: the gold arrives, and the
        // potion is dropped without being noted as owed.
        row.rewardClips = clips;
        game.Tap(Simple.slotButtonComplete);
        game.WaitForFlights();
        Assert.Equal((0, 0, gold + 100), (Player.owedRewards.Count, Player.simpleQuestInsts.Count, Player.curCoin));
        Assert.Equal(potion.have_max, Player.inventory.GetCount(potion.id));
    }

    [Fact]
    public void GivingUpTheLastQuestLeavesOnlyTheHintWhereToFindOne()
    {
        game.HoldSimpleQuest("fruit_basket");
        game.Tap(Canvas_Lobby.inst.slotSimpleQuest.buttonZev);
        var targets = Simple.needIconSlots.Where(cell => cell.IsLive);
        Assert.Equal(["0 / 3", "0 / 3", "0 / 3"], targets.Select(cell => cell.Text_Caption.Text));

        game.Tap(Simple.slotButtonCurrentGiveUp);
        game.ConfirmDialog();
        Assert.Empty(Player.simpleQuestInsts);
        Assert.Equal(TextInfoSheet.GetText("MsgNeedQuest"), Simple.Text_ContentText.Text);
        // The cells are hidden, not just emptied, so the three targets seen before must all be
        // gone.
        Assert.DoesNotContain(Simple.Object.AllBelow<SlotBasic>(), cell => cell.IsLive);
    }
}
