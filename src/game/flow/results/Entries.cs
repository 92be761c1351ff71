namespace TwoTurns.Game;

/// <summary>Lets the windows compile until the game manager has its entries, which then take precedence.</summary>
static class Entries
{
    extension(GM gm)
    {
        public StageConfig stageConfig => throw new NotSupportedException();

        public void EnterLobby(bool isFadeOn, Action? callback) => throw new NotSupportedException();

        public void EnterStageMode(int stageNumber, bool isChangeBgm) => throw new NotSupportedException();

        public void EnterIdleMode(int idleLevel, bool isChangeBgm) => throw new NotSupportedException();
    }
}
