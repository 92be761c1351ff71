/*
 * Creates, restores, indexes and deletes the quests made from table rows. questInstList is the
 * main list; typeDic groups the same quests by process type for counting, and two dictionaries
 * find card-collect and normal quests by instance id, so creating or deleting a quest has to keep
 * them all in step. LoadSavedQuestData must run first, as it gives typeDic a list for each type.
 */
namespace TwoTurns.Game;

/// <summary>The held quests of the quest table, with their indexes.</summary>
public sealed partial class QuestSystem
{
    /// <summary>In the order of their creation.</summary>
    public List<QuestInst> questInstList = [];
    public int normalQuestCount;
    public PlayerInfo? playerInfo;
    public Dictionary<E_QuestProcessType, List<QuestInst>> typeDic = [];
    public Dictionary<int, QuestInst> cardCollectInstDic = [];
    public Dictionary<int, QuestInst> quest_normalDic = [];

    /// <summary>Links and indexes the loaded quests, then creates the automatic ones that are not held yet.</summary>
    public void LoadSavedQuestData(PlayerInfo playerInfo)
    {
        // Deleting the quests of an earlier load unhooks their frame updates, which would
        // otherwise go on counting time. The copy is needed because DeleteQuestInst removes from
        // the very lists being read.
        foreach (var stale in typeDic.Values.SelectMany(quests => quests).ToList())
            DeleteQuestInst(stale, null);
        typeDic.Clear();
        // Types without quests get a list too: ListOf would otherwise give null and the quest
        // would silently stay unindexed, and GetRewardTimeCheck would throw on the missing key.
        foreach (var type in Enum.GetValues<E_QuestProcessType>())
            typeDic[type] = [];

        RestoreLoadedQuests();
        foreach (var row in QuestInfoSheet.arr)
        {
            // Runs after the restore, so that FindByRow sees the loaded quests and no row is made
            // twice.
            if (row.getType == E_QuestGetType.auto && FindByRow(row.id) is null)
                CreateQuestInst(row.id, false);
        }
        Canvas_Quest.inst?.InitQuestUIAndClear();
        this.playerInfo = playerInfo;
    }

    public bool CreateQuestInst(string? questId, bool isUIMake)
    {
        if (quest_normalDic.Count >= GV.maxNormalQuestCount)
        {
            Canvas_MessageBase.inst?.CenterMsgMegaPhone(TextInfoSheet.GetText("EC_CannotGetMoreQuest"));
            return false;
        }
        var quest = new QuestInst();
        // CreateInst goes first, since it sets the questInfo that IdMapOf reads. A quest type
        // without an id map gives null, which is not equal to false, and so passes.
        if (!quest.CreateInst(FreeInstId(), questId, FileTime.Now) || IdMapOf(quest)?.TryAdd(quest.instId, quest) == false)
            return false;
        questInstList.Add(quest);
        ListOf(quest)?.Add(quest);
        return true;
    }

    public void DeleteQuestInst(QuestInst? questInst, Action? callbackUI)
    {
        if (questInst is null)
            return;
        // The id of a quest that is gone already may have passed to another.
        if (questInstList.Remove(questInst))
            IdMapOf(questInst)?.Remove(questInst.instId);
        // Removes by object, not by id, so it is also right for a quest that questInstList no
        // longer holds.
        ListOf(questInst)?.Remove(questInst);
        questInst.Dispose();
        callbackUI?.Invoke();
    }

    public void DeleteQuestInst(string questInfoId) => DeleteQuestInst(FindByRow(questInfoId), null);

    public void DeleteQuestInst(int questInstId) => DeleteQuestInst(FindById(questInstId), null);

    public void GiveUp(string questInfoId) => Log.Info($"GiveUp : {questInfoId} : table quests can't be given up");

    public void GiveUp(QuestInst questInst) => GiveUp(questInst.questId);

    void RestoreLoadedQuests()
    {
        // Each row makes one quest at most, so a second one of a row was never the player's.
        var rows = new HashSet<string>();
        // Keeps the first quest of each row. Done before Restore, so that a duplicate is never
        // hooked to the frame update.
        questInstList.RemoveAll(quest => !rows.Add(quest.questId));
        // Goes backwards because RemoveAt shifts the later entries; the type lists therefore
        // receive the loaded quests last to first.
        for (int i = questInstList.Count - 1; i >= 0; i--)
        {
            var quest = questInstList[i];
            if (quest.Restore())
                ListOf(quest)?.Add(quest);
            else
                questInstList.RemoveAt(i);
        }
        (cardCollectInstDic, quest_normalDic) = ([], []);
        foreach (var quest in questInstList)
        {
            // FindById returns the first quest with an id, so a later one sharing it gets a new
            // id: 0, 1, 1 becomes 0, 1, 2. This keeps Add below from throwing on a duplicate key.
            if (FindById(quest.instId) != quest)
                quest.instId = FreeInstId();
            IdMapOf(quest)?.Add(quest.instId, quest);
        }
    }

    /// <summary>
    /// Held ids 0, 1 and 3 give 2.
    /// </summary>
    int FreeInstId() => FreeId.Smallest(questInstList.Select(quest => (long)quest.instId));

    QuestInst? FindByRow(string questInfoId) => questInstList.Find(quest => quest.questId == questInfoId);

    QuestInst? FindById(int instId) => questInstList.Find(quest => quest.instId == instId);

    List<QuestInst>? ListOf(QuestInst quest) => typeDic.GetValueOrDefault(quest.questInfo.processType);

    Dictionary<int, QuestInst>? IdMapOf(QuestInst quest) => quest.questInfo.questType switch
    {
        E_QuestType.card_collect => cardCollectInstDic,
        E_QuestType.normal_quest => quest_normalDic,
        _ => null,
    };
}
