namespace TwoTurns.Game;

/// <summary>A numbered stage and the levels it is made of.</summary>
public sealed partial class StageInfo : ClearableRecord, IUserDataSheet<StageInfo>
{
    public E_StageType stageType;

    /// <summary>This row serves every stage number from its own upward.</summary>
    public bool isGenAutoMaxStage;

    /// <summary>The levels are a wave drawn from the seed, not a list in the table.</summary>
    public bool isGenAutoLevel;

    /// <summary>Stays null: its column fills <see cref="levelList"/>.</summary>
    public string? levelListString;

    public int[] levelList = [];
    public int needLevelCount, minLevel, maxLevel;
    public float openCoolTime;

    /// <summary>The stage pays what its levels pay together.</summary>
    public bool IsAutoGenReward;

    public string[] clearRewardInfoIds = [];
    public RewardInfo?[]? clearRewardInfo;

    public IconInfo? IconInfo => iconInfo ??= IconInfoSheet.Find(iconId);

    public RewardInfo?[] ClearRewardInfo => clearRewardInfo ??= Array.ConvertAll(clearRewardInfoIds, RewardInfoSheet.Find);

    /// <summary>Levels drawn from a seed and arranged to rise, fall back and rise again. Null for a count below 1.</summary>
    public static int[]? GetLevelWave(int minLevelNumber, int maxLevelNumber, int wantLevelCount, int seed)
    {
        if (wantLevelCount <= 0)
        {
            Log.Info($"{nameof(GetLevelWave)}:wantLevelCount 카운트가 0보다 커야 합니다.");
            return null;
        }
        var random = new SeededRandom(seed);
        int[] sorted = new int[wantLevelCount];
        for (int i = 0; i < sorted.Length; i++)
            sorted[i] = random.Next(minLevelNumber, maxLevelNumber + 1);
        Array.Sort(sorted);

        // Every other level makes the first rise, chosen so that the second rise ends on the highest.
        int[] wave = new int[wantLevelCount];
        for (int i = 0; i < sorted.Length; i++)
            wave[i / 2 + (i % 2 == wantLevelCount % 2 ? 0 : wantLevelCount / 2)] = sorted[i];
        return wave;
    }

    /// <summary>The level that a stage or dungeon number always draws.</summary>
    public static int GetOneLevelFromLevlWave(int curStageNumber) =>
        GetLevelWave(1, Math.Min(curStageNumber, LevelInfo.maxLevelNumber), 1, curStageNumber)?[0] ?? -1;
}
