namespace TwoTurns.Game;

/// <summary>Something the player can hold or be paid with.</summary>
public sealed partial class ItemInfo : DescribedRecord, IUserDataSheet<ItemInfo>
{
    public string? iconId;

    /// <summary>A held stack has a slot in the top bar's strip, placed by <see cref="uiArrageOrder"/>.</summary>
    public bool isCanSlot;

    public bool basicRetainOnSlot;
    public int uiArrageOrder, demendLv;
    public float weight;
    public E_ItemStackType stackType;
    public E_ItemCategory category;

    /// <summary>The <see cref="E_GlobalEvent"/> that using the item in the lobby raises.</summary>
    public string? lobbyGlobalEventString;

    public E_TimeCheckType time_checkType;
    public float time_exists;
    public E_ItemTimeAfterExists time_AfterExits;

    /// <summary>The most the player can hold in all, and in one stack.</summary>
    public long have_max, oneSlot_max;

    public E_ItemWareType wareType;
    public string[] wareAbility = [];
    public string? wareFx;
    public int grade, upgrade_max;
    public E_CharacterClass[] classLimit = [];
    public string? eventLinkId;

    /// <summary>The row of <see cref="eventLinkId"/>, for an item that is usable in play.</summary>
    public EventInfo? EventInfo;

    public int consume_count;

    /// <summary>Seconds after a use before any item, and before this one, can be used.</summary>
    public float inputMaskTime, reuseCoolTime;

    public bool globalCooltimeEffected, isUseableAtPlaying;

    /// <summary>Items with equal keys cool down together.</summary>
    public int reuseCoolTimeGroup;

    public E_StoreTradeType store_traidType;
    public long store_buy_cash, store_buy_gold, store_buy_diamond, store_sell_cash, store_sell_gold, store_sell_diamond;
    public string[] store_buy_other_itemIds = [], store_sell_other_itemIds = [];
    public long[] store_buy_other_counts = [], store_sell_other_counts = [];
    public bool buyFromShop_can, sellToShop_can, trade_can, destroy_can, dropfloor_can, warehouse_can;
    public long warehouse_haveMax, warehouse_lotMax;
    public string? graphicPath, useSoundInfoIndex;
    public SoundInfo? useSoundInfo;

    public SoundInfo? UseSoundInfo => useSoundInfo ??= SoundInfoSheet.Find(useSoundInfoIndex);

    public string? GetName() => name.Current;

    public string? GettExplainShort() => explainShort.Current;

    public string? GetExplain() => explain.Current;

    public Picture? GetIconSprite() => IconInfoSheet.GetIconSprite(iconId);

    public void PopupExplainWindow() => Canvas_PopUpIconHelpSimple.GetNewWindow(GetIconSprite(), 0, GetName(), GetExplain());

    protected override string? FirstFault()
    {
        string? fault =
            !IconInfoSheet.HasId(iconId) ? "iconId : CanNot FInd "
            : !Enum.IsDefined(stackType) ? "stackType : Enum Error "
            : !Enum.IsDefined(category) ? "category : Enum Error "
            : !Enum.IsDefined(time_checkType) ? "time_checkType : Enum Error "
            : !Enum.IsDefined(time_AfterExits) ? "time_AfterExits : Enum Error "
            : !Enum.IsDefined(wareType) ? "wareType : Enum Error "
            : !classLimit.All(Enum.IsDefined) ? "classLimit : Enum Error "
            : IsSet(useSoundInfoIndex) && UseSoundInfo is null ? $"useSoundInfo: {useSoundInfoIndex}, 찾을 수 없습니다."
            : !string.IsNullOrEmpty(eventLinkId) && !EventInfoSheet.HasId(eventLinkId) ? "eventLinkId : CanNot FInd "
            : !Enum.IsDefined(store_traidType) ? "store_traidType : Enum Error "
            : UnknownItemIn(store_buy_other_itemIds) is { } paid ? $"store_buy_other_itemIds:{paid} : CanNot FInd "
            : UnknownItemIn(store_sell_other_itemIds) is { } earned ? $"store_sell_other_itemIds:{earned} : CanNot FInd "
            : null;
        return fault is null ? null : $"ItemInfo : {id} : {fault}";
    }

    static string? UnknownItemIn(string[] itemIds) =>
        Array.Find(itemIds, itemId => IsSet(itemId) && !ItemInfoSheet.HasId(itemId));
}

/// <summary>The item table.</summary>
public sealed class ItemInfoSheet : UserDataSheet<ItemInfo>
{
    /// <summary>Opens the dialog that explains an item. False for an unknown id.</summary>
    public static bool PopupExplainWindow(string? itemId)
    {
        var item = Find(itemId);
        item?.PopupExplainWindow();
        return item is not null;
    }
}
