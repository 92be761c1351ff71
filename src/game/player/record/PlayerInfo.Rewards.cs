namespace TwoTurns.Game;

// Crediting a reward, and announcing it.
public sealed partial class PlayerInfo
{
    /// <summary>False when nothing could be credited. The amount is cut to a whole number.</summary>
    public bool GetReward(E_RewardType rewardType, string? subId, float countOrIndex, bool IsTopbarRefresh, bool IsCenterMsgView)
    {
        if (CreditOf(rewardType, subId, (long)countOrIndex) is { } credit)
            return credit(IsTopbarRefresh, IsCenterMsgView);
        Log.Info($"{rewardType} : {subId} : can't be credited");
        return false;
    }

    /// <summary>
    /// Whether <see cref="GetReward"/> would credit the clip now: an item all of it, a currency as much as its ceiling leaves
    /// room for, as with every gain. What is bought asks <see cref="CanCreditWhole"/>.
    /// </summary>
    public bool CanCredit(RewardClip clip) => CreditOf(clip.rewardType, clip.subId, (long)clip.countOrIndex) is not null;

    /// <summary>
    /// Whether all of an amount can be credited now, with none of it cut off by a ceiling: what is bought must be, before its
    /// price is taken. Otherwise <paramref name="refusal"/> says why.
    /// </summary>
    public bool CanCreditWhole(E_RewardType rewardType, string? subId, long amount, out string? refusal)
    {
        if (CurrencyOf(rewardType, subId) is { } currency)
            return currency.Held() + Math.Max(amount, 0) <= MostCurrency ? Outcome.Accept(out refusal) : Outcome.Refuse(currency.Full, out refusal);
        if (rewardType == E_RewardType.Item && ItemInfoSheet.Find(subId) is { } item)
            return amount == 0 ? Outcome.Accept(out refusal) : inventory.IsCanAdd(item, amount, out _, out refusal);
        return CreditOf(rewardType, subId, amount) is not null ? Outcome.Accept(out refusal)
            : Outcome.Refuse(MsgCode.EC_Item_CanNotFound, out refusal);
    }

    /// <summary>
    /// The one list of what can be credited: how to credit an amount of a kind, given whether to redraw the top bar and whether
    /// to announce it; null for what can't be, whole, now. A currency takes what it can up to its ceiling.
    /// </summary>
    Func<bool, bool, bool>? CreditOf(E_RewardType rewardType, string? subId, long amount) =>
        CurrencyOf(rewardType, subId) is { } currency
            ? Adding(currency.Held, currency.Add, amount, currency.Redraw, currency.Announce)
            : (rewardType, subId) switch
            {
                (E_RewardType.Score, _) => Adding(() => score, Score_Add, amount, gain => Canvas_TopBar.inst?.Ref_Score(gain, true)),
                (E_RewardType.Item, _) when ItemInfoSheet.Find(subId) is { } item && (amount == 0 || inventory.IsCanAdd(item, amount, out _, out _)) =>
                    (refresh, announces) => amount == 0 || GiveItem(item, amount, refresh, announces),
                _ => null,
            };

    /// <summary>Whether the item stands for a currency, which it credits rather than going into the inventory.</summary>
    public bool IsCurrency(ItemInfo item) => CurrencyOf(E_RewardType.Item, item.id) is not null;

    /// <summary>The currency that a reward of the kind pays, as a currency or as the item that stands for it.</summary>
    Currency? CurrencyOf(E_RewardType rewardType, string? subId) => (rewardType, subId) switch
    {
        (E_RewardType.Dia, _) or (E_RewardType.Item, ItemIds.Diamonds) => new(
            () => curDia, AddDia, MsgCode.EC_Money_TooMuchDiamond, gain => Canvas_TopBar.inst?.Ref_Diamond(gain, true),
            gain => AnnounceReward(IconInfoSheet.sprite_diamond, gain)),
        (E_RewardType.Gold, _) or (E_RewardType.Item, ItemIds.Gold) => new(
            () => curCoin, AddGold, MsgCode.EC_Money_TooMuchGold, gain => Canvas_TopBar.inst?.Ref_Gold(gain, true),
            gain => AnnounceReward(IconInfoSheet.sprite_gold, gain)),
        (E_RewardType.Rune, _) or (E_RewardType.Item, ItemIds.Runes) => new(() => curRune, AddRune, MsgCode.EC_Money_TooMuchRune),
        _ => null,
    };

    /// <param name="Full">What a purchase that it can't take is refused with.</param>
    sealed record Currency(
        Func<long> Held, Func<long, long> Add, string? Full, Action<long>? Redraw = null, Action<long>? Announce = null);

    /// <summary>What is shown is what was gained, which the ceiling may make less than the amount.</summary>
    static Func<bool, bool, bool> Adding(
        Func<long> held, Func<long, long> add, long amount, Action<long>? redraw = null, Action<long>? announce = null) =>
        (refresh, announces) =>
        {
            long before = held(), gain = add(amount) - before;
            if (refresh)
                redraw?.Invoke(gain);
            if (announces)
                announce?.Invoke(gain);
            return true;
        };

    public bool GetRewardFromRewardClip(RewardClip rewardClip, bool IsTopbarRefresh, bool IsCenterMsgView) =>
        GetReward(rewardClip.rewardType, rewardClip.subId, rewardClip.countOrIndex, IsTopbarRefresh, IsCenterMsgView);

    public bool GetRewardFromRewardInfo(RewardInfo rewardInfo, bool IsTopbarRefresh, bool IsCenterMsgView) =>
        GetReward(rewardInfo.rewardType, rewardInfo.itemInfoId, rewardInfo.count, IsTopbarRefresh, IsCenterMsgView);

    /// <summary>An item has no counter of its own on the top bar: the stage counter that its flight lands on bubbles, and a toast says what came.</summary>
    bool GiveItem(ItemInfo item, long amount, bool refreshStrip, bool announces)
    {
        if (!inventory.AddItem(item, amount, out var newStacks, out _, out _))
            return false;
        if (announces)
            AnnounceReward(item.GetIconSprite(), amount);
        if (Canvas_TopBar.inst is not { } topBar)
            return true;
        topBar.Ref_Stage(msg: null, true);
        if (refreshStrip)
        {
            foreach (var stack in newStacks)
                topBar.AddItemSlot(stack, true);
            topBar.Ref_ItemSlots();
        }
        return true;
    }

    static void AnnounceReward(Picture? icon, long amount) =>
        Canvas_MessageBase.inst?.CenterMsgByTextId("Msg_Rewarded", spr: icon, sprCount: amount);
}
