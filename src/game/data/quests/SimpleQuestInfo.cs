/*
 * Reads the templates of simple quests and picks one at random. Paser opens the table and runs
 * Read on each row, which takes the id, the kind of count, the clips and the texts, and reports
 * bad cells through the row. Unlike the quest table, no other table is asked to be built first.
 * SimpleQuestInfoSheet draws from the rows in arr.
 */
using static ZEV.TableFormat;

namespace TwoTurns.Game;

/// <summary>The template of a small quest that a scroll can offer.</summary>
public sealed class SimpleQuestInfo : IUserDataSheet<SimpleQuestInfo>, ICodedColumns
{
    const TableFormat Format = Tolerant | ReportsNoHeader | QuotesBadId;

    public string id = "";
    public E_SimpleQuestType simpleQuestType;

    /// <summary>Has no effect: every row is as likely as another.</summary>
    public float randomSelectintProb;

    public long totalClearNeedCount;

    /// <summary>The cards to clear, for a quest that counts chosen cards.</summary>
    public List<IconClip> iconClips = [];

    public List<RewardClip> rewardClips = [];
    public string? representIconInfoId;
    /// <summary>
    /// Filled by RepresentIconInfo on first use. A lookup that finds nothing leaves it null, so the
    /// next use searches again.
    /// </summary>
    public IconInfo? representIconInfo;

    /// <summary>
    /// Starts as None, so that GetName and GetExplain have an object to ask before the row is read.
    /// </summary>
    public LocalizedText name { get; private set; } = LocalizedText.None;

    public LocalizedText explain { get; private set; } = LocalizedText.None;

    public IconInfo? RepresentIconInfo => representIconInfo ??= IconInfoSheet.Find(representIconInfoId);

    /// <summary>
    /// Gives null when the table can't be opened.
    /// </summary>
    public static SimpleQuestInfo[]? Paser(TableSource source) =>
        TableReader<SimpleQuestInfo>.Open(source, Format)?.ReadRows((info, row) => info.Read(row));

    public Func<TableSource, SimpleQuestInfo[]?> GetParser() => Paser;

    public string GetId() => id;

    public string? GetName() => name.Current;

    public string? GetExplain() => explain.Current;

    bool Read(RowReader row)
    {
        id = row.Id;
        row.Read(out simpleQuestType, " 심플 퀘스트 타입 에러 입니다. !");
        row.Read(out randomSelectintProb, " 심플 퀘스트 랜덤뽑기 확률에러 입니다. !");
        row.ReadClips(out iconClips, IconClip.GetNew, pieces => pieces[0] + " : 아이콘 클립 에러입니다.");
        // This kind counts the cards in iconClips, so without any it would have nothing to count.
        // The other kinds may leave the list empty.
        if (simpleQuestType == E_SimpleQuestType.StackSelectedCardClearCount && iconClips.Count == 0)
            row.Error(nameof(iconClips), "에러 : 아이콘 클리어 퀘스트인데, 아이템 클립 데이타가 없습니다.");
        row.Read(out totalClearNeedCount, " 필요 카운트 수 에러 !");
        row.ReadClips(out rewardClips, RewardClip.GetNewClip, pieces => $"{string.Join("::", pieces)} : 리워드 클립을 만들 수 없습니다.");
        row.ReadLink<IconInfo>(out representIconInfoId);
        // ReadTexts returns a text for each column name it is given; one name is passed, so entry
        // 0 is the one.
        name = row.ReadTexts(LanguageColumns.Codes, onEmpty: null, "name")[0];
        explain = row.ReadTexts(LanguageColumns.Codes, onEmpty: null, "exp")[0];
        return true;
    }
}

/// <summary>The simple quests' templates.</summary>
public sealed class SimpleQuestInfoSheet : UserDataSheet<SimpleQuestInfo>
{
    /// <summary>
    /// Null when the table is missing or has no rows, so callers must allow for having no quest to
    /// offer.
    /// </summary>
    public static SimpleQuestInfo? GetRandomSimpleQuestInfo() => Shuffle.PickOne(arr);
}
