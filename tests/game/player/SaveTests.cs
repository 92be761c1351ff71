/*
 * Checks how the player's save record is written, read back, limited and recovered. A test plants
 * a record through the stored preferences or the inherited restart helpers, starts the game again
 * and compares the player that comes up, as JSON text or field by field. GM.inst.SaveRecovery
 * tells the outcomes apart: NotNeeded when the record was usable, even with values left out or
 * limited, and LastGoodLoaded when it was refused whole in favour of the one saved before. Tests
 * of the second outcome must therefore save a good record before they plant the damaged one.
 */
using System.Text.Json.Nodes;

namespace TwoTurns.Tests;

public sealed class SaveTests : PlayerTest
{
    /// <summary>Every key in its order, none at its default value.</summary>
    internal const string FullRecord = """
        {"version":"1.2","runCount":7,"volBgm":0.1,"volSfx":0.9,"isNeedFirstTutorial":false,"isNeedFirstStageReward":false,
        "openedWindowCheck":21,"score":9007199254740993,"score_IsNeedServerUpdate":true,"curIdleLevelNumber":20,
        "maxIdleLevelNumber":21,"IsFistIdleLastLevel":true,"curStageNumber":30,"curLegendaryDungeonNumber":4,"maxStageNumber":50,
        "needMaxStageServerSave":true,"mob_curIndex":2,"fame":3,"curCoin":1200,"curDia":340,"curRune":5,"curCash":6,
        "latestMoment":135000000000000010,"momentMachineStart":"0","momentUptime":0,"dayReward_lastRewardTime":135000000000000001,"dayReward_curDayIndex":9,"lastInterstitalTick":640000000000000002,
        "totalRewardMovieCount":11,"rewardVideoTimes":[135000000000000003],"lastRewardVideoTime":135000000000000004,
        "questSystem":{"questInstList":[
        {"instId":1,"questId":"collect_fox","generatedTime":135000000000000005,"passTime":0.5,"cnt0":1,"cnt1":2,"cnt2":3.5,
        "iconCollector":[{"iconInfoId":"card_fox","questInfoId":"collect_fox","count_cur":4}]},
        {"instId":2,"questId":"play_5_minutes","generatedTime":135000000000000005,"passTime":310,"cnt0":1,"cnt1":2,"cnt2":3,
        "iconCollector":[]}]},
        "inventory":{"slot_maxCount":90,"insts":[{"inst_Id":4,"itemInfo_id":"common_item_armor",
        "time_getFileTimeLong":135000000000000006,"time_existPassTime":1.5,"time_remainCoolTime":-3.4028235E+38,"lot_cur":3,
        "instState":1}]},
        "buffSystem":{"slot_maxCount":80,"insts":[{"inst_Id":5,"buffInfo_id":"keepsake_teddy",
        "time_getFileTimeLong":135000000000000007,"time_exitsRemainTime":12.7,"time_remainCoolTime":0.25}]},
        "debuffs":{"slot_maxCount":70,"insts":[]},
        "legendIconCollectionDatas":[{"iconId":"legend_swan","count":2}],"gachaRowRewardIds":["row_hammer"],
        "IsNeedRoulletResetReward":false,"lastRoulletItemChangedTime":135000000000000008,
        "roulletRewardClips":[{"rewardType":4,"subId":null,"countOrIndex":500},
        {"rewardType":16,"subId":"roullet_ticket","countOrIndex":1}],
        "simpleQuestInsts":[{"id":3,"simpleQuestInfoId":"treasure_hunt","createdTime":135000000000000009,
        "curTotalClearNeedCount":1,"iconClips":[{"iconId":"card_fox","needTotalClearCount":3,"curClearCount":2}]},
        {"id":4,"simpleQuestInfoId":"marathon","createdTime":135000000000000009,"curTotalClearNeedCount":5,"iconClips":[]}],
        "IsViewQuestProgress":false}
        """;

    /// <summary>
    /// Reads through a new Preferences on each access, so the comparison is with what reached the
    /// storage and not with what a running game still holds.
    /// </summary>
    string? StoredRecord => new Preferences(Host.Storage).Get(PlayerInfo.saveKey);

