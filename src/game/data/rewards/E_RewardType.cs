namespace ZEV;

/// <summary>The kind of a reward. Tables write the names and the save holds the numbers, so neither may change.</summary>
public enum E_RewardType
{
    Dia = 2, Gold = 4, Rune = 8, Item = 16, RewardInfoId = 32, Buff = 64, ExpPercent = 128, Test = 256, Score = 512,
}

/// <summary>What a reward row is for: anything, or completing a row of the collection.</summary>
public enum E_ContentType { General = 10, GachaRowReward = 100 }
