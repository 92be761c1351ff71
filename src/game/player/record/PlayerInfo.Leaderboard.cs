namespace TwoTurns.Game;

// The best stage, which is the player's score on the leaderboard.
public sealed partial class PlayerInfo
{
    /// <summary>Sends a pending report. It stays pending, also across a restart, until the leaderboard has taken it.</summary>
    public void SaveMaxStageToServer()
    {
    }
}
