/*
 * Checks how quests are created, counted, completed, paid and removed, without windows. The first
 * tests use the quest system's standing quests, which fill from play time or cleared cards; the
 * later ones use the simple quests a player receives, which listen to the static hooks on GM.
 * Tests raise those hooks directly in place of playing a stage. Some also change table rows, which
 * the next boot loads again.
 */
namespace TwoTurns.Tests;

public sealed class QuestTests : PlayerTest
{
    static QuestSystem Quests => Player.questSystem;

    static IconInfo Fox => IconInfoSheet.Find("card_fox")!;

    [Fact]
    public void AutomaticQuestsAreCreatedOnceUnderTheSmallestFreeId()
    {
        var automatic = QuestInfoSheet.arr.Where(row => row.getType == E_QuestGetType.auto).Select(row => row.id).ToList();
        Assert.Equal(automatic, Quests.questInstList.Select(quest => quest.questId));
        Assert.False(Quests.CreateQuestInst("day_1", false));

        // Frees id 2. The restart creates the missing quest again under that id, but at the end of
        // the list.
        Quests.DeleteQuestInst(2);
        SaveAndRestart();

        Assert.Equal(automatic.Count, Quests.questInstList.Count);
        Assert.Equal((2, automatic[2]), (Quests.questInstList[^1].instId, Quests.questInstList[^1].questId));
    }

