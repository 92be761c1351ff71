namespace TwoTurns.Game;

/// <summary>Signs the player in, and reports, shows and reads back leaderboard scores.</summary>
public sealed class GooglePlayManager
{
    /// <summary>Null while game services are off.</summary>
    public static GooglePlayManager? inst;

    /// <summary>A sign-in is running.</summary>
    public bool isBusy;

    readonly IGameServicesSdk sdk;

    static GooglePlayManager() => StaticState.OnReset(() => inst = null);

    public GooglePlayManager(IGameServicesSdk sdk)
    {
        (inst, this.sdk) = (this, sdk);
        Init();
    }

    public void Init()
    {
        sdk.Activate();
        sdk.IsDebugLogOn = false;
        SocialLogin(null);
    }

    /// <summary>Runs the callback after a successful sign-in. A request made while another runs is dropped.</summary>
    public void SocialLogin(Action? callback)
    {
        if (isBusy)
            return;
        Trace("Social Login. ");
        isBusy = true;
        sdk.Authenticate(succeeded =>
        {
            isBusy = false;
            Log.Info(succeeded ? "Signed in." : "The sign-in failed.");
            if (succeeded)
                callback?.Invoke();
        });
    }

    /// <summary>Does nothing unless the player is signed in.</summary>
    public void UpdateLeaderBoard(string leaderBoardName, long score, Action? sucCallback)
    {
        if (!sdk.IsAuthenticated)
            return;
        sdk.ReportScore(leaderBoardName, score, succeeded =>
        {
            if (succeeded)
                sucCallback?.Invoke();
            isBusy = false;
        });
    }

    public void ShowLeaderBoardUi()
    {
        Trace($"authenticated : {sdk.IsAuthenticated}", $"isBusy : {isBusy}");
        if (sdk.IsAuthenticated)
            sdk.ShowLeaderboards();
    }

    /// <summary>Runs one of the callbacks. Having no score on the board counts as a failure.</summary>
    public void LoadLeaderBoardScoreFromServer(string leaderBoardName, Action<int>? sucCallback, Action<int>? failBack) =>
        sdk.LoadPlayerScore(leaderBoardName, page =>
        {
            if (page?.PlayerScore is not { } score)
            {
                failBack?.Invoke(0);
                return;
            }
            Trace($"valid : {page.IsValid}", $"id : {page.LeaderboardId}", $"{score}", $"{score.UserId} : {score.Value:N0}");
            sucCallback?.Invoke((int)score.Value);
        });

    static void Trace(params string[] lines)
    {
        if (GM.inst.IsTest)
            Array.ForEach(lines, Log.Info);
    }
}
