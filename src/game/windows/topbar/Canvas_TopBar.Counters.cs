namespace TwoTurns.Game;

// The four counters, on which flying rewards land.
public sealed partial class Canvas_TopBar
{
    const float FloatTime = 0.8f, ScoreRiseSpeed = 100, GoldRiseSpeed = 100, StageRiseSpeed = 50, DiamondRiseSpeed = 25;
    const int FloatFontSize = 32;

    // Made once and restarted: a long joining line lands coins by the dozen.
    Tween[] scorePunch = [], stagePunch = [], goldPunch = [], diamondPunch = [];
    Label[]? allCounters;

    public Vector2 ScoreIconUvPos => UvOf(Rt_ScoreIcon);
    public Vector2 Tmp_ScoreUvPos => UvOf(Tmp_Score);
    public Vector2 StageIconUvPos => UvOf(Rt_StageIcon);
    public Vector2 Tmp_StageUvPos => UvOf(Tmp_Stage);
    public Vector2 DiamondImageUvPos => UvOf(Rt_DiamondIcon);
    public Vector2 Tmp_DiamondUvPos => UvOf(Tmp_Diamond);
    public Vector2 GoldIconUvPos => UvOf(Rt_GoldIcon);
    public Vector2 Tmp_GoldUvPos => UvOf(Tmp_Gold);

    static PlayerInfo Player => GM.inst.playerInfo;

    /// <summary>Where a reward of this category flies to.</summary>
    public Vector2 GetRefTagetWorldPos(E_ItemCategory itemCategory) => itemCategory switch
    {
        E_ItemCategory.GameDia => Rt_DiamondIcon.Object.WorldPosition,
        E_ItemCategory.GameCoin => Rt_GoldIcon.WorldPosition,
        _ => Rt_StageIcon.WorldPosition,
    };

    public void Ref_All()
    {
        Ref_Score(0, false);
        Ref_Stage(Player.curStageNumber, Player.maxStageNumber, null, false);
        Ref_Gold(0, false);
        Ref_Diamond(0, false);
    }

    public void Ref_Score(long changeCount, bool IsSound)
    {
        WriteAmount(Tmp_Score, Player.score);
        MatchCounterSizes();
        Punch(scorePunch);
        if (IsSound)
            SM.inst.PlayGetCoinNormal();
        FloatChange(changeCount, Tmp_Score, ScoreRiseSpeed);
    }

    public void Ref_Gold(long changeCount, bool IsSound)
    {
        WriteAmount(Tmp_Gold, Player.curCoin);
        MatchCounterSizes();
        Bubble(goldPunch, IsSound);
        FloatChange(changeCount, Tmp_Gold, GoldRiseSpeed);
    }

    public void Ref_Diamond(long changDia, bool IsSound)
    {
        WriteAmount(Tmp_Diamond, Player.curDia, NumberText.Plain);
        MatchCounterSizes();
        Bubble(diamondPunch, IsSound);
        FloatChange(changDia, Tmp_Diamond, DiamondRiseSpeed);
    }

    public void Ref_Stage(int curStage, int maxStage, string? msg, bool IsSound)
    {
        Tmp_Stage.Text = NumberNames.Count(curStage, maxStage);

        // On the best stage the best says nothing more, and a long pair of numbers would make the whole row small.
        if (curStage == maxStage && !FitsAtCounterSize(Tmp_Stage))
            Tmp_Stage.Text = NumberText.Name(curStage);
        MatchCounterSizes();
        Ref_Stage(msg, IsSound);
    }

    /// <summary>The stage counter also stands for everything that has no counter of its own.</summary>
    public void Ref_Stage(string? msg, bool IsSound)
    {
        Bubble(stagePunch, IsSound);
        if (msg is not null)
            Float(msg, Tmp_Stage, StageRiseSpeed, isGain: true);
    }

    /// <summary>
    /// An amount in full where that fits at the counters' size, else in thousands or millions ("999,999K"), so that a veteran's
    /// counters are written as large as a newcomer's.
    /// </summary>
    static void WriteAmount(Label counter, long amount, string? format = null)
    {
        counter.SetNumber(amount, format);
        for (int step = 1; step <= 3 && amount >= 1000 && !FitsAtCounterSize(counter); step++)
            counter.Text = format is null ? NumberText.InUnits(amount, step) : NumberText.InUnits(amount, step, format);
    }

    static bool FitsAtCounterSize(Label counter)
    {
        counter.FontSize = Theme.OnGlass.Size;
        return counter.FittedFontSize >= Theme.OnGlass.Size;
    }

    /// <summary>The four counters read as one row: each is written at the size that the longest of them fits.</summary>
    void MatchCounterSizes()
    {
        var counters = allCounters ??= [Tmp_Score, Tmp_Stage, Tmp_Gold, Tmp_Diamond];
        float size = Theme.OnGlass.Size;
        foreach (var counter in counters)
        {
            counter.FontSize = Theme.OnGlass.Size;
            size = MathF.Min(size, counter.FittedFontSize);
        }
        foreach (var counter in counters)
            counter.FontSize = size;
    }

    void PreparePunches()
    {
        scorePunch = [RestingPunch(Tmp_Score), RestingPunch(Rt_ScoreIcon)];
        diamondPunch = [RestingPunch(Tmp_Diamond), RestingPunch(Rt_DiamondIcon)];
        stagePunch = [RestingPunch(Tmp_Stage), RestingPunch(Rt_StageIcon)];
        goldPunch = [RestingPunch(Tmp_Gold), RestingPunch(Rt_GoldIcon)];
    }

    static Tween RestingPunch(ISceneNode node)
    {
        var punch = node.PunchScale(0.5f, 0.25f, vibrato: 2).InRealTime().Kept();
        punch.Rewind();
        return punch;
    }

    static void Punch(Tween[] punches) => Array.ForEach(punches, static punch => punch.Restart());

    static void Bubble(Tween[] punches, bool withSound)
    {
        Punch(punches);
        if (withSound)
            SM.inst.PlayGetCoinBubble();
    }

    static void FloatChange(long change, Label figure, float speed)
    {
        if (change != 0)
            Float(NumberText.Signed(change), figure, speed, isGain: change > 0);
    }

    /// <summary>
    /// Over the counter's figure, from its top edge, so that the text prints over none of its letters even where the window's
    /// edge leaves it no room to rise; no wider than it, so that the text covers neither the counter's icon nor the next.
    /// </summary>
    static void Float(string text, Label figure, float speed, bool isGain) => Canvas_MessageBase.inst.FloatingMsg(
        Canvas_Root.uiCamera.WorldToViewport(new Vector2(figure.Object.WorldCentre.X, figure.Object.WorldRect.Max.Y)), text, FloatTime,
        isGain ? Color.White : Theme.Blue.Light, speed, null, 0, isGain, false, FloatFontSize, maxWidth: figure.Object.WorldRect.Width);

    static Vector2 UvOf(ISceneNode node) => Canvas_Root.uiCamera.WorldToViewport(node.Object.WorldPosition);
}
