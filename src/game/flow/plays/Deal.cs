namespace TwoTurns.Game;

/// <summary>What a play asks of the board. Unless it says more: ordinary cards, no clock and nothing on them.</summary>
sealed record Deal(int CardCount, int Seed, Action OnWin)
{
    /// <summary>Seconds; stands for no limit.</summary>
    const float NoTimeLimit = 10000;

    public List<IconInfo> Cards { get; init; } = IconInfoSheet.normalCardIconInfos;

    public float TimeLimit { get; init; } = NoTimeLimit;

    public bool ChecksClock { get; init; }

    public bool IsTutorial { get; init; }

    public Action? OnTimeOut { get; init; }

    public Action? OnLeave { get; init; }

    public LevelInfo? Level { get; init; }

    public List<ItemDropClip>? Drops { get; init; }

    /// <summary>Cards at set places, instead of a deal by the seed.</summary>
    public List<BoardCustomCardData>? FixedCards { get; init; }
}
