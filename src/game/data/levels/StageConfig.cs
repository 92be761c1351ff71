namespace TwoTurns.Game;

/// <summary>The play in progress. It is not saved.</summary>
public sealed class StageConfig
{
    /// <summary>The <see cref="stageNumber"/> of a play that is no stage.</summary>
    public const int NoStage = -1;

    public int stageNumber;

    /// <summary>Seconds of game time at the start of the play and at its win.</summary>
    public float startTime, endTime;

    public StageInfo? curStageInfo;
    public LevelInfo? curLevelInfo;

    /// <summary>The pairs removed so far.</summary>
    public int cardClearCount;

    public int cardClearCoin, cardClearExp;

    public StageConfig() => Clear();

    public float playTime => endTime - startTime;

    /// <summary>Leaves <see cref="endTime"/> alone. Each mode sets <see cref="startTime"/> afterwards.</summary>
    public void Clear()
    {
        (stageNumber, curStageInfo, curLevelInfo) = (NoStage, null, null);
        cardClearCount = cardClearCoin = cardClearExp = 0;
        startTime = Clock.UtcNow.ToFileTimeUtc();
    }
}
