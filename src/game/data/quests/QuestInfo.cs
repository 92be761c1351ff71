namespace TwoTurns.Game;

/// <summary>A play-time quest, a card-collect quest or a day of the attendance reward.</summary>
public sealed partial class QuestInfo : NamedRecord, IUserDataSheet<QuestInfo>
{
    public E_QuestType questType;
    public E_QuestGetType getType;

    /// <summary>The order in the time-reward window.</summary>
    public int alignPriority;

    public E_QuestExistType existType;
    public E_QuestProcessType processType;
    public E_QuestResetType resetType;
    public int level;

    /// <summary>The cleared cards or seconds of play to reach.</summary>
    public int needCount;

    public double needSubCount0, needSubCount1;

    /// <summary>Progress goes on past <see cref="needCount"/>.</summary>
    public bool isCanExcess;

    public string? clearLinkedQuestId;
    public float reOpenTime;
    public long clearRewardGold, clearRewardDia, clearRewardAchiveMedal;
    public string? clearRewardInfoId;

    /// <summary>The reward columns that are set: gold, diamonds, runes, then the reward row.</summary>
    public List<RewardComponent> clearRewardComponent = [];

    /// <summary>The quest's picture, and the card that a card-collect quest collects.</summary>
    public string? iconInfoId;

    RewardInfo? clearRewardInfo;
    IconInfo? iconInfo;

    public RewardInfo? ClearRewardInfo => clearRewardInfo ??= RewardInfoSheet.Find(clearRewardInfoId);

    public IconInfo? IconInfo => iconInfo ??= IconInfoSheet.Find(iconInfoId);

    public static bool CheckLinkedQeust(QuestInfo[] totalArray, QuestInfo questInfo) =>
        !IsSet(questInfo.clearLinkedQuestId) || Array.Exists(totalArray, quest => quest.id == questInfo.clearLinkedQuestId);

    public static bool CheckLinkedQeustAll(QuestInfo[] totalArray) =>
        Array.TrueForAll(totalArray, quest => CheckLinkedQeust(totalArray, quest));

    public string? Get_NameText() => name.Current;

    public string? Get_ExplainText() => explain.Current;

    protected override string? FirstFault() =>
        EnumFault(questType) ?? EnumFault(getType) ?? EnumFault(existType) ?? EnumFault(processType) ?? FirstBrokenLink();

    string? FirstBrokenLink() =>
        IsSet(clearLinkedQuestId) && !QuestInfoSheet.HasId(clearLinkedQuestId)
            ? LinkFault(nameof(QuestInfoSheet), clearLinkedQuestId)
        : IsSet(iconInfoId) && IconInfo is null ? LinkFault(nameof(IconInfoSheet), iconInfoId)
        : IsSet(clearRewardInfoId) && ClearRewardInfo is null ? LinkFault(nameof(RewardInfoSheet), clearRewardInfoId)
        : clearRewardComponent.TrueForAll(reward => reward.Verify()) ? null
        : LinkFault(nameof(RewardComponent), string.Join(',', clearRewardComponent));
}

/// <summary>The quest table.</summary>
public sealed class QuestInfoSheet : UserDataSheet<QuestInfo>
{
    /// <summary>The days of the daily reward, in order.</summary>
    public static List<QuestInfo> day_attendanceList = [];

    public static List<QuestInfo> normal_questList = [];

    static QuestInfoSheet() => StaticState.OnReset(() => (day_attendanceList, normal_questList) = ([], []));

    protected override void OnActivated()
    {
        base.OnActivated();
        if (arr is not null)
            (day_attendanceList, normal_questList) = (Of(E_QuestType.day_attendance), Of(E_QuestType.normal_quest));
    }

    static List<QuestInfo> Of(E_QuestType type) => [.. arr.Where(quest => quest.questType == type)];
}
