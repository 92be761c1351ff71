namespace TwoTurns.Game;

// Counting, and what follows when a quest is complete.
public sealed partial class QuestSystem
{
    /// <summary>Counts removed pairs. True when a quest has just become rewardable; the quests after it then miss out.</summary>
    public bool DoUpdate_CardClear(IconInfo? iconInfo, int count)
    {
        if (iconInfo is null || count < 1 || !typeDic.TryGetValue(E_QuestProcessType.card_clear, out var quests))
            return false;
        foreach (var quest in quests)
        {
            if (quest.CountCards(iconInfo, count))
                return true;
        }
        return false;
    }

    /// <summary>Resets or deletes a quest whose reward is being taken. True when it was deleted.</summary>
    public bool DoCompleteCheckNow(QuestInst quesInst)
    {
        var resetType = quesInst.questInfo.resetType;
        if (resetType == E_QuestResetType.SubtractCount)
            quesInst.Reset_AfterReward();
        else if (resetType == E_QuestResetType.Destroy)
            DeleteQuestInst(quesInst, null);
        return resetType == E_QuestResetType.Destroy;
    }

    /// <summary>Pays the first of the row's rewards, and only that one. False when nothing was credited.</summary>
    public bool DoReward(QuestInfo questInfo) =>
        questInfo.clearRewardComponent is [var first, ..]
        && GM.inst.playerInfo.GetReward(first.rewardType, first.subId, first.rewardCount, true, true);

    public bool CanRewardCardCollect() => GetRewardCardCollect(1) > 0;

    /// <summary>How many card-collect quests are complete, counting no further than <paramref name="checkCount"/>.</summary>
    public int GetRewardCardCollect(int checkCount)
    {
        int complete = 0;
        foreach (var quest in cardCollectInstDic.Values)
        {
            if (quest.GetCompleteProgress_CardClear() >= 1 && ++complete >= checkCount)
                break;
        }
        return complete;
    }

    public bool CanRewardTimeCheck() => GetRewardTimeCheck(1) > 0;

    /// <summary>How many play-time quests are complete, counting no further than <paramref name="checkCount"/>.</summary>
    public int GetRewardTimeCheck(int checkCount)
    {
        int complete = 0;
        foreach (var quest in typeDic[E_QuestProcessType.play_time])
        {
            if (quest.GetCompleteProgress_PlayTime() >= 1 && ++complete >= checkCount)
                break;
        }
        return complete;
    }
}
