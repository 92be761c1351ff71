/*
 * Lists the play_time quests by alignPriority and keeps their progress current while the window is
 * open. SetUp builds the rows and a language change rebuilds them; Open starts a routine that
 * refreshes them, and Close stops it. They share questPlayTimeSlots, so a destroyed row must leave
 * that list too, or the routine would refresh it.
 */
namespace TwoTurns.Game;

/// <summary>The time-reward window: a row for each quest that counts play time.</summary>
public sealed partial class Canvas_Quest() : LobbyWindow<Canvas_Quest>(E_WindowOpenState.TimeRewardWindow, "MsgWinHelpTimeReward")
{
    public readonly List<QuestSlot> questPlayTimeSlots = [];

    Routine? refreshing;

    /// <summary>Builds the rows, and has them built again whenever the language changes.</summary>
    public void InitQuestUIAndClear()
    {
        // Removing the handler first keeps it subscribed only once, however often this runs.
        GM.inst.changeLanguageCallback -= Quest_SlotUIInit;
        GM.inst.changeLanguageCallback += Quest_SlotUIInit;
        Quest_SlotUIInit();
    }

    public void Quest_SlotUIInit()
    {
        questPlayTimeSlots.ForEach(row => row.Object.Destroy());
        questPlayTimeSlots.Clear();
        var quests = Player.questSystem.typeDic[E_QuestProcessType.play_time];
        foreach (var quest in quests.OrderBy(quest => quest.questInfo.alignPriority))
            Quest_TimeCheckAddSlot(quest);
    }

    public void Quest_TimeCheckAddSlot(QuestInst? questInst)
    {
        var row = questSlotSample.Clone();
        // InitUI answers false for a quest that is null or has no table row, and the clone is
        // destroyed before it gets into the list.
        if (!row.InitUI(questInst))
        {
            row.Object.Destroy();
            return;
        }
        row.SetActive(true);
        questPlayTimeSlots.Add(row);
    }

    protected override void SetUp()
    {
        base.SetUp();
        InitQuestUIAndClear();
    }

    protected override void Open()
    {
        SM.inst.PlayWOpen();
        Rt_Panel.Pop();
        SM.inst.PlayWOpen();
        // Stopping the earlier routine keeps two from running side by side if the window is opened
        // again without a close.
        refreshing?.Stop();
        refreshing = StartRoutine(RefreshEverySecond());
    }

    protected override Tween Close()
    {
        GM.inst.ResumeGameTime();
        mask = true;
        Canvas_Lobby.inst.Ref_TimeQuestRewardNoti();
        refreshing?.Stop();
        return Recede(seconds: 0.25f);
    }

    IEnumerator RefreshEverySecond()
    {
        while (true)
        {
            yield return ZevUtil.ws1s;
            foreach (var row in questPlayTimeSlots)
                row.RefreshUI();
        }
    }
}
