namespace TwoTurns.Game;

/// <summary>The built-in game-services provider: one player, whose scores lie in a <see cref="ScoreFile"/>.</summary>
public sealed class LocalLeaderboard : Component, IGameServicesSdk
{
    const float AnswerSeconds = 0.6f;

    /// <summary>Clear it to act as a lost connection: sign-ins, reports and reads fail.</summary>
    public bool IsReachable = true;

    /// <summary>The leaderboard that the screen shows.</summary>
    public string ShownLeaderboardId = "";

    bool isActivated;

    public bool IsDebugLogOn { get; set; }

    public bool IsAuthenticated { get; private set; }

    bool IsConnected => IsAuthenticated && IsReachable;

    public void Activate() => isActivated = true;

    // On the next frame, which is in time for the report that start-up makes.
    public void Authenticate(Action<bool> done) =>
        Answer(0, succeeded => done(IsAuthenticated = succeeded), isActivated && IsReachable);

    public void ReportScore(string leaderboardId, long score, Action<bool> done) =>
        Answer(0, done, IsConnected && ScoreFile.Add(leaderboardId, score));

    public void LoadPlayerScore(string leaderboardId, Action<ScorePage?> done)
    {
        var scores = IsConnected ? ScoreFile.Read(leaderboardId) : null;
        Answer(AnswerSeconds, done, new ScorePage(leaderboardId, scores is not null, scores?.FirstOrDefault()));
    }

    public void ShowLeaderboards() => Canvas_Leaderboard.inst.ShowScores(ScoreFile.Read(ShownLeaderboardId));

    void Answer<T>(float seconds, Action<T> done, T result)
    {
        if (IsDebugLogOn)
            Log.Info($"Leaderboard : {result}");
        Tweens.Delay(seconds, () => done(result), this).InRealTime();
    }
}
