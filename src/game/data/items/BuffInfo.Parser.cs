/*
 * Reads the buff table and checks that its groups run in unbroken steps. Paser prepares the icon
 * and event tables, to which the rows link, then has Read fill and check one row at a time;
 * FirstGapInSteps looks at the finished rows together. The set openGroups lives for one parse and
 * carries the groups already begun from row to row.
 */
using static ZEV.TableFormat;

namespace TwoTurns.Game;

public sealed partial class BuffInfo
{
    public static BuffInfo[]? Paser(TableSource source)
    {
        if (TableReader<BuffInfo>.Open(source, Strict | MarkEndsRow) is not { } table)
            return null;
        table.Prepare(source.Holder?._IconInfoSheet, "IconInfoSheet가");
        table.Prepare(source.Holder?._EventInfoSheet, "eventInfoSheet");
        var openGroups = new HashSet<string>();
        var buffs = table.ReadRows((info, row) => info.Read(row, openGroups));
        // The steps can be checked for gaps only when the rows are all read; null from a failed
        // reading is passed on as it is.
        return buffs is not null && FirstGapInSteps(buffs) is { } gap ? table.Refuse(gap, Log.Error) : buffs;
    }

    public Func<TableSource, BuffInfo[]?> GetParser() => Paser;

    static string? FirstGapInSteps(BuffInfo[] buffs)
    {
        // Ordinal order of the names makes the group that is reported first the same whatever the
        // row order.
        foreach (var group in buffs.GroupBy(buff => buff.group_name).OrderBy(group => group.Key, StringComparer.Ordinal))
        {
            int step = 0;
            foreach (var buff in group.OrderBy(buff => buff.group_step))
            {
                // Steps 1, 2, 4 fail at the third buff, where 3 is expected; a repeated step fails
                // too.
                if (buff.group_step != ++step)
                    return buff.id + (step == 1 ? " : 스텝 순번이 1이 아닙니다." : " : 스텝 순번이 연속이 아닙니다. ");
            }
        }
        return null;
    }

    bool Read(RowReader row, HashSet<string> openGroups)
    {
        row.Read(out gbn);
        // A buff without a group name forms a group of its own, named by its id.
        group_name = row.Read(out string? group, column: nameof(group_name)) ? group : id;
        row.Read(out group_step);
        // Step 1 opens a group and may come once; a later step needs its group opened by an
        // earlier row.
        if (!(group_step == 1 ? openGroups.Add(group_name) : openGroups.Contains(group_name)))
            row.Error(nameof(group_name));
        row.ReadLink<EventInfo>(out eventLinkId, UDPLC.eventInfoSheet);
        row.Read(out time_checkType);
        row.Read(out time_exists);
        row.Read(out time_stackMax);
        row.Read(out time_resetType);
        row.Read(out allowLowStep);
        row.Read(out fx_objectPath);
        row.Read(out fx_isLooping);
        row.Read(out reuseCoolTime);
        row.Read(out grade);
        row.Read(out target_range);
        row.Read(out target_count);
        row.ReadLink<IconInfo>(out iconId, UDPLC.iconInfoSheet, detail: icon => icon);
        row.Read(out isCanSlot);
        row.Read(out basicRetainOnSlot);
        row.Read(out uiArrageOrder);
        row.ReadLink<EventInfo>(out event_start, UDPLC.eventInfoSheet);
        row.ReadLink<EventInfo>(out event_during, UDPLC.eventInfoSheet);
        row.ReadLink<EventInfo>(out event_end, UDPLC.eventInfoSheet);
        row.Read(out startSoundIndex);
        row.Read(out duringSoundIndex);
        row.Read(out endSoundIndex);
        row.Read(out startAnimationClipIndex);
        row.Read(out duringAnimationClipIndex);
        row.Read(out endAnimationClipIndex);
        ReadDescriptions(row, required: true, LanguageColumns.OfBuffs);
        if (!row.TryNumber(this))
            row.ErrorLine($" Paser : DataSheet {row.RowIndex + 1} Row : info.id_HashCode : 에러 : 아이디에 대한 해쉬 코드가 유일하지 않습니다.");
        // Runs after the columns have been read, so that it sees the filled row.
        if (!Verify(out string? fault))
            row.ErrorLine(fault);
        return true;
    }
}
