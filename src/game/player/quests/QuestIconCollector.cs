namespace TwoTurns.Game;

/// <summary>Counts the pairs of one picture for a card-collect quest.</summary>
public sealed class QuestIconCollector
{
    public string iconInfoId = "";
    public string questInfoId = "";
    public int count_cur;
    public IconInfo? iconInfo;
    public QuestInfo? questInfo;

    public IconInfo? IconInfo => iconInfo ??= IconInfoSheet.Find(iconInfoId);

    public QuestInfo? QuestInfo => questInfo ??= QuestInfoSheet.Find(questInfoId);

    public int NeedCount => QuestInfo?.needCount ?? 0;

    /// <summary>A list of one collector, or an empty one and false for an unknown picture.</summary>
    public static bool CreateIconCollector(string? iconId, string questInfoId, out List<QuestIconCollector> segments)
    {
        segments = IconInfoSheet.Find(iconId) is { } icon ? [new() { iconInfoId = icon.id, questInfoId = questInfoId }] : [];
        return segments.Count > 0;
    }

    public static bool Verify(QuestIconCollector controller) => controller is { QuestInfo: not null, IconInfo: not null };
}