    [Fact]
    public void EveryKeyIsReadAndWrittenInItsOrder()
    {
        PlayerJson.Overwrite(FullRecord, Player);

        // The literal's line breaks are only layout and the writer puts none, so they go before
        // the texts are compared. Equal text also proves that numbers keep their digits: the score
        // 9007199254740993 is 2^53 + 1, which a double can't hold.
        Assert.Equal(FullRecord.ReplaceLineEndings(""), PlayerJson.Write(Player));
    }

    [Fact]
    public void ARestartFindsTheSamePlayerOneRunOlder()
    {
        RestartWith(FullRecord);
        Host.Step(2);
        string saved = PlayerJson.Write(Player);

        SaveAndRestart();

        // The record says run 7, the first start makes it 8 and the second 9. The replacement
        // allows for that one difference, so a change in another key fails the test.
        Assert.Equal(saved.Replace("\"runCount\":8", "\"runCount\":9"), PlayerJson.Write(Player));
        Assert.Equal(Recovery.NotNeeded, GM.inst.SaveRecovery);
    }

    [Theory]
    [InlineData("""{"unknown":[1,{}]}""")]
    [InlineData("""{"latestMoment":null,"owedRewards":null,"rewardVideoTimes":[null],"simpleQuestInsts":[null]}""")]
    [InlineData("""{"curStageNumber":0,"dayReward_curDayIndex":-1,"lastRewardVideoTime":-5}""")]
    [InlineData("""{"roulletRewardClips":[{"rewardType":4,"countOrIndex":1},{"rewardType":16,"subId":"gone"}]}""")]
    [InlineData("""{"simpleQuestInsts":[{"simpleQuestInfoId":"gone"},{"simpleQuestInfoId":"treasure_hunt"}]}""")]
    [InlineData("""{"inventory":{"insts":[{"itemInfo_id":"gone","lot_cur":1},{"itemInfo_id":"Bomb0","lot_cur":-1}]}}""")]
    [InlineData("""{"buffSystem":{"insts":[{"buffInfo_id":"?","time_exitsRemainTime":1},{"buffInfo_id":"keepsake_teddy"}]}}""")]
    [InlineData("""{"questSystem":{"questInstList":[{"questId":"gone"},{"questId":"collect_fox","iconCollector":[{}]}]}}""")]
    public void WhatIsMissingOrUnusableIsAsForANewPlayer(string record)
    {
        // Taken before the restart, from the untouched new player, since Player is another state
        // afterwards.
        string newPlayer = WithoutDraws();

        RestartWithKeys(record);

        Assert.Equal(newPlayer, WithoutDraws());
        Assert.Equal(Recovery.NotNeeded, GM.inst.SaveRecovery);

        // Drops the keys that can differ between two equally new players, so that the rest can be
        // compared as one text.
        static string WithoutDraws()
        {
            var json = JsonNode.Parse(PlayerJson.Write(Player))!.AsObject();
            // A load notes the machine's clock, as every look at the time does.
            foreach (string drawnOrNoted in (string[])["gachaRowRewardIds", "momentMachineStart", "momentUptime"])
                json.Remove(drawnOrNoted);
            return json.ToJsonString();
        }
    }

    [Theory]
    [InlineData("curCoin", "100000.0", "100000")]
    [InlineData("curCoin", "1e5", "100000")]
    [InlineData("curCoin", "-0.0", "0")]
    [InlineData("maxStageNumber", "2.0", "2")]
    [InlineData("curCoin", "9223372036854775808", "999999999999")]
    [InlineData("curCoin", "1e999", "999999999999")]
    [InlineData("curCoin", "-500", "0")]
    [InlineData("curDia", "-9223372036854775808", "0")]
    [InlineData("curRune", "1e30", "999999999999")]
    [InlineData("score", "-1e999", "0")]
    [InlineData("score", "1e999", "9223372036854775807")]
    [InlineData("maxStageNumber", "2147483647", "2000000000")]
    [InlineData("curIdleLevelNumber", "22", "21")]
    [InlineData("openedWindowCheck", "4294967297", "2147483647")]
    [InlineData("totalRewardMovieCount", "12e8", "1200000000")]
    [InlineData("volBgm", "1.5", "1")]
    [InlineData("volSfx", "-1e999", "0")]
    public void ANumberIsReadHoweverWrittenAndOneBeyondItsFieldStandsAtItsLimit(string key, string written, string read)
    {
        // The number goes in without quotes, exactly as written in the case: 1e5 gives
        // {"curCoin":1e5}. The forms matter, since 4294967297 is 2^32 + 1 and would become 1 if it
        // were cut to 32 bits, where 2147483647 is expected.
        RestartWithKeys($$"""{"{{key}}":{{written}}}""");

        // Compared as JSON text and not as a number, so a value written back as 100000.0 would
        // fail against 100000.
        Assert.Equal(read, JsonNode.Parse(PlayerJson.Write(Player))![key]!.ToJsonString());
        Assert.Equal(Recovery.NotNeeded, GM.inst.SaveRecovery);
    }

