/*
 * Reads the reward table. Paser needs a holder and the text, icon, buff and item tables built,
 * otherwise it refuses the table; then Read fills each row and resolves its item link. The row
 * stores what a reward is and how much of it, and grants nothing itself.
 */
using static ZEV.TableFormat;

namespace TwoTurns.Game;

/// <summary>A reward that other tables and the save name by id.</summary>
public sealed class RewardInfo : TableRecord, IUserDataSheet<RewardInfo>
{
    public E_RewardType rewardType;
    public E_ContentType contentType;

    /// <summary>The order among the collection's row rewards, lowest first.</summary>
    public int uiPrio;

    public long count;
    public string? itemInfoId;
    public ItemInfo? itemInfo;
    public string? subId;
    public double subCount;

    public static RewardInfo[]? Paser(TableSource source)
    {
        if (TableReader<RewardInfo>.Open(source, Tolerant | MarkEndsRow | ReportsNoHeader | QuotesBadId) is not { } table)
            return null;
        if (source.Holder is not { } rm)
            return table.RefuseWithoutHolder();
        // A missing table counts as not built, and the check stops at the first that fails,
        // leaving later ones unasked.
        IDataSheet?[] needed = [rm._textInfoSheet, rm._IconInfoSheet, rm._BuffInfoSheet, rm._ItemInfoSheet];
        return Array.TrueForAll(needed, sheet => sheet?.DicEditorTemprarySerialize() == true)
            ? table.ReadRows((info, row) => info.Read(row))
            : table.Refuse("RewardInfo needs the text, icon, buff and item tables to be built first.", Log.Info);
    }

    public Func<TableSource, RewardInfo[]?> GetParser() => Paser;

    bool Read(RowReader row)
    {
        row.Read(out rewardType);
        row.Read(out contentType);
        row.Read(out uiPrio, " : 파싱 에러");
        row.Read(out subId);
        // The result is dropped, so a cell that is no number is not reported here.
        ZevUtil.double_TryParse(row.Cell(nameof(subCount)), out subCount);
        row.Read(out count);
        // Keeps both the id and the row it names, so the item needs no later lookup.
        itemInfo = row.ReadLink<ItemInfo>(out itemInfoId, detail: itemId => itemId + " : 해당 아이템을 찾을 수 없습니다.");
        return row.Number(this, " 해쉬코드 에러");
    }
}
