namespace TwoTurns.Game;

/// <summary>
/// What the windows of a won play share: the fanfare, the fade, the count-up and paying out. From the start of its show a
/// window owes the score and the rewards; each is paid once, at the latest when the window closes.
/// </summary>
public abstract class ResultWindow<T> : CanvasWindow<T> where T : Component
{
    /// <summary>The length of a punch, and the usual pause between two pieces of a show.</summary>
    protected const float Beat = 0.23f;

    const float CountUpTime = 0.9f;

    public SceneObject Rt_Panel = null!;
    public ZevCustomButton Button_Home = null!;

    readonly List<(RewardClip Clip, Image Picture)> owedRewards = [];
    RewardClip owedScore = new();

    static PlayerInfo Player => GM.inst.playerInfo;

    protected override bool ShowsWhenBaked => true;

    public override void Show(Action? callback = null)
    {
        // The item strip is of no use any more, and would clutter the rays.
        Canvas_TopBar.inst.SetOtherLobbyWindow();
        base.Show();
        iesc.mask = true;
        Button_Home.SetActive(false);
        SM.inst.PlayEgmWin();
        SM.inst.MuteBgm(true);
        PopIn();
    }

    public override void Hide(Action? callback = null) => HideAfter(canvasGroup.FadeAway, callback);

    protected static void GoHome() => GM.inst.EnterLobby(true, null);

    /// <summary>Switches a piece of the show on with a punch, on game time.</summary>
    protected static Tween Reveal(ISceneNode piece, float strength = 1, float duration = Beat)
    {
        piece.Object.SetActive(true);
        return piece.Pop(strength, duration, vibrato: 1).InRealTime(false);
    }

    protected static void Reveal(Label label, string text, float strength = 1, float duration = Beat)
    {
        label.Text = text;
        Reveal(label, strength, duration);
    }

    /// <summary>Fills the cells one by one, a beat apart.</summary>
    protected static IEnumerator RevealRewards(IEnumerable<SlotBasic> cells, List<RewardClip> clips)
    {
        foreach (var (cell, clip) in cells.Zip(clips))
        {
            cell.ShowReward(clip);
            Reveal(cell);
            yield return Wait.Seconds(Beat);
        }
    }

    protected static void Conceal(params ReadOnlySpan<ISceneNode> pieces)
    {
        foreach (var piece in pieces)
            piece.Object.SetActive(false);
    }

    protected virtual void PopIn()
    {
        Rt_Panel.Pop(vibrato: 1);
        SM.inst.PlaySfx(SM.inst.clipCountScore);
    }

    /// <summary>The stage flow has moved the current stage on already.</summary>
    protected void PlayNextStage() => Hide(() => GM.inst.EnterStageMode(Player.curStageNumber, true));

    /// <summary>Starts a show that owes a score, and rewards that will fly from their pictures.</summary>
    protected Routine StartShow(IEnumerator steps, int score, IEnumerable<(RewardClip, Image)> rewards)
    {
        StopAllRoutines();
        SettleUp();
        owedScore = RewardClip.Of(E_RewardType.Score, score);
        if (score > 0)
            owedScore = Player.Owe(owedScore);
        foreach (var (clip, picture) in rewards)
            owedRewards.Add((Player.Owe(clip), picture));
        return StartRoutine(steps);
    }

    /// <summary>Starts a show that owes as many of the clips as there are cells.</summary>
    protected Routine StartShow(IEnumerator steps, int score, List<RewardClip> clips, IEnumerable<SlotBasic> cells) =>
        StartShow(steps, score, clips.Zip(cells, (clip, cell) => (clip, cell.Image_Fg)));

    protected IEnumerator CountUpAndPayScore(Label label, bool announce = false)
    {
        int score = (int)owedScore.countOrIndex;
        label.Text = "0";
        yield return Tweens.Value(0, 1, CountUpTime, part => label.SetNumber((int)Math.Ceiling(score * (double)part)))
            .TiedTo(label);
        Player.PayOwed(owedScore, announce);
    }

    /// <summary>Hands the rewards over to their flights, which pay them on landing whatever becomes of the window.</summary>
    protected void FlyRewards()
    {
        foreach (var (clip, picture) in TakeRewards())
            RewardFlight.Pay(clip, picture);
    }

    protected override void OnDeactivated() => SettleUp();

    (RewardClip Clip, Image Picture)[] TakeRewards()
    {
        var taken = owedRewards.ToArray();
        owedRewards.Clear();
        return taken;
    }

    void SettleUp()
    {
        Player.PayOwed(owedScore);
        foreach (var (clip, _) in TakeRewards())
            Player.PayOwed(clip);
    }
}
