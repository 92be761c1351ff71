/*
 * Parses the shop's offers and guards against rows that would give goods away. Paser prepares the
 * icon, item and buff sheets and passes their holder on to Read, which checks the linked goods,
 * the amount and then the prices. Broken links are reported with Error, while an amount or price
 * that would make a sale worthless goes to RefuseAt.
 */
namespace TwoTurns.Game;

public sealed partial class ShopInfo
{
    public static ShopInfo[]? Paser(TableSource source)
    {
        if (TableReader<ShopInfo>.Open(source, TableFormat.Tolerant) is not { } table)
            return null;
        // Read asks the holder whether its sheets are published, so a missing holder throws here
        // instead of passing as null.
        var rm = source.Holder ?? throw new TableException("ShopInfo : there is no RM to find the items and buffs in.");
        table.Prepare(rm._IconInfoSheet, "IconInfoSheet가");
        table.Prepare(rm._ItemInfoSheet, "_ItemInfoSheet가");
        table.Prepare(rm._BuffInfoSheet, "_buffInfoSheet가");
        return table.ReadRows((info, row) => info.Read(row, rm));
    }

    public Func<TableSource, ShopInfo[]?> GetParser() => Paser;

    bool Read(RowReader row, RM rm)
    {
        row.Read(out category);
        row.Read(out linkedId);
        // LacksBuff and LacksItem depend on category and linkedId, so both are read first. Their
        // answer counts only once the sheet in question is published.
        if (LacksBuff && rm._BuffInfoSheet is { IsPublished: true })
            row.Error(nameof(linkedId), $" ({linkedId}) : BuffInfoSheet 찾을 수 없습니다.");
        if (LacksItem && rm._ItemInfoSheet is { IsPublished: true })
            row.Error(nameof(linkedId), $" ({linkedId}) : ItemInfoSheet에서 찾을 수 없습니다.");
        if (!row.Read(out countUnit))
            row.RefuseAt(nameof(countUnit), "can't be read, and the row would sell nothing for its price");
        row.Read(out isRealSale);
        row.Read(out storeCategory);
        row.ReadLink<IconInfo>(out iconId, isChecked: !UDPLC.itemInfoSheet);
        row.Read(out saleRate);
        ReadPrices(row);
        ReadDescriptions(row, required: true);
        row.Number(this, "아이디 해쉬키가 겹칩니다.");
        return true;
    }

    void ReadPrices(RowReader row)
    {
        const string CountsDiffer = "아이디와 개수가 맞지 않습니다.", Unread = "can't be read, and the row would sell for nothing";
        // A numeric enum value can parse without being defined, so both are tested. An undefined
        // type would give Price no column and slip past the price check below.
        if (!row.Read(out tradeType) || !Enum.IsDefined(tradeType))
            row.RefuseAt(nameof(tradeType), "is no way to pay, and the row would sell for nothing");
        if (!row.Read(out price_buy_cash))
            row.RefuseAt(nameof(price_buy_cash), Unread);
        if (!row.Read(out price_buy_gold))
            row.RefuseAt(nameof(price_buy_gold), Unread);
        if (!row.Read(out price_buy_diamond))
            row.RefuseAt(nameof(price_buy_diamond), Unread);
        // Price and IsInShopWindow combine columns read above, so this must come after them. A
        // gold offer with price_buy_gold 0 is refused at that column, and trade type none is
        // refused at tradeType. otherItem has no column and passes, as do rows outside the shop
        // window.
        if (IsInShopWindow && Price is ({ } column, <= 0))
            row.RefuseAt(column, "is no price, and the shop would give the row away");
        row.Read(out price_buy_other_itemId);
        foreach (string _ in UnknownItemsIn(price_buy_other_itemId))
            row.Error(nameof(price_buy_other_itemId), "찾을 수 없습니다.");
        row.Read(out price_buy_others);
        row.CheckCounts(price_buy_other_itemId, price_buy_others, nameof(price_buy_others), CountsDiffer);

        row.Read(out price_sell_gold);
        row.Read(out price_sell_diamond);
        row.Read(out price_sell_other_itemId);
        foreach (string itemId in UnknownItemsIn(price_sell_other_itemId))
            row.Error(nameof(price_sell_other_itemId), $"{itemId}를 찾을 수 없습니다.");
        row.Read(out price_sell_others);
        row.CheckCounts(price_sell_other_itemId, price_sell_others, nameof(price_sell_others), CountsDiffer);
    }

    /// <summary>
    /// Yields nothing while UDPLC.itemInfoSheet is off, so the callers then report no unknown ids.
    /// </summary>
    static IEnumerable<string> UnknownItemsIn(string[] itemIds) =>
        itemIds.Where(itemId => UDPLC.itemInfoSheet && ItemInfoSheet.FindLinked(itemId) is null);
}
