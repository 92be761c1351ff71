namespace TwoTurns.Game;

/// <summary>What pressing the reward of a play-time or card-collect quest does.</summary>
static class QuestClaim
{
    /// <summary>
    /// A complete quest is reset or deleted at once, and its first reward flies to the top bar, where it is credited.
    /// For any other, a toast says that it is too early.
    /// </summary>
    public static bool Try(QuestInst quest, ISceneNode from, string notYetKey)
    {
        if (quest.GetCompleteRate() < 1)
        {
            Canvas_MessageBase.inst.CenterMsgMegaPhone(TextInfoSheet.GetText(notYetKey));
            return false;
        }
        var quests = GM.inst.playerInfo.questSystem;
        quests.DoCompleteCheckNow(quest);
        if (quest.questInfo.clearRewardComponent is [var first, ..])
            RewardFlight.ForQuest(first.rewardType, from, () => quests.DoReward(quest.questInfo));
        return true;
    }
}
