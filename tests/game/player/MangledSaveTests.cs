/*
 * Loads save records damaged in four ways and checks that the game stays playable with each. Every
 * round runs LoadAndPlay, which restarts from the damaged text, compares the reported recovery
 * with what lies in storage, steps the host and then exercises progress, holdings and quests. The
 * checks change the player as they go, adding a stage and counting cards, so the closing assertion
 * writes the player in that used state and asks whether the result is a record.
 */
using System.Text.Json.Nodes;

namespace TwoTurns.Tests;

public sealed class MangledSaveTests : PlayerTest
{
    // Wherever a record is cut, it is no JSON any more, so a few of those say as much as many.
    [Theory]
    [InlineData(Damage.CutShort, 20)]
    [InlineData(Damage.BitFlipped, 500)]
    [InlineData(Damage.ValuesSwapped, 500)]
    [InlineData(Damage.ElementsRepeated, 500)]
    public void AMangledRecordIsRepairedOrKeptAside(Damage damage, int rounds)
    {
        var mangler = new SaveMangler();
        for (int round = 0; round < rounds; round++)
        {
            string record = mangler.Next(damage);
            // The exception is caught so that the failure message can carry the damaged text,
            // without which one failing round could not be told from the others.
            if (Record.Exception(() => LoadAndPlay(record)) is { } failure)
                Assert.Fail($"{record}\n{failure}");
        }
    }

    void LoadAndPlay(string record)
    {
        RestartWith(record);
        // A record may pass as needing no recovery only if it parses as a JSON object. Otherwise
        // the exact text must be kept under the save key; the number is 1 in each round because
        // RestartWith clears the storage first.
        if (GM.inst.SaveRecovery == Recovery.NotNeeded)
            Assert.IsType<JsonObject>(JsonNode.Parse(record));
        else
            Assert.Equal(record, (string?)JsonNode.Parse(Host.Storage.Files["preferences.damaged-1.json"])![PlayerInfo.saveKey]);

        Host.Step(2);
        CheckProgress();
        CheckHoldings();
        CheckQuests();
        Assert.True(PlayerJson.IsRecord(PlayerJson.Write(Player)));
    }

    static void CheckProgress()
    {
        int stage = Player.curStageNumber;
        // Adding a stage must give a larger number, so a loaded stage already at the top of its
        // range fails here.
        Player.IncressStage(1);
        Assert.True(stage >= 1 && Player.curStageNumber > stage && Player.curLegendaryDungeonNumber >= 1);
        Assert.InRange(Player.curIdleLevelNumber, 1, PlayerInfo.LastIdleLevel);
        Assert.InRange(Player.volBgm, 0, 1);
        Assert.InRange(Player.DayReward_RemainTime().TotalDays, -200_000, 3_000_000);
        Assert.True(Player.RemainRewardVideoTimeCheck() >= 0 && Player.runCount > 0 && Player.dayReward_curDayIndex >= 0);
        Assert.All(Player.roulletRewardClips, clip => Assert.True(clip is { ItemInfo: not null, countOrIndex: >= 0 }));
    }

    static void CheckHoldings()
    {
        Assert.All(Player.inventory.insts, stack => Assert.InRange(stack.lot_cur, 1, stack.itemInfo.have_max));
        Assert.All(Player.inventory.insts, stack => Assert.True(stack.time_remainCoolTime < 60));
        Assert.InRange(Player.buffSystem.insts.Count, 0, 1);
        Assert.Equal(IconInfoSheet.legendCardIconInfos.Count, Player.gachar.length);
        // The count is raised before it is compared: a loaded -1 becomes 0 and fails.
        Assert.True(++Player.gachar.SelectRandomItem()!.count > 0);
        Assert.NotNull(Player.gachar.RandomRowRewardChange(Player.gachar.rowCount - 1));
    }

    static void CheckQuests()
    {
        Player.questSystem.DoUpdate_CardClear(IconInfoSheet.Find("card_fox"), 1);
        GM.StackAllCardClearCount!("card_fox", 1, null);
        GM.StackStageClearCount!(1, 1, null);
        Assert.Distinct(Player.questSystem.questInstList.Select(quest => quest.instId));
        // The upper bound rejects infinity, and NaN sorts below 0, so a division by a damaged zero
        // need is caught too.
        Assert.All(Player.questSystem.questInstList, quest => Assert.InRange(quest.GetCompleteRate(), 0, float.MaxValue));
        Assert.All(Player.questSystem.cardCollectInstDic.Values, quest => Assert.NotNull(quest.iconCollector[0].IconInfo));
        Assert.Distinct(Player.simpleQuestInsts.Select(quest => quest.id));
        Assert.All(Player.simpleQuestInsts, quest => Assert.InRange(quest.GetProgressRate(), 0, float.MaxValue));
    }
}
