/*
 * Counts clears towards a simple quest through static hooks of GM. Added hooks up the one handler
 * that fits simpleQuestType; when the hook fires, the handler raises either the total or the
 * counts in iconClips, and ReportProgress runs the callback, shows a toast if the player wants it
 * and returns whether the quest is complete. Removed must be called when a quest is dropped, or
 * the hook keeps it alive and counting.
 */
using System.Globalization;

namespace TwoTurns.Game;

// A held quest hangs on one of the game manager's clear-count hooks. Each handler answers whether the quest is complete.
public sealed partial class SimpleQuestInst
{
    public void Added() => ConnectToGlobalCallback();

    public void Removed() => RemoveFromGlobalCallback();

    public void ConnectToGlobalCallback()
    {
        // Unhooking first makes a repeated call harmless; a handler hooked twice would count each
        // clear twice.
        RemoveFromGlobalCallback();
        switch (simpleQuestInfo?.simpleQuestType)
        {
            case E_SimpleQuestType.StackMaxIdleClearCount:
                GM.StackMaxIdleClearCount += StackMaxIdleClearCount;
                break;
            case E_SimpleQuestType.StackStageClearCount:
                GM.StackStageClearCount += StackStageClearCount;
                break;
            case E_SimpleQuestType.StackMaxStageClearCount:
                GM.StackMaxStageClearCount += StackMaxStageClearCount;
                break;
            case E_SimpleQuestType.StackSelectedCardClearCount:
                // Shares the hook for all cards and picks out its own icons in the handler.
                GM.StackAllCardClearCount += StackSelectedCardClearCount;
                break;
            case E_SimpleQuestType.StackAllCardClearCount:
                GM.StackAllCardClearCount += StackAllCardClearCount;
                break;
        }
    }

    public void RemoveFromGlobalCallback() => RemoveAllGlobalCallback();

    public void RemoveAllGlobalCallback()
    {
        // Removing a handler that isn't hooked does nothing, so all of them are tried without
        // asking for the quest's type.
        GM.StackMaxIdleClearCount -= StackMaxIdleClearCount;
        GM.StackStageClearCount -= StackStageClearCount;
        GM.StackMaxStageClearCount -= StackMaxStageClearCount;
        GM.StackAllCardClearCount -= StackSelectedCardClearCount;
        GM.StackAllCardClearCount -= StackAllCardClearCount;
    }

    /// <summary>
    /// The cast comes before the division, as whole numbers would turn 3 of 4 into 0. Other types
    /// give -1, which IsCompleted never takes for complete.
    /// </summary>
    public float GetProgressRate() => simpleQuestInfo.simpleQuestType switch
    {
        E_SimpleQuestType.StackSelectedCardClearCount => TargetProgress(),
        E_SimpleQuestType.StackMaxIdleClearCount or E_SimpleQuestType.StackStageClearCount
            or E_SimpleQuestType.StackMaxStageClearCount or E_SimpleQuestType.StackAllCardClearCount
            => (float)curTotalClearNeedCount / simpleQuestInfo.totalClearNeedCount,
        _ => -1,
    };

    public bool IsCompleted() => GetProgressRate() >= 1;

    public bool StackMaxIdleClearCount(int levelNumber, int clearCount, Action? callBack) => CountTotal(clearCount, callBack);

    public bool StackStageClearCount(int stageNumber, int clearCount, Action? callBack) => CountTotal(clearCount, callBack);

    public bool StackMaxStageClearCount(int stageNumber, int clearCount, Action? callBack) => CountTotal(clearCount, callBack);

    public bool StackAllCardClearCount(string iconId, int clearCount, Action? callBack) => CountTotal(clearCount, callBack);

    public bool StackSelectedCardClearCount(string iconId, int clearCount, Action? callBack)
    {
        // Each target with this icon gets the full count. Without a match the answer is false,
        // with no callback and no toast.
        var hit = iconClips.FindAll(target => target.iconId == iconId);
        foreach (var target in hit)
            target.curClearCount = UpTo(target.needTotalClearCount, target.curClearCount + clearCount);
        return hit.Count > 0 && ReportProgress(callBack);
    }

    /// <summary>
    /// Caps the count at the need: 9 + 3 of 10 gives 10. A negative sum becomes 0.
    /// </summary>
    static long UpTo(long need, long count) => Math.Max(Math.Min(count, need), 0);

    bool CountTotal(int clearCount, Action? callBack)
    {
        curTotalClearNeedCount = UpTo(simpleQuestInfo.totalClearNeedCount, curTotalClearNeedCount + clearCount);
        return ReportProgress(callBack);
    }

    bool ReportProgress(Action? callBack)
    {
        // Runs after the count is stored, so the callback sees the new progress, and whether or
        // not the toast is shown.
        callBack?.Invoke();
        if (GM.inst.playerInfo.IsViewQuestProgress)
        {
            Canvas_MessageBase.inst?.LeftSideQuestMsg(
                IconInfoSheet.sprite_QuestMarker, 0, ProgressNote(GetProgressRate()), Canvas_MessageBase.ToastTime, null);
        }
        return IsCompleted();
    }

    /// <summary>How far a quest has come, as its toast says: "42.5% complete".</summary>
    public static string ProgressNote(double rate) => TextInfoSheet.Format("Msg_QuestProgress", NumberText.Percent(rate, 1));

    float TargetProgress()
    {
        float cleared = 0, needed = 0;
        foreach (var target in iconClips)
        {
            // Since each count is capped at its own need, a surplus on one target can't make up
            // for another: 10 of 10 and 5 of 30 give 15 / 40 = 0.375.
            cleared += target.curClearCount;
            needed += target.needTotalClearCount;
        }
        // Without targets 0 / 0 is NaN, which fails the >= 1 test, so the quest doesn't count as
        // complete.
        return cleared / needed;
    }
}