    [Fact]
    public void PlayTimeCountsGameTimeOnceAndKeepsItsExcess()
    {
        // Starts at 598 and gains 1 second before the restart and 2 after it. The 5 seconds at
        // scale 0 add nothing, which gives 601.
        Quest("play_5_minutes").passTime = 598;
        Host.Wait(1);
        SaveAndRestart();
        Host.Wait(2);
        Clock.Scale = 0;
        Host.Wait(5);
        var quest = Quest("play_5_minutes");
        Assert.Equal(601, quest.passTime, 0.05f);

        // Each check takes off one need of 300: 601 becomes 301, still complete, and then 1, which
        // is not. The answer is false both times because the quest stays.
        foreach (bool stillComplete in new[] { true, false })
        {
            Assert.False(Quests.DoCompleteCheckNow(quest));
            Assert.Equal((stillComplete, stillComplete), (quest.isRewardAble, Quests.CanRewardTimeCheck()));
        }
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void CardsAreAnnouncedOnceAndTheirExcessIsKeptOnlyIfTheRowAllows(bool canExcess, int carried)
    {
        var quest = Quest("collect_fox");
        quest.questInfo.isCanExcess = canExcess;

        // Seven single clears against a need of five: only the fifth is announced. The two beyond
        // it are carried over or dropped when the quest is completed, as the row says.
        var answers = Enumerable.Range(0, 7).Select(_ => Quests.DoUpdate_CardClear(Fox, 1)).ToList();

        Assert.Equal([false, false, false, false, true, false, false], answers);
        Assert.Equal(1, Quests.GetRewardCardCollect(3));
        Quests.DoCompleteCheckNow(quest);
        Assert.Equal(carried, quest.iconCollector[0].count_cur);
        Assert.False(Quests.CanRewardCardCollect());
    }

    [Fact]
    public void AQuestDeletedAfterItsRewardIsNoLongerComplete()
    {
        Quests.DoUpdate_CardClear(Fox, 20);
        Quest("play_5_minutes").passTime = 900;
        foreach (var quest in new[] { Quest("collect_fox"), Quest("play_5_minutes") })
        {
            // With this reset type completion removes the quest and answers true.
            quest.questInfo.resetType = E_QuestResetType.Destroy;

            Assert.True(Quests.DoCompleteCheckNow(quest));
            // More clears and a step follow the deletion, to show that the quest held here is no
            // longer fed by cards or by time.
            Quests.DoUpdate_CardClear(Fox, 20);
            Host.Step();

            Assert.Equal(0, quest.GetCompleteRate());
            Assert.DoesNotContain(quest, Quests.questInstList.Concat(Quests.cardCollectInstDic.Values));
        }
    }

    [Fact]
    public void ARowPaysItsFirstRewardAndAnswersWhatTheGrantAnswered()
    {
        var row = QuestInfoSheet.Find("day_1")!;
        row.clearRewardComponent.Add(new RewardComponent(E_RewardType.Dia, null, 5));
        Assert.True(Quests.DoReward(row));
        // The gold comes first in the row and the added diamonds second, so only the gold is paid.
        Assert.Equal((row.clearRewardGold, 0), (Player.curCoin, Player.curDia));

        // A reward type the player can't be credited with makes the payment answer false, and so
        // does an empty list.
        row.clearRewardComponent[0].rewardType = E_RewardType.RewardInfoId;
        Assert.False(Quests.DoReward(row));
        row.clearRewardComponent.Clear();
        Assert.False(Quests.DoReward(row));
    }

    [Theory]
    [InlineData("master_of_calm", 1)]
    [InlineData("marathon", 2)]
    [InlineData("trailblazer", 3)]
    [InlineData("quick_fingers", 4)]
    public void ASimpleQuestCountsItsOwnKindOnceAcrossARestartUntilItIsRemoved(string rowId, int counted)
    {
        Receive(rowId);
        SaveAndRestart();
        var quest = Assert.Single(Player.simpleQuestInsts);

        // Each hook passes a different amount, so the total tells which one the quest listens to.
        // A second subscription after the restart would double it, and one left after the removal
        // would add it again.
        RaiseEveryHook();
        Assert.True(Player.RemoveByInstId(quest));
        RaiseEveryHook();

        Assert.Equal(counted, quest.curTotalClearNeedCount);

        static void RaiseEveryHook()
        {
            GM.StackMaxIdleClearCount!(1, 1, null);
            GM.StackStageClearCount!(1, 2, null);
            GM.StackMaxStageClearCount!(1, 3, null);
            GM.StackAllCardClearCount!("card_fox", 4, null);
        }
    }

    [Fact]
    public void ExtraPairsOfOneTargetDoNotMakeUpForAnother()
    {
        var quest = Receive("fruit_basket");

        GM.StackAllCardClearCount!("card_apple", 50, null);
        GM.StackAllCardClearCount("card_fox", 50, null);
        GM.StackAllCardClearCount("card_lemon", 3, null);
        // Each of the three fruits needs 3. Fifty apples count as 3, the foxes as none and the
        // lemons as 3, so 6 of 9 are done.
        Assert.Equal(2 / 3f, quest.GetProgressRate());
        Assert.False(Player.HasCompletedSimpleQuestInst());

        GM.StackAllCardClearCount("card_grapes", 3, null);
        Assert.True(Player.HasCompletedSimpleQuestInst());
    }

    [Fact]
    public void RandomTargetsDifferFromEachOtherAndFromTheFixedOnes()
    {
        var row = SimpleQuestInfoSheet.Find("treasure_hunt")!;
        row.iconClips.Add(new IconClip("card_fox", 3));
        // The targets are drawn at random, so one good draw proves little. Two are drawn and the
        // fixed fox comes last, at index 2.
        for (int i = 0; i < 100; i++)
        {
            Host.Step();
            var pictures = SimpleQuestInst.GetNewInst(row, [])!.iconClips.ConvertAll(target => target.IconInfo!);
            Assert.Equal((3, Fox), (pictures.Distinct().Count(), pictures[2]));
        }
        row.iconClips.Clear();
        Assert.Null(SimpleQuestInst.GetNewInst(row, []));
    }

    [Fact]
    public void AtMostTenSimpleQuestsAreHeldAndFreedIdsAreReused()
    {
        Assert.Equal(10, Enumerable.Range(0, 12).Count(_ => Player.AddRandomSimpleQuestInst()));
        Player.RemoveSimpleQuestInst(4);

        // Nine are held now, so there is room, and the refusal is due to this quest being held
        // already.
        Assert.False(Player.AddSimpleQuestInst(Player.simpleQuestInsts[0]));
        Assert.Equal(4, Receive("marathon").id);
    }
}
