namespace TwoTurns.Game;

// The clock, and the two ways a play ends.
public sealed partial class PuzzleBoard
{
    /// <summary>Seconds of game time: those played on this board, and a stage's limit.</summary>
    public float playPassTime, clearTime;

    float RemainingTime => MathF.Max(clearTime - playPassTime, 0);

    public void AddTime(float timeForAdd) => playPassTime -= timeForAdd;

    /// <summary>Whether the board is won. Only a running play can be, so a play that resumes should ask again.</summary>
    public bool CheckVictory()
    {
        if (!GM.ConfirmGs(E_GameState.Playing) || !IsSuccess)
            return false;
        var won = callback;
        callback = null;
        CancelNoMatchCheck();
        won?.Invoke();
        return true;
    }

    public bool CheckDefeat()
    {
        if (!GM.ConfirmGs(E_GameState.StageMode) || GM.ConfirmGs(E_GameState.Done) || IsSuccess || RemainingTime > 0)
            return false;
        Canvas_Pause.inst.Hide();
        fallback?.Invoke();
        return true;
    }

    protected override void OnFrame()
    {
        if (GM.ConfirmGs(E_GameState.Playing))
        {
            playPassTime += Clock.Delta;
            ShowTime();
        }
        CheckDefeat();
        ShowHammerWhileItCanStrike();
    }

    void ShowTime()
    {
        if (GM.ConfirmGs(E_GameState.StageMode))
            Canvas_TopBar.inst.Ref_RemainTime(RemainingTime / clearTime, RemainingTime);
        else
            Canvas_TopBar.inst.Ref_RemainTime(0, playPassTime);
    }
}