    [Theory]
    [InlineData(1000, 150, 1150)]
    [InlineData(PlayerInfo.MostCurrency - 100, 150, PlayerInfo.MostCurrency)]
    [InlineData(100, -500, 0)]
    public void GoldAndDiamondsStopAtTheirCeilingAndAtZero(long held, long added, long total)
    {
        (Player.curCoin, Player.curDia) = (held, held);
        // The reward counts as given even where the limit swallows part of it: 100 below the
        // ceiling, 150 are added, 100 arrive and the answer is still true.
        Assert.True(Player.GetReward(E_RewardType.Gold, null, added, true, false));
        Player.AddDia(added);
        Assert.Equal((total, total), (Player.curCoin, Player.curDia));
    }

    // More than the places, or a second quest of one row: none of it could be the player's, and each would tick every frame.
    [Theory]
    [InlineData("inventory", 100, """{"slot_maxCount":100,"insts":[STACKS]}""")]
    [InlineData("inventory", 100, """{"slot_maxCount":2000000000,"insts":[STACKS]}""")]
    [InlineData("inventory", 40, """{"slot_maxCount":40,"insts":[STACKS]}""")]
    [InlineData("questSystem", 24, """{"questInstList":[QUESTS]}""")]
    [InlineData("simpleQuestInsts", 10, """[SIMPLE]""")]
    public void WhatALoadedListHoldsBeyondItsRoomIsLeftOutAndTheRestKept(string key, int kept, string value)
    {
        // Far more than the room in each case. The ids run from 0 to 999; in the inventory the
        // first 970 stacks are bombs and the last 30 name an item that doesn't exist.
        const int many = 1000;
        string Repeat(Func<int, string> element) => string.Join(',', Enumerable.Range(0, many).Select(element));
        // Each case's value holds just one of the three words, so the other two replacements find
        // nothing. A slot_maxCount of 40 lowers the room to 40, while 2000000000 still leaves it
        // at 100, so a record can't raise its own limit.
        string record = $$"""{"{{key}}":{{value
            .Replace("STACKS", Repeat(i => $$"""{"inst_Id":{{i}},"itemInfo_id":"{{(i < many - 30 ? "Bomb0" : "gone")}}","lot_cur":1}"""))
            .Replace("QUESTS", Repeat(i => $$"""{"instId":{{i}},"questId":"play_5_minutes"}"""))
            .Replace("SIMPLE", Repeat(i => $$"""{"id":{{i}},"simpleQuestInfoId":"marathon","curTotalClearNeedCount":5}"""))}}}""";

        RestartWithKeys(record);

        // Only bombs are counted in the inventory, so a stack of another item could not make up
        // the number.
        Assert.Equal(kept, key switch
        {
            "inventory" => Player.inventory.insts.Count(stack => stack.itemInfo_id == "Bomb0"),
            "questSystem" => Player.questSystem.questInstList.Count,
            _ => Player.simpleQuestInsts.Count,
        });
        Assert.Equal(Recovery.NotNeeded, GM.inst.SaveRecovery);
    }

    // A list that the game keeps short, however long a save makes it, is loaded no longer than it can be and written so.
    [Theory]
    [InlineData("rewardVideoTimes", 100_000, "135000000000000003")]
    [InlineData("gachaRowRewardIds", 100_000, "\"row_hammer\"")]
    [InlineData("roulletRewardClips", 50_000, """{"rewardType":4,"countOrIndex":500}""")]
    public void AListThatTheGameKeepsShortIsLoadedAsShort(string key, int count, string element)
    {
        RestartWithKeys($$"""{"{{key}}":[{{string.Join(',', Enumerable.Repeat(element, count))}}]}""");

        // The limits come from the game's own constants and tables, so the test follows when one
        // of them changes.
        int most = key switch
        {
            "rewardVideoTimes" => GV.maxRewardVidoeCountIn24Hour,
            "gachaRowRewardIds" => IconInfoSheet.legendCardIconInfos.Count,
            _ => Canvas_Roullet.SlotCount,
        };
        // The lower bound of 1 matters: a loader that threw the whole long list away would also
        // stay under the limit.
        Assert.InRange(JsonNode.Parse(PlayerJson.Write(Player))![key]!.AsArray().Count, 1, most);
    }

