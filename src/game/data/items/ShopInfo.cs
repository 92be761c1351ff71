namespace TwoTurns.Game;

/// <summary>An offer of the shop: so many of an item or a buff, at a price.</summary>
public sealed partial class ShopInfo : DescribedRecord, IUserDataSheet<ShopInfo>
{
    public E_ShopItemCategory category;

    /// <summary>The item or buff that is sold.</summary>
    public string? linkedId;

    /// <summary>How many one purchase gives.</summary>
    public long countUnit;

    public bool isRealSale;
    public E_ShopStoreCategory storeCategory;
    public string? iconId;

    /// <summary>The discount that the slot shows.</summary>
    public float saleRate;

    public E_StoreTradeType tradeType;
    public long price_buy_cash, price_buy_gold, price_buy_diamond, price_sell_gold, price_sell_diamond;
    public string[] price_buy_other_itemId = [], price_sell_other_itemId = [];
    public long[] price_buy_others = [], price_sell_others = [];

    ItemInfo? itemInfo;
    BuffInfo? buffInfo;

    public ItemInfo? ItemInfo => itemInfo ??= ItemInfoSheet.Find(linkedId);

    public BuffInfo? BuffInfo => buffInfo ??= BuffInfoSheet.Find(linkedId);

    bool LacksBuff => category == E_ShopItemCategory.buff && IsSet(linkedId) && !BuffInfoSheet.HasId(linkedId);

    bool LacksItem => category == E_ShopItemCategory.item && IsSet(linkedId) && !ItemInfoSheet.HasId(linkedId);

    /// <summary>Shown by the shop window.</summary>
    public bool IsInShopWindow => isRealSale && storeCategory == E_ShopStoreCategory.myFirstShop;

    /// <summary>
    /// The one place that says what a purchase costs: the column and the amount in the row's own trade type; no column for a
    /// trade that the till refuses.
    /// </summary>
    public (string? Column, long Amount) Price => tradeType switch
    {
        E_StoreTradeType.gold => (nameof(price_buy_gold), price_buy_gold),
        E_StoreTradeType.diamond => (nameof(price_buy_diamond), price_buy_diamond),
        E_StoreTradeType.cash => (nameof(price_buy_cash), price_buy_cash),
        E_StoreTradeType.none => (nameof(tradeType), 0),
        _ => (null, 0),
    };

    public Picture? Get_IconSprite() => IconInfoSheet.GetIconSprite(iconId);

    protected override string? FirstFault() =>
        !Enum.IsDefined(category) ? NotFound(nameof(E_ShopItemCategory), category)
        : !Enum.IsDefined(storeCategory) ? NotFound(nameof(E_ShopStoreCategory), storeCategory)
        : LacksBuff ? NotFound(nameof(BuffInfoSheet), linkedId)
        : LacksItem ? NotFound(nameof(ItemInfoSheet), linkedId)
        : !Enum.IsDefined(tradeType) ? NotFound(nameof(E_StoreTradeType), tradeType)
        : IsSet(iconId) && !IconInfoSheet.HasId(iconId) ? NotFound(nameof(IconInfoSheet), iconId)
        : null;

    string NotFound(string where, object? what) => $"ItemInfo : {id} : {where} : {what} : CanNot FInd ";
}

/// <summary>The shop's offers, in the order they are shown.</summary>
public sealed class ShopInfoSheet : UserDataSheet<ShopInfo>
{
    public static string? Get_NameText(string? shopInfoId, Language lang) => Find(shopInfoId)?.Get_NameText(lang);

    public static string? Get_ShortExplainText(string? shopInfoId, Language lang) => Find(shopInfoId)?.Get_ShortExplainText(lang);

    public static string? Get_ExplainText(string? shopInfoId, Language lang) => Find(shopInfoId)?.Get_ExplainText(lang);
}
