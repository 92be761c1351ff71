/*
 * Presents a won idle level and lets the player choose what comes next. StartAnimationAndReward
 * hands its steps to StartShow, which books the score and the gold as owed before the steps run.
 * Present then pays the score with the count-up, reveals the other figures a beat apart, lets the
 * gold fly and brings in the buttons. The buttons pass on their choice through
 * playerInfo.curIdleLevelNumber, which has to be set before PlayCurrentLevel reads it.
 */
namespace TwoTurns.Game;

/// <summary>The result of an idle level or the tutorial. Its gold flies to the counter by itself.</summary>
public sealed partial class Canvas_IdleStageSuccess : ResultWindow<Canvas_IdleStageSuccess>
{
    const float FlightHeadStart = 0.5f;

    public bool isTutorial;

    /// <summary>
    /// Decides both whether the next button appears and whether OnNext may raise the number, so the
    /// two agree.
    /// </summary>
    static bool HasNextLevel => GM.inst.playerInfo.curIdleLevelNumber < PlayerInfo.LastIdleLevel;

    public void Show(bool isTutorial)
    {
        this.isTutorial = isTutorial;
        Show();
    }

    /// <summary>The routine ends when the buttons have appeared.</summary>
    public Routine StartAnimationAndReward(
        int levelNumber, int rewardScore, int playTime, int cardCount, int rewardGold, bool isTutorial)
    {
        var gold = RewardClip.Of(E_RewardType.Gold, rewardGold);
        // The gold is tied to goldIcon, the picture its flight starts from.
        return StartShow(Present(), rewardScore, [(gold, goldIcon)]);

        IEnumerator Present()
        {
            // Blanked first, or figures from an earlier show would stand there until their turn
            // came.
            Tmp_Time.Text = Tmp_CardCount.Text = Tmp_Gold.Text = "";
            goldCaption.Text = ItemInfoSheet.Find(ItemIds.Gold)?.GetName();
            Conceal(Button_Home, Button_Repeat, Button_Next);
            Reveal(Tmp_StageNumber, NumberNames.Level(levelNumber));
            yield return CountUpAndPayScore(Tmp_Score, announce: true);

            Reveal(Tmp_Time, TimeText.Of(TimeSpan.FromSeconds(playTime)));
            yield return Wait.Seconds(Beat);
            Reveal(Tmp_CardCount, NumberText.Of(cardCount));
            yield return Wait.Seconds(Beat);
            Reveal(Tmp_Gold, NumberText.Of(rewardGold));
            yield return Wait.Seconds(Beat);
            // This takes the gold off the owed list, so closing the window during the flight
            // doesn't pay it a second time.
            FlyRewards();
            yield return Wait.Seconds(FlightHeadStart);
            RevealButtons(onlyHome: isTutorial);
        }
    }

    public void OnHome()
    {
        // After a new best, the lobby should find the highest level as the current one, not the
        // level just played.
        if (GM.inst.playerInfo.isNewBestLevel)
            GM.inst.playerInfo.curIdleLevelNumber = GM.inst.playerInfo.maxIdleLevelNumber;
        GoHome();
    }

    public void OnRepeat() => PlayCurrentLevel();

    public void OnNext()
    {
        // On the last level the number stays as it is, and the same level would be played again.
        if (HasNextLevel)
            GM.inst.playerInfo.curIdleLevelNumber++;
        Hide(PlayCurrentLevel);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!bFirst)
            return;
        Button_Home.OnPointClick = OnHome;
        Button_Repeat.OnPointClick = OnRepeat;
        Button_Next.OnPointClick = OnNext;
    }

    static void PlayCurrentLevel() => GM.inst.EnterIdleMode(GM.inst.playerInfo.curIdleLevelNumber, false);

    void RevealButtons(bool onlyHome)
    {
        DressHome(isMainAction: onlyHome);
        Reveal(Button_Home);
        if (onlyHome)
            return;
        Reveal(Button_Repeat);
        // On the last level the row holds just home and replay.
        if (HasNextLevel)
            Reveal(Button_Next);
    }
}
