namespace TwoTurns.Game;

/// <summary>Which level a stage is played on.</summary>
public static class StageLevels
{
    const int DiscardedDraws = 3;

    /// <summary>Drawn from the levels up to the stage's own number; always the same for one stage.</summary>
    public static int LevelOf(int stageNumber)
    {
        var random = new SeededRandom(stageNumber);
        for (int i = 0; i < DiscardedDraws; i++)
            random.Next();
        return random.Next(1, Math.Min(stageNumber, LevelInfo.maxLevelNumber) + 1);
    }
}