    [Theory]
    [InlineData("""{"curDia":99,"inventory":"oops"}""")]
    [InlineData("""{"curDia":99,"curCoin":100.5}""")]
    [InlineData("""{"curDia":99,"maxStageNumber":1e-1}""")]
    [InlineData("")]
    public void ADamagedRecordGivesWayToTheLastGoodOneWithoutATrace(string damaged)
    {
        // Five gold mark the good record. It has to be saved before the damaged text replaces it
        // under the key, or there would be nothing to fall back on.
        Player.AddGold(5);
        GM.inst.SavePlayerData(Player);
        Host.World.Preferences.Set(PlayerInfo.saveKey, damaged);

        Restart();

        // The damaged records name 99 diamonds ahead of the bad value. Finding 0 shows that the
        // part read before the damage was not kept. A fraction such as 100.5 is damage, whereas
        // 100000.0 is read as a whole number elsewhere in these tests.
        Assert.Equal((Recovery.LastGoodLoaded, 5, 0), (GM.inst.SaveRecovery, Player.curCoin, Player.curDia));
    }

    // What every version has written can't be missing from a whole record; the two keys that came later may be.
    [Theory]
    [InlineData(null, Recovery.LastGoodLoaded)]
    [InlineData("isNeedFirstTutorial", Recovery.LastGoodLoaded)]
    [InlineData("isNeedFirstTutorial=null", Recovery.LastGoodLoaded)]
    [InlineData("curCoin", Recovery.LastGoodLoaded)]
    [InlineData("latestMoment", Recovery.NotNeeded)]
    public void ARecordThatLacksWhatEveryVersionWritesIsDamage(string? lacking, Recovery recovery)
    {
        (Player.curCoin, Player.maxStageNumber, Player.isNeedFirstTutorial) = (3265, 14, false);
        GM.inst.SavePlayerData(Player);
        var record = JsonNode.Parse(FullRecord)!.AsObject();
        // The key is removed in both forms, since Remove runs before the ending is looked at. Only
        // "isNeedFirstTutorial=null" then puts it back, with a JSON null, to tell a missing key
        // from an empty one.
        if (lacking?.Split('=') is [var key, ..] && record.Remove(key) && lacking.EndsWith("=null", StringComparison.Ordinal))
            record[key] = null;
        // Without a key to remove, the record is the empty object, which lacks everything.
        Host.World.Preferences.Set(PlayerInfo.saveKey, lacking is null ? "{}" : record.ToJsonString());

        Restart();

        Assert.Equal(recovery, GM.inst.SaveRecovery);
        // The first set is the full record's own values, the second those saved above, so the
        // player shows which of the two was loaded.
        var expected = recovery == Recovery.NotNeeded ? (1200L, 50, false) : (3265L, 14, false);
        Assert.Equal(expected, (Player.curCoin, Player.maxStageNumber, Player.isNeedFirstTutorial));
    }

    // The real window's checks build their records on this one, which must hold every key that a record can't lack.
    [Fact]
    public void TheNewPlayerOfTheWindowChecksIsAWholeRecord()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test's output folder to the one that holds the solution. Run outside
        // that tree, the climb passes the root, where Parent is null, and the test fails with an
        // exception.
        while (!File.Exists(Path.Combine(folder.FullName, "TwoTurns.slnx")))
            folder = folder.Parent!;

        Assert.True(PlayerJson.IsRecord(File.ReadAllText(Path.Combine(folder.FullName, "tools", "real-window", "new-player.json"))));
    }

    [Fact]
    public void TheRecordIsSavedOnGoingToTheBackgroundAndAtTheExit()
    {
        GM.inst.Enabled = true;

        // The gold changes the player before each save. Without the second coin, the record from
        // going to the background would still match at the exit, and a missing save there would go
        // unseen.
        Player.AddGold(1);
        Host.World.SetInBackground(true);
        Assert.Equal(PlayerJson.Write(Player), StoredRecord);

        Player.AddGold(1);
        Host.World.AnnounceQuit();
        Assert.Equal(PlayerJson.Write(Player), StoredRecord);
    }
}
