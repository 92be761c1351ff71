namespace TwoTurns.Tools;

public sealed partial class GameDriver
{
    /// <summary>Gives the player a chosen simple quest, where a scroll would offer a random one.</summary>
    public SimpleQuestInst HoldSimpleQuest(string rowId)
    {
        var player = GM.inst.playerInfo;
        var quest = SimpleQuestInst.GetNewInst(SimpleQuestInfoSheet.Find(rowId)!, player.simpleQuestInsts)!;
        player.AddSimpleQuestInst(quest);
        return quest;
    }
}
