namespace TwoTurns.Game;

// The saved form: every key in its order, with the range that a loaded number is held within.
// The keys are the fields' names, so renaming a field listed here loses its value in existing saves.
public static partial class PlayerJson
{
    /// <summary>The most that a loaded count may be; a larger one is loaded as this.</summary>
    public const long MostCount = 2_000_000_000;

    // These end well short of their types' limits, so that counting on and adding a wait can't overflow.
    static readonly Limits Count = new(0, MostCount);
    static readonly Limits Stage = Count with { Min = 1 };
    static readonly Limits Currency = new(0, PlayerInfo.MostCurrency);
    static readonly Limits Stamp = new(0, new DateTime(9000, 1, 1, 0, 0, 0, DateTimeKind.Utc).ToFileTimeUtc());
    // A roulette that has never drawn has the smallest stamp.
    static readonly Limits DrawStamp = Stamp with { Min = long.MinValue };
    static readonly Limits IdleLevel = new(1, PlayerInfo.LastIdleLevel);
    static readonly Limits Places = new(1, HeldList<HeldInst>.MostPlaces);

    /// <summary>The keys that a record from an earlier version may lack. Every other key of the record is always written.</summary>
    static readonly string[] AddedLater =
    [
        nameof(PlayerInfo.latestMoment), nameof(PlayerInfo.momentMachineStart), nameof(PlayerInfo.momentUptime),
        nameof(PlayerInfo.owedRewards),
    ];

    static void Fields(FieldMap map, PlayerInfo player)
    {
        map.Text(ref player.version);
        map.Whole(ref player.runCount, Count);
        map.Real(ref player.volBgm, 0, 1);
        map.Real(ref player.volSfx, 0, 1);
        map.Flag(ref player.isNeedFirstTutorial);
        map.Flag(ref player.isNeedFirstStageReward);
        map.Member(ref player.openedWindowCheck);
        map.Whole(ref player.score, Limits.Any with { Min = 0 });
        map.Flag(ref player.score_IsNeedServerUpdate);
        map.Whole(ref player.curIdleLevelNumber, IdleLevel);
        map.Whole(ref player.maxIdleLevelNumber, IdleLevel);
        map.Flag(ref player.IsFistIdleLastLevel);
        map.Whole(ref player.curStageNumber, Stage);
        map.Whole(ref player.curLegendaryDungeonNumber, Stage);
        map.Whole(ref player.maxStageNumber, Stage);
        map.Flag(ref player.needMaxStageServerSave);
        map.Whole(ref player.mob_curIndex, Limits.Any);
        map.Whole(ref player.fame, Limits.Any);
        map.Whole(ref player.curCoin, Currency);
        map.Whole(ref player.curDia, Currency);
        map.Whole(ref player.curRune, Currency);
        map.Whole(ref player.curCash, Limits.Any);
        map.Whole(ref player.latestMoment, Stamp);
        map.Text(ref player.momentMachineStart);
        map.Whole(ref player.momentUptime, Limits.Any with { Min = 0 });
        map.Whole(ref player.dayReward_lastRewardTime, Stamp);
        map.Whole(ref player.dayReward_curDayIndex, Count);
        // Written in local ticks by earlier versions, which read as far ahead and so wait one interval.
        map.Whole(ref player.lastInterstitalTick, Stamp);
        map.Whole(ref player.totalRewardMovieCount, Count);
        map.Wholes(ref player.rewardVideoTimes, Stamp, GV.maxRewardVidoeCountIn24Hour);
        map.Whole(ref player.lastRewardVideoTime, Stamp);
        map.Record(player.questSystem, Fields);
        map.Record(player.inventory, Fields);
        map.Record(player.buffSystem, Fields);
        map.Record(player.debuffs, Fields);
        map.Records(ref player.legendIconCollectionDatas, Fields);
        // A row of the collection holds several cards, so no collection has as many rows as cards.
        map.Texts(ref player.gachaRowRewardIds, IconInfoSheet.legendCardIconInfos.Count);
        map.Flag(ref player.IsNeedRoulletResetReward);
        map.Whole(ref player.lastRoulletItemChangedTime, DrawStamp);
        map.Records(ref player.roulletRewardClips, Fields, Canvas_Roullet.SlotCount);
        map.Records(ref player.simpleQuestInsts, Fields, GV.simpleRandomQuestMaxHaveCount);
        map.Flag(ref player.IsViewQuestProgress);

        // Only a save made between earning a reward and its landing has this key.
        if (map is FieldReader || player.owedRewards.Count > 0)
            map.Records(ref player.owedRewards, Fields);
    }

    static void Fields(FieldMap map, QuestSystem quests) => map.Records(ref quests.questInstList, Fields);

    static void Fields(FieldMap map, QuestInst quest)
    {
        map.Whole(ref quest.instId, Count);
        map.Text(ref quest.questId);
        map.Whole(ref quest.generatedTime, Stamp);
        map.Real(ref quest.passTime, 0, Count.Max);
        map.Real(ref quest.cnt0);
        map.Real(ref quest.cnt1);
        map.Real(ref quest.cnt2);
        map.Records(ref quest.iconCollector, Fields);
    }

    static void Fields(FieldMap map, QuestIconCollector collector)
    {
        map.Text(ref collector.iconInfoId);
        map.Text(ref collector.questInfoId);
        map.Whole(ref collector.count_cur, Count);
    }

    static void Fields(FieldMap map, InventorySystem inventory)
    {
        map.Whole(ref inventory.slot_maxCount, Places);
        map.Records(ref inventory.insts, Fields);
    }

    static void Fields(FieldMap map, ItemInst stack)
    {
        map.Whole(ref stack.inst_Id, Limits.Any);
        map.Text(ref stack.itemInfo_id);
        map.Whole(ref stack.time_getFileTimeLong, Stamp);
        map.Real(ref stack.time_existPassTime, min: 0);
        map.Real(ref stack.time_remainCoolTime);
        map.Whole(ref stack.lot_cur, Limits.Any);
        map.Member(ref stack.instState);
    }

    static void Fields(FieldMap map, BuffSystem buffs)
    {
        map.Whole(ref buffs.slot_maxCount, Places);
        map.Records(ref buffs.insts, Fields);
    }

    static void Fields(FieldMap map, BuffInst buff)
    {
        map.Whole(ref buff.inst_Id, Limits.Any);
        map.Text(ref buff.buffInfo_id);
        map.Whole(ref buff.time_getFileTimeLong, Stamp);
        map.Real(ref buff.time_exitsRemainTime);
        map.Real(ref buff.time_remainCoolTime);
    }

    static void Fields(FieldMap map, IconCollectionData card)
    {
        map.OptionalText(ref card.iconId);
        map.Whole(ref card.count, Count);
    }

    static void Fields(FieldMap map, RewardClip clip)
    {
        map.Member(ref clip.rewardType);
        map.OptionalText(ref clip.subId);
        map.Real(ref clip.countOrIndex);
    }

    static void Fields(FieldMap map, SimpleQuestInst quest)
    {
        map.Whole(ref quest.id, Limits.Any);
        map.Text(ref quest.simpleQuestInfoId);
        map.Whole(ref quest.createdTime, Stamp);
        map.Whole(ref quest.curTotalClearNeedCount, Count);
        map.Records(ref quest.iconClips, Fields);
    }

    static void Fields(FieldMap map, IconClip target)
    {
        map.OptionalText(ref target.iconId);
        map.Whole(ref target.needTotalClearCount, Count);
        map.Whole(ref target.curClearCount, Count);
    }
}
