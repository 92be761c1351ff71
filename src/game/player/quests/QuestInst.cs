namespace TwoTurns.Game;

/// <summary>A held quest of the quest table. It counts either the pairs of a picture or seconds of game time.</summary>
public class QuestInst : IDisposable
{
    public int instId;
    public string questId = "";
    public QuestInfo questInfo = null!;
    public long generatedTime;
    public float passTime;
    public double cnt0, cnt1, cnt2;

    /// <summary>Whether reaching the need has been announced. False after a load, also for a complete quest.</summary>
    public bool isRewardAble;
    public List<QuestIconCollector> iconCollector = [];

    public bool CreateInst(int instId, string? questId, long generatedTime)
    {
        if (questId is null)
            return false;
        (this.instId, this.questId, this.generatedTime) = (instId, questId, generatedTime);
        if (!FindRow() || questInfo.getType == E_QuestGetType.NonInst)
            return false;
        if (questInfo is { processType: E_QuestProcessType.card_clear, questType: E_QuestType.normal_quest })
            Log.Info($"{questId} : random collectors are not in use");
        EnsureCollector();
        OnActivated();
        return true;
    }

    /// <summary>Valid without collectors, or when one of them has a picture and a sound quest row.</summary>
    public bool Verify(out string? msg)
    {
        msg = "";
        foreach (var collector in iconCollector)
        {
            if (QuestIconCollector.Verify(collector) && collector.QuestInfo!.Verify(out msg))
                return true;
        }
        return iconCollector.Count == 0;
    }

    /// <summary>1 or more when the reward can be collected.</summary>
    public float GetCompleteRate() => questInfo.processType switch
    {
        E_QuestProcessType.card_clear => GetCompleteProgress_CardClear(),
        E_QuestProcessType.play_time => GetCompleteProgress_PlayTime(),
        _ => 0,
    };

    public float GetCompleteProgress_CardClear() => GetCompleteProgress_CardClear(out _, out _);

    public float GetCompleteProgress_CardClear(out float currentSum, out float requireSum)
    {
        currentSum = requireSum = 0;
        foreach (var collector in iconCollector)
        {
            currentSum += collector.count_cur;
            requireSum += collector.NeedCount;
        }
        return requireSum == 0 ? 0 : currentSum / requireSum;
    }

    public float GetCompleteProgress_PlayTime() => passTime / questInfo.needCount;

    public void AddPassTime() => passTime += GM.deltaTime;

    /// <summary>Subtracts the need; what was counted beyond it stays.</summary>
    public void Reset_AfterReward()
    {
        switch (questInfo.processType)
        {
            case E_QuestProcessType.card_clear:
                foreach (var collector in iconCollector)
                    collector.count_cur = Math.Max(collector.count_cur - collector.NeedCount, 0);
                break;
            case E_QuestProcessType.play_time:
                passTime -= questInfo.needCount;
                break;
            default:
                return;
        }
        isRewardAble = GetCompleteRate() >= 1;
    }

    /// <summary>Stops counting and forgets the progress, so that a window still showing the quest can't pay it again.</summary>
    public void Dispose()
    {
        GM.callbackFrameUpdate -= AddPassTime;
        (passTime, isRewardAble) = (0, false);
        foreach (var collector in iconCollector)
            collector.count_cur = 0;
    }

    public virtual void OnActivated()
    {
        if (questInfo.processType == E_QuestProcessType.play_time)
            GM.callbackFrameUpdate += AddPassTime;
    }

    /// <summary>Links a loaded quest to the tables. False when it has to go.</summary>
    internal bool Restore()
    {
        if (!FindRow())
            return false;
        if (!Verify(out string? fault))
            return Outcome.Fail(fault);
        iconCollector.RemoveAll(collector => !QuestIconCollector.Verify(collector));
        EnsureCollector();
        OnActivated();
        return true;
    }

    /// <summary>Counts pairs of a picture. True when they made the quest rewardable.</summary>
    internal bool CountCards(IconInfo iconInfo, int count)
    {
        foreach (var collector in iconCollector)
        {
            if (collector.IconInfo != iconInfo)
                continue;
            collector.count_cur += count;
            if (!questInfo.isCanExcess)
                collector.count_cur = Math.Min(collector.count_cur, collector.NeedCount);
            if (isRewardAble || collector.count_cur < collector.NeedCount)
                continue;
            isRewardAble = true;
            return true;
        }
        return false;
    }

    bool FindRow() => (questInfo = QuestInfoSheet.Find(questId)!) is not null;

    void EnsureCollector()
    {
        bool collects = questInfo is { processType: E_QuestProcessType.card_clear, questType: E_QuestType.card_collect };
        if (collects && iconCollector.Count == 0)
            QuestIconCollector.CreateIconCollector(questInfo.iconInfoId, questInfo.id, out iconCollector);
    }
}
