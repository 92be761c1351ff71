/*
 * Gives a stage's clear rewards, either from its own row or summed over its levels, and quarters
 * of them. The full-reward getters differ only in the column they pass to OwnOrSumOfLevels.
 */
namespace TwoTurns.Game;

public sealed partial class StageInfo
{
    public long Get_ClearRewardGold() => OwnOrSumOfLevels(row => row.clearRewardGold);

    public long Get_ClearRewardDiamond() => OwnOrSumOfLevels(row => row.clearRewardDiamond);

    public long Get_ClearRewardArchiveMedal() => OwnOrSumOfLevels(row => row.clearRewardArchiveMedal);

    public long Get_ClearExp() => OwnOrSumOfLevels(row => row.clearRewardExp);

    public long Get_ClearRewardGoldQuater() => Part(Get_ClearRewardGold(), 0.25f);

    public long Get_ClearRewardDiamondQuater() => Part(Get_ClearRewardDiamond(), 0.25f);

    public long Get_ClearRewardArchiveMedalQuater() => Part(Get_ClearRewardArchiveMedal(), 0.25f);

    public long Get_ClearRewardExpQuater() => Part(Get_ClearExp(), 0.25f);

    /// <summary>
    /// Levels paying 100 and 250 give 350. A number listed twice counts twice, and one with no
    /// matching row adds nothing.
    /// </summary>
    long OwnOrSumOfLevels(Func<ClearableRecord, long> reward) => IsAutoGenReward
        ? levelList.Sum(levelNumber => LevelInfoSheet.arr.Where(level => level.number == levelNumber).Sum(reward))
        : reward(this);
}
