namespace TwoTurns.Game;

// The list of held simple quests.
public sealed partial class PlayerInfo
{
    bool HasRoomForSimpleQuest => simpleQuestInsts.Count < GV.simpleRandomQuestMaxHaveCount;

    /// <summary>Draws a quest and offers it in the simple quest window.</summary>
    public void FindNewSimpleQuest()
    {
        if (SimpleQuestInst.GetNewRandomSimpleQuestInfoInst(simpleQuestInsts, null) is not { } offer)
            return;
        Canvas_SimpleQuest.inst.Show();
        Canvas_SimpleQuest.inst.NewQuestReceive(offer, () =>
        {
            bool added = AddSimpleQuestInst(offer);
            Canvas_MessageBase.inst.CenterMsgByTextId(added ? "QuestGetNewQuest" : "QuestCanNotReceiveQuest");
            return added;
        });
    }

    public bool AddSimpleQuestInst(SimpleQuestInst? inst)
    {
        if (inst is null || !HasRoomForSimpleQuest || IndexOfSimpleQuest(inst.id) >= 0)
            return false;
        simpleQuestInsts.Add(inst);
        inst.Added();
        return true;
    }

    public bool AddRandomSimpleQuestInst() =>
        HasRoomForSimpleQuest && AddSimpleQuestInst(SimpleQuestInst.GetNewRandomSimpleQuestInfoInst(simpleQuestInsts, null));

    /// <summary>Drops the loaded quests that no longer fit the tables, and returns their number.</summary>
    public int VerifyAllSimpleQeustInst()
    {
        int loaded = simpleQuestInsts.Count;
        for (int i = loaded - 1; i >= 0; i--)
        {
            var quest = simpleQuestInsts[i];
            // Paid quests are removed by id, so a second quest under one id could be collected for ever.
            if (!quest.VerifyWithReloadSimpleQuestInfo() || IndexOfSimpleQuest(quest.id) < i)
                RemoveSimpleQuestInst(i);
        }
        return loaded - simpleQuestInsts.Count;
    }

    public void RemoveSimpleQuestInst(int index)
    {
        if (simpleQuestInsts.ElementAtOrDefault(index) is not { } quest)
            return;
        simpleQuestInsts.RemoveAt(index);
        quest.Removed();
    }

    public bool RemoveByInstId(long instId)
    {
        int index = IndexOfSimpleQuest(instId);
        RemoveSimpleQuestInst(index);
        return index >= 0;
    }

    public bool RemoveByInstId(SimpleQuestInst inst) => RemoveByInstId(inst.id);

    public bool HasCompletedSimpleQuestInst() => simpleQuestInsts.Exists(static quest => quest.IsCompleted());

    public bool HaveSimpleQuest() => simpleQuestInsts.Count > 0;

    int IndexOfSimpleQuest(long instId) => simpleQuestInsts.FindIndex(quest => quest.id == instId);
}
