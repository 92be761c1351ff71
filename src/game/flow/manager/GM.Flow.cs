namespace TwoTurns.Game;

// What every change of screen is made of. One flow runs at a time, and a new one cuts the last one short.
public sealed partial class GM
{
    const float FadeOutTime = 1;

    /// <summary>Entries of one kind since the start that never show an interstitial.</summary>
    const int EntriesWithoutAdvert = 3;

    public Routine? lastCou;
    public int enterLobbyCnt, enterIdleCnt, enterStageCnt;

    void BeginFlow(IEnumerator flow)
    {
        lastCou?.Stop();
        lastCou = StartRoutine(flow);
    }

    void CountEntry(ref int entries)
    {
        entries++;
        PlayInterStitial(entries > EntriesWithoutAdvert);
    }

    Wait UntilInterstitialIsOver() => Wait.While(() => IsWatingInterstitial);

    static Routine FadeOut() => Canvas_Fade.inst.Fade(FadeOutTime, Color.Clear, GV.defaultFadeColor);

    /// <summary>Stops what the last screen was playing, and brings back the music that a result or a defeat silenced.</summary>
    static void ResetSound()
    {
        SM.inst.StopAllSfx();
        SM.inst.StopEgm();
        SM.inst.MuteBgm(false);
    }

    static void HideAllWindows()
    {
        Canvas_Root.HideAll?.Invoke(null);
        Canvas_MessageBase.inst.Show();
    }

    /// <summary>Says what the back key does while no window answers it.</summary>
    void AnswerBackKey(Action action)
    {
        (iesc.mask, iesc.EscCallback) = (false, action);
        ZevEsc.Add(iesc);
    }
}
