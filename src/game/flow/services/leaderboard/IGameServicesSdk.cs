namespace TwoTurns.Game;

/// <summary>One score on a leaderboard, and the local time at which it was reported.</summary>
public sealed record LeaderboardScore(string UserId, long Value, DateTime Reported);

/// <summary>The answer to a query. It has no score when the read failed or the player never reported one.</summary>
public sealed record ScorePage(string LeaderboardId, bool IsValid, LeaderboardScore? PlayerScore);

/// <summary>What the game needs of a game-services provider. Callbacks come on a later frame, never inside the call.</summary>
public interface IGameServicesSdk
{
    bool IsDebugLogOn { get; set; }

    bool IsAuthenticated { get; }

    void Activate();

    /// <summary>Signs the player in without asking anything.</summary>
    void Authenticate(Action<bool> done);

    void ReportScore(string leaderboardId, long score, Action<bool> done);

    /// <summary>Asks for the player's own row among the public scores of all time.</summary>
    void LoadPlayerScore(string leaderboardId, Action<ScorePage?> done);

    void ShowLeaderboards();
}
