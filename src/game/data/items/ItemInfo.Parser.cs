/*
 * Turns the item table into ItemInfo rows and checks them along the way. Paser opens the table,
 * prepares the sheets that rows link to, runs Read on the rows and then checks the item ids used
 * in trades. Read settles the effect first, because a board item without one ends the table, and
 * then hands the other columns to one helper per subject. Flags in UDPLC decide whether effects
 * are looked up and pictures are loaded.
 */
using static ZEV.TableFormat;

namespace TwoTurns.Game;

public sealed partial class ItemInfo
{
    public static ItemInfo[]? Paser(TableSource source)
    {
        if (TableReader<ItemInfo>.Open(source, Strict | ReportsNoText | ReportsNoHeader | QuotesBadId) is not { } table)
            return null;
        // The four sheets are prepared before this call because Read resolves its links into them
        // row by row.
        table.Prepare(source.Holder?._IconInfoSheet, "IconInfoSheet가");
        table.Prepare(source.Holder?._EventInfoSheet, "eventInfoSheet가");
        table.Prepare(source.Holder?._BuffInfoSheet, "buffInfoSheet가");
        table.Prepare(source.Holder?._soundInfoSheet, "SoundInfoSheet가");
        if (table.ReadRows((info, row) => info.Read(row)) is not { } items)
            return null;

        ItemInfo[]? result = items;
        // Trade ids may name items further down the table, so they are checked only after the rows
        // are read, against the new array and not the published sheet. Each unknown id is refused
        // separately, and the method returns whatever the last refusal gave.
        foreach (string itemId in items.SelectMany(item => item.store_buy_other_itemIds.Concat(item.store_sell_other_itemIds)))
        {
            if (!Array.Exists(items, item => item.id == itemId))
                result = table.Refuse($" parameteId : {itemId} 를 찾을 수 없습니다.", Log.Info);
        }
        return result;
    }

    public Func<TableSource, ItemInfo[]?> GetParser() => Paser;

    bool Read(RowReader row)
    {
        Log.Info(id);
        if (!ReadEvents(row))
            return false;
        row.ReadLink<IconInfo>(out iconId, isChecked: !UDPLC.itemInfoSheet);
        ReadHolding(row);
        ReadWearing(row);
        ReadUse(row);
        ReadTrade(row);
        // The picture is loaded only if the column was read and UDPLC.resourceLoad is on, so a
        // parse with that flag off leaves the path untested.
        if (row.Read(out graphicPath) && UDPLC.resourceLoad && !CanLoad(graphicPath))
            row.Error(nameof(graphicPath));
        row.ReadLink<SoundInfo>(out useSoundInfoIndex, detail: soundId => soundId + ", 찾을 수 없습니다.");
        ReadDescriptions(row, required: true);
        row.Number(this);
        return true;
    }

    /// <summary>False, and the end of the table, for a board item without its effect.</summary>
    bool ReadEvents(RowReader row)
    {
        row.Read(out isUseableAtPlaying);
        if (row.Read(out lobbyGlobalEventString)
            && ZevGlobalEvent<E_GlobalEvent>.GetEventIdFromString(lobbyGlobalEventString) == E_GlobalEvent.NoDifined)
            row.Error(nameof(lobbyGlobalEventString), $":{lobbyGlobalEventString}인 로비 글로벌 이벤트를 찾을 수 없습니다.");

        var effect = row.ReadLink<EventInfo>(
            out eventLinkId, UDPLC.eventInfoSheet, detail: isUseableAtPlaying ? _ => "이벤트 인포를 찾을 수 없습니다." : null);
        if (!IsSet(eventLinkId))
            return true;
        Log.Info("eventLinkID : " + eventLinkId);
        // EventInfo is filled only for an item usable in play while effect checking is on.
        // Otherwise the row passes with just its eventLinkId, and EventInfo stays null.
        if (!isUseableAtPlaying || !UDPLC.eventInfoSheet)
            return true;
        EventInfo = effect;
        if (effect is null)
            row.Stop();
        return effect is not null;
    }

