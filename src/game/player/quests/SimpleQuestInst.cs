/*
 * Makes one held quest from a row of SimpleQuestInfoSheet, and checks it again after it is read
 * back. GetNewRandomSimpleQuestInfoInst picks a row and hands it to GetNewInst, which draws
 * picture targets if the row's type counts by them. After a read, OnAfterRead finds the row again
 * from simpleQuestInfoId, and connects the quest to the global callback only if FindFault has
 * nothing to report.
 */
namespace TwoTurns.Game;

/// <summary>A small random quest, found on a scroll.</summary>
public sealed partial class SimpleQuestInst
{
    public long id;
    public string simpleQuestInfoId = "";
    public long createdTime;

    /// <summary>The progress of every kind but the one that has <see cref="iconClips"/> as its targets.</summary>
    public long curTotalClearNeedCount;
    public List<IconClip> iconClips = [];
    public SimpleQuestInfo simpleQuestInfo = null!;

    /// <summary>Every row is equally likely.</summary>
    public static SimpleQuestInst? GetNewRandomSimpleQuestInfoInst(List<SimpleQuestInst> usedList, SeededRandom? rnd)
    {
        var rows = SimpleQuestInfoSheet.arr;
        // An empty table gives null before any number is drawn, so rnd is not advanced. Chance is
        // used only when there is no rnd.
        return rows.Length == 0 ? null : GetNewInst(rows[rnd?.Next(0, rows.Length) ?? Chance.Next(0, rows.Length)], usedList);
    }

    /// <summary>Null, with a line in the log, for a row that makes no quest.</summary>
    public static SimpleQuestInst? GetNewInst(SimpleQuestInfo sInfo, List<SimpleQuestInst> usedList)
    {
        if (!SimpleQuestInfoSheet.HasId(sInfo.id))
        {
            Log.Info($"GetNewInst : {sInfo.id} : no such simple quest");
            return null;
        }
        // An empty list means that the type needs no targets, null that drawing them failed. Only
        // null stops the quest.
        var targets = sInfo.simpleQuestType == E_SimpleQuestType.StackSelectedCardClearCount ? DrawTargets(sInfo) : [];
        return targets is null ? null : new SimpleQuestInst
        {
            id = GetNewId(usedList),
            simpleQuestInfoId = sInfo.id,
            simpleQuestInfo = sInfo,
            createdTime = FileTime.Now,
            iconClips = targets,
        };
    }

    public static long GetNewId(List<SimpleQuestInst> insts) => FreeId.Smallest(insts.Select(quest => quest.id));

    public void OnBeforeWrite() { }

    public void OnAfterRead()
    {
        if (VerifyWithReloadSimpleQuestInfo())
            ConnectToGlobalCallback();
    }

    public bool VerifyWithReloadSimpleQuestInfo()
    {
        // An unknown id leaves null here in spite of the type, so FindFault has to test for that
        // before it reads the row.
        simpleQuestInfo = SimpleQuestInfoSheet.Find(simpleQuestInfoId)!;
        return FindFault() is not { } fault || Outcome.Fail($"SimpleQuestInst : {simpleQuestInfoId} : {fault}");
    }

    string? FindFault()
    {
        if (simpleQuestInfo is null)
            return "no such simple quest";
        // This is checked for every type, so one unknown picture fails the quest even if its type
        // doesn't count by targets.
        if (iconClips.Find(target => !IconInfoSheet.HasId(target.iconId)) is { } lost)
            return $"{lost.iconId} : no such picture";
        bool needsTargets = simpleQuestInfo.simpleQuestType == E_SimpleQuestType.StackSelectedCardClearCount;
        // A single target with a positive count is enough; a list that is empty or all zeros is a
        // fault.
        return needsTargets && !iconClips.Exists(target => target.needTotalClearCount > 0) ? "nothing to collect" : null;
    }

    /// <summary>One target for each template. Random pictures differ from each other and from the fixed ones.</summary>
    static List<IconClip>? DrawTargets(SimpleQuestInfo row)
    {
        var templates = row.iconClips;
        // As many pictures are drawn as there are templates, fixed ones included, because the
        // fixed ones are then taken out of the pool. With three templates of which one is fixed to
        // A, a draw of A, B, C still leaves B and C for the two random ones.
        var drawn = IconInfoSheet.GetRandomCardIconInfoIDNonOverlab(IconInfoSheet.normalCardIconInfos, templates.Count, null);
        if (drawn is null)
        {
            Log.Error($"GetNewInst : {row.id} : needs at least one target, and no more than there are cards");
            return null;
        }
        var pool = new Queue<string?>(drawn.Except(templates.Select(template => template.iconId)));
        var targets = new List<IconClip>();
        foreach (var template in templates)
        {
            string? iconId = template.iconId == IconClip.RandomId ? pool.Dequeue() : template.iconId;
            if (IconClip.GetNew(iconId, template.needTotalClearCount) is not { } target)
            {
                Log.Info($"GetNewInst : {iconId} : no such picture");
                return null;
            }
            targets.Add(target);
        }
        return targets;
    }
}
