/*
 * Shows a slot for each row of the attendance list. SetUp builds the slots through InitUI, and
 * RefreshSlots redraws them all against the player's current day index. Closing also refreshes the
 * lobby's notice for the daily gift.
 */
namespace TwoTurns.Game;

/// <summary>The daily gifts: a slot for each day, claimed in order and then offered again under the next day numbers.</summary>
public sealed partial class Canvas_DailyReward()
    : LobbyWindow<Canvas_DailyReward>(E_WindowOpenState.DayRewardWindow, "MsgWinHelpDailyReward")
{
    const float MotionTime = 0.25f;

    public readonly List<Canvas_DailyRewardContentSlot> slots = [];

    public void InitUI()
    {
        slots.ForEach(slot => slot.Object.Destroy());
        slots.Clear();
        foreach (var (index, row) in QuestInfoSheet.day_attendanceList.Index())
        {
            var slot = sampleSlot.Clone();
            slot.InitUI(row, index);
            // Switched on only after InitUI, so the slot has its day before it is seen.
            slot.SetActive(true);
            slots.Add(slot);
        }
        // Has to follow the loop, as it tests the final number of slots.
        LetLastDayFillItsRow();
    }

    public void RefreshSlots() => slots.ForEach(slot => slot.RefreshUI(Player.dayReward_curDayIndex));

    protected override void SetUp()
    {
        base.SetUp();
        InitUI();
    }

    protected override void Open() => Rt_Panel.Pop(strength: 0.35f, MotionTime);

    protected override Tween Close()
    {
        mask = true;
        Canvas_Lobby.inst.Ref_DayPresentNoti();
        return Recede(MotionTime);
    }
}