    void ReadHolding(RowReader row)
    {
        row.Read(out isCanSlot);
        row.Read(out basicRetainOnSlot);
        row.Read(out uiArrageOrder);
        row.Read(out demendLv);
        row.Read(out weight);
        row.Read(out stackType);
        row.Read(out category);
        row.Read(out time_checkType);
        row.Read(out time_exists);
        row.Read(out time_AfterExits);
        row.Read(out have_max);
        row.Read(out oneSlot_max);

        // A timed item must have oneSlot_max 1, and an untimed GameBuff must have 0; other untimed
        // items may have any value. GameTime with 5 is reported, and so is a GameBuff with None
        // and 1. None is 2 in its enum, so the zero value, RealTime, counts as timed.
        bool isTimed = time_checkType != E_TimeCheckType.None;
        if (isTimed && oneSlot_max != 1)
            row.Error(nameof(oneSlot_max), "시간 관련 아이템 처리 규칙 1 : 존재 시간을 가지는 아이템은 반드시 한슬롯에 하나만 가질 수 있다.");
        else if (!isTimed && category == E_ItemCategory.GameBuff && oneSlot_max != 0)
            row.Error(nameof(oneSlot_max), "버프 아이템은 반드시 슬롯이 0 개 이어야 합니다.");
    }

    void ReadWearing(RowReader row)
    {
        row.Read(out wareType);
        if (row.Read(out wareAbility))
            Log.Info("wareAbility는 아직 미구현입니다.");
        if (row.Read(out wareFx))
            Log.Info("wareFx는 아직 미구현입니다.");
        row.Read(out grade);
        row.Read(out upgrade_max);

        row.Read(out string[] classes, column: nameof(classLimit));
        // The class list is all or nothing: if the second of three names can't be parsed, the row
        // gets one error and an empty list, never a half-filled array.
        classLimit = new E_CharacterClass[classes.Length];
        for (int i = 0; i < classLimit.Length; i++)
        {
            if (!ZevUtil.enum_TryParse(classes[i], ignoreCase: true, out classLimit[i]))
            {
                row.Error(nameof(classLimit));
                classLimit = [];
                return;
            }
        }
    }

    void ReadUse(RowReader row)
    {
        row.ReadLink<EventInfo>(out eventLinkId, UDPLC.eventInfoSheet, detail: eventId => eventId);
        row.Read(out consume_count);
        row.Read(out inputMaskTime);
        row.Read(out globalCooltimeEffected);
        row.Read(out reuseCoolTime);
        // Without a group of its own the item is keyed by its id, so it cools down alone unless
        // another item's group has the same text as that id.
        reuseCoolTimeGroup = HashOf(row.Read(out string? group, column: nameof(reuseCoolTimeGroup)) ? group : id);
    }

    void ReadTrade(RowReader row)
    {
        const string CountsDiffer = "아이디와 값의 개수가 맞지 않습니다.";
        row.Read(out store_traidType);
        row.Read(out store_buy_cash);
        row.Read(out store_sell_cash);
        row.Read(out store_buy_gold);
        row.Read(out store_sell_gold);
        row.Read(out store_buy_diamond);
        row.Read(out store_sell_diamond);
        row.Read(out store_buy_other_itemIds);
        row.Read(out store_buy_other_counts);
        // Ids and counts are parallel arrays, count i belonging to id i, so they are compared only
        // once both columns are read. The sell pair below follows the same rule.
        row.CheckCounts(store_buy_other_itemIds, store_buy_other_counts, nameof(store_buy_other_itemIds), CountsDiffer);
        row.Read(out store_sell_other_itemIds);
        row.Read(out store_sell_other_counts);
        row.CheckCounts(store_sell_other_itemIds, store_sell_other_counts, nameof(store_sell_other_itemIds), CountsDiffer);
        row.Read(out buyFromShop_can);
        row.Read(out sellToShop_can);
        row.Read(out trade_can);
        row.Read(out destroy_can);
        row.Read(out dropfloor_can);
        row.Read(out warehouse_can);
        row.Read(out warehouse_haveMax);
        row.Read(out warehouse_lotMax);
    }

    static bool CanLoad(string picturePath)
    {
        // Only a FatalException counts as a failed load; other exceptions pass through to the
        // caller. A null picture skips Verify and returns true.
        try
        {
            IconInfo.PictureAt(picturePath)?.Verify();
            return true;
        }
        catch (FatalException)
        {
            return false;
        }
    }
}
