namespace TwoTurns.Game;

/// <summary>One day in the window of daily gifts: claimed, ready to claim, counting down, or still to come.</summary>
public sealed partial class Canvas_DailyRewardContentSlot : Component
{
    static readonly Color claimedShade = new(0.35f, 0.35f, 0.35f);

    public QuestInfo? quesInfo;
    public int slotIndex = -1;

    static PlayerInfo Player => GM.inst.playerInfo;

    public void InitUI(QuestInfo questInfo, int slotIndex)
    {
        (quesInfo, this.slotIndex) = (questInfo, slotIndex);
        QuestClaim.ShowReward(questInfo, Image_RewardIcon, Text_RewardCount);
        Button_Reward.OnPointClick = OnReward;
        RefreshUI(Player.dayReward_curDayIndex);
    }

    /// <summary>The slot's day, counted from 0, in the cycle that holds the next day to claim.</summary>
    public int GetMyIndex(int playerRewardIndex)
    {
        int cycleLength = QuestInfoSheet.day_attendanceList.Count;
        return slotIndex + playerRewardIndex / cycleLength * cycleLength;
    }

    public void RefreshUI(int playerRewardIndex)
    {
        if (quesInfo is null)
            return;
        StopAllRoutines();
        Button_Reward.ShowCanAct(true);
        int index = GetMyIndex(playerRewardIndex);
        bool isClaimed = index < playerRewardIndex, isNext = index == playerRewardIndex;
        bool isDue = isNext && Player.DayReward_CanReward();

        Text_DayCount.Text = NumberNames.Day(index + 1L);
        Image_Bg.Color = isClaimed ? claimedShade : Color.White;
        Image_CheckerMark.SetActive(isClaimed);
        Text_RemainTime.SetActive(isNext && !isDue);
        QuestClaim.Blink(Image_Focus, isDue);
        Dress(isClaimed, isNext, isDue);

        // Only the gift that is due acts; a tap on any other says why not: claimed, not yet, or after the earlier ones.
        Button_Reward.ShowCanAct(isDue, RefusalKey());
        if (isNext && !isDue)
            StartRoutine(CountDown());
    }

    public void OnReward()
    {
        if (quesInfo is not { } row)
            return;
        if (RefusalKey() is { } refusal)
        {
            Canvas_MessageBase.inst.CenterMsgMegaPhone(TextInfoSheet.GetText(refusal));
            return;
        }
        Player.DayReward_Now();
        Canvas_DailyReward.inst.RefreshSlots();

        // The granting redraws and announces the counter that it changes, once.
        if (row.clearRewardComponent is [var first, ..])
            RewardFlight.ForQuest(first.ToClip(), Button_Reward);
    }

    protected override void OnActivated() => RefreshUI(Player.dayReward_curDayIndex);

    string? RefusalKey()
    {
        int next = Player.dayReward_curDayIndex, index = GetMyIndex(next);
        return index < next ? "Msg_RewardAlready"
            : index > next ? "Msg_RewardNeedSequence"
            : Player.DayReward_CanReward() ? null : "Msg_RewardNeedMoreTime";
    }

    IEnumerator CountDown()
    {
        while (!Player.DayReward_CanReward())
        {
            Text_RemainTime.Text = TimeText.Of(Player.DayReward_RemainTime(), withHours: true);
            yield return ZevUtil.ws1s;
        }
        RefreshUI(Player.dayReward_curDayIndex);
    }
}
