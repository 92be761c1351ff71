/*
 * Reads the bestiary table: Paser opens it and runs Read on each row, which fills the fields from
 * the columns. The stage is handled as an id, and the StageInfo property looks it up in
 * StageInfoSheet on first use and then keeps it. The icon picture is fetched while the row is
 * read.
 */
using static ZEV.TableFormat;

namespace TwoTurns.Game;

/// <summary>A monster of the bestiary, and the stage it is met in.</summary>
public sealed class MobInfo : NamedRecord, IUserDataSheet<MobInfo>
{
    /// <summary>The mob's slot in the bestiary, from 0.</summary>
    public int openLvIndex;

    public int needArchiveMedal, clearArchiveFame;
    public E_MobGrade mobGrade;
    public string? stageInfoId;
    public StageInfo? stageInfo;
    public string? iconPath;
    public Picture? iconSprite;

    public StageInfo? StageInfo => stageInfo ??= StageInfoSheet.Find(stageInfoId);

    public static MobInfo[]? Paser(TableSource source)
    {
        if (TableReader<MobInfo>.Open(source, Strict | ReportsNoText) is not { } table)
            return null;
        // The result is ignored, so the rows are read even when there is no holder or no stage
        // table to build.
        source.Holder?._StageInfoSheet?.DicEditorTemprarySerialize();
        return table.ReadRows((info, row) => info.Read(row));
    }

    public Func<TableSource, MobInfo[]?> GetParser() => Paser;

    bool Read(RowReader row)
    {
        row.Read(out openLvIndex);
        row.ReadLink<StageInfo>(out stageInfoId, detail: stageId => stageId + " : 를 데이타 쉬트에서 링크를 찾을 수 없습니다.");
        row.Read(out needArchiveMedal);
        row.Read(out clearArchiveFame);
        // Case doesn't matter in the grade's cell; text that names no grade is reported against
        // the row.
        if (!ZevUtil.enum_TryParse(row.Cell(nameof(mobGrade)), ignoreCase: true, out mobGrade))
            row.Error(nameof(E_MobGrade));
        row.Read(out iconPath);
        ReadNameAndExplanation(row, LanguageColumns.Usual);
        row.Number(this);
        iconSprite = IconInfo.PictureAt(iconPath);
        return true;
    }
}

/// <summary>The mob table.</summary>
public sealed class MobInfoSheet : UserDataSheet<MobInfo>;
