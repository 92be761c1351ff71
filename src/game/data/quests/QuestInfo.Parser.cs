/*
 * Reads the quest table. Paser goes on only with a holder and with the text, icon and reward
 * tables built, since quests name rows of these, then runs Read on each row and checks the links
 * between quests last. Read fills the fields in turn and turns down values that would let a quest
 * pay without end.
 */
using static ZEV.TableFormat;

namespace TwoTurns.Game;

public sealed partial class QuestInfo
{
    /// <summary>
    /// GetParser hands out this one delegate instead of making another.
    /// </summary>
    public static readonly Func<TableSource, QuestInfo[]?> VPar = Paser;

    public static QuestInfo[]? Paser(TableSource source)
    {
        if (TableReader<QuestInfo>.Open(source, Tolerant | MarkEndsRow | ReportsNoHeader | QuotesBadId) is not { } table)
            return null;
        if (source.Holder is not { } rm)
            return table.RefuseWithoutHolder();
        if (!HasRows(rm._textInfoSheet))
            return table.Refuse("QuestInfo needs the text table to be built first.");
        if (!HasRows(rm._IconInfoSheet))
            return table.Refuse("_IconInfoSheet 초기화 할 수 없습니다. QuestInfo를 파싱하기전 IconInfo를 먼저 초기화 해주세요!", Log.Info);
        if (!HasRows(rm._RewardInfoSheet))
            return table.Refuse("_RewardInfoSheet 초기화 할 수 없습니다. QuestInfo를 파싱하기전 _RewardInfoSheet 먼저 초기화 해주세요!", Log.Info);

        var quests = table.ReadRows((info, row) => info.Read(row));
        // Links can be checked only once all rows are read, as a quest may name a later row. One
        // bad link refuses the whole table; a null result is passed on unchanged.
        return quests is null || CheckLinkedQeustAll(quests) ? quests : table.Refuse("A clearLinkedQuestId names no quest.");

        // A table that isn't ready gives false and a refusal, while a holder without the table at
        // all throws.
        static bool HasRows(IDataSheet? sheet) =>
            sheet?.DicEditorTemprarySerialize() ?? throw new TableException("QuestInfo : RM lacks a table that quests name.");
    }

    public Func<TableSource, QuestInfo[]?> GetParser() => VPar;

    bool Read(RowReader row)
    {
        // The first column that can't be read ends the row, and the later ones are left unread.
        if (!row.Read(out questType) || !row.Read(out getType) || !row.Read(out alignPriority)
            || !row.Read(out existType) || !row.Read(out processType) || !row.Read(out level))
            return false;
        // A target below 1 is reached before any progress is made, so just a NonInst quest may
        // have one.
        if (!row.Read(out needCount))
            row.RefuseAt(nameof(needCount), "can't be read, and the quest would pay on every press");
        else if (needCount < 1 && getType != E_QuestGetType.NonInst)
            row.RefuseAt(nameof(needCount), "needs nothing, and the quest would pay on every press");
        row.Read(out needSubCount0);
        row.Read(out needSubCount1);
        row.Read(out isCanExcess);
        // IsDefined also turns down a value that was read but is neither Destroy nor
        // SubtractCount.
        if (!row.Read(out resetType) || !Enum.IsDefined(resetType))
            row.RefuseAt(nameof(resetType), "is no way to reset, and the quest would pay on every press");
        row.Read(out clearLinkedQuestId);
        if (!row.Read(out reOpenTime))
            return false;
        ReadRewards(row);
        row.ReadLink<IconInfo>(out iconInfoId, detail: iconId => "못찾은 아이디 = " + iconId);
        ReadNameAndExplanation(row, LanguageColumns.OfQuests);
        return row.Number(this, " 해쉬코드 에러");
    }

    void ReadRewards(RowReader row)
    {
        row.Read(out clearRewardGold);
        row.Read(out clearRewardDia);
        row.Read(out clearRewardAchiveMedal);
        clearRewardInfo = row.ReadLink<RewardInfo>(out clearRewardInfoId, detail: _ => "리워드 인포 아이디를 찾을 수 없습니다.");
        // Built in a fixed order, then stripped of zero counts: 50 gold, no diamonds, no runes and
        // a reward id leave two entries. The reward row counts as 1 when its id is set.
        clearRewardComponent =
        [
            new(E_RewardType.Gold, null, clearRewardGold),
            new(E_RewardType.Dia, null, clearRewardDia),
            new(E_RewardType.Rune, null, clearRewardAchiveMedal),
            new(E_RewardType.RewardInfoId, clearRewardInfoId, IsSet(clearRewardInfoId) ? 1 : 0),
        ];
        clearRewardComponent.RemoveAll(reward => reward.rewardCount == 0);
    }
}
