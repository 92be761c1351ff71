namespace TwoTurns.Tools;

// What the player is up to.
public sealed partial class SoakRun
{
    const float WayHomeSeconds = 120, PaintChance = 0.02f;

    static PuzzleBoard Board => PuzzleBoard.inst;

    static Canvas_Lobby Lobby => Canvas_Lobby.inst;

    bool IsHome =>
        Tally.IsLobbyAlone && Game.Adverts.Page is null
        && (Canvas_Arrow.inst.IsShown || GameDriver.CanTap(Lobby.Button_Play_Stage));

    void PlayInOneMood(double until)
    {
        // The share of inputs that are made at random, what the rest do, and the longest pause between two.
        var (wildness, move, pause) = OneOf<(float, Action, float)>(
        [
            (0.02f, PlayWell, 0.3f), (0.1f, PlayWell, 0.3f), (0.3f, PlayWell, 0.1f),
            (0.1f, Browse, 0.8f), (0.3f, Browse, 0.1f), (1, Browse, 0.3f),
            (0.05f, RunDownTheClock, 1),
        ]);
        if (move == Browse && Happens(0.7f))
            GoHome();
        for (double end = Math.Min(Seconds + Between(15, 60), until); Seconds < end;)
        {
            (Happens(wildness) ? AnyInput() : move)();
            Wait(Between(0, pause));
            if (Happens(PaintChance))
                Game.Host.Paint();
        }
    }

    void PlayWell()
    {
        if (Game.TopDialog is { } dialog && TryTap(dialog.Button_A))
            return;
        if (IsHome && !Canvas_Arrow.inst.IsShown)
            TryTap(OneOf([Lobby.Button_Play_Stage, Lobby.Button_Play_Idle, Lobby.Button_EnterLegendaryDungeon]));
        else if (!GM.ConfirmGs(E_GameState.Playing) || !MatchPair())
            TapTarget();
    }

    /// <summary>Stays among the lobby's windows, by keeping its hands off the ways into a play.</summary>
    void Browse()
    {
        if (GM.gs != E_GameState.Lobby)
            PlayWell();
        else if (AnyTarget() is { } target && target.Owner != Lobby.Button_Play_Stage && target.Owner != Lobby.Button_Play_Idle)
            Tap(target);
    }

    /// <summary>Lets a stage's time run out, having first cut it short enough to fit.</summary>
    void RunDownTheClock()
    {
        const float secondsLeft = 8;
        if (IsHome && TryTap(Lobby.Button_Play_Stage))
            return;
        if (GM.gs == E_GameState.StageModePlaying)
            Board.playPassTime = MathF.Max(Board.playPassTime, Board.clearTime - secondsLeft);
        PlayWell();
    }

    /// <summary>Finds the lobby by the back key and by whatever can be tapped, without a restart.</summary>
    void GoHome()
    {
        for (double end = Seconds + WayHomeSeconds; !IsHome; Wait(0.4f))
        {
            if (Seconds > end)
                throw new SoakFault("a state from which the lobby can't be reached");
            if (Game.TopDialog is null && TryTap(Canvas_Pause.inst.Butotn_Home))
                continue;
            if (Game.TopDialog is { } dialog && GM.gs != E_GameState.Lobby && TryTap(dialog.Button_A))
                continue;
            if (Happens(0.5f))
                Back();
            else
                TapTarget();
        }
    }
}
