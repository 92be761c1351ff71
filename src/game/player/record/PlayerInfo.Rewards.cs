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

    /// <summary>Whether <see cref="GetReward"/> would credit the clip now, all of it.</summary>
    public bool CanCredit(RewardClip clip) => CreditOf(clip.rewardType, clip.subId, (long)clip.countOrIndex) is not null;

    /// <summary>
    /// The one list of what can be credited: how to credit an amount of a kind, given whether to redraw the top bar and whether
    /// to announce it; null for what can't be, whole, now.
    /// </summary>
    Func<bool, bool, bool>? CreditOf(E_RewardType rewardType, string? subId, long amount) => (rewardType, subId) switch
    {
        (E_RewardType.Dia, _) or (E_RewardType.Item, ItemIds.Diamonds) => Adding(
            () => curDia, AddDia, amount, gain => Canvas_TopBar.inst?.Ref_Diamond(gain, true),
            gain => AnnounceReward(IconInfoSheet.sprite_diamond, gain)),
        (E_RewardType.Gold, _) or (E_RewardType.Item, ItemIds.Gold) => Adding(
            () => curCoin, AddGold, amount, gain => Canvas_TopBar.inst?.Ref_Gold(gain, true),
            gain => AnnounceReward(IconInfoSheet.sprite_gold, gain)),
        (E_RewardType.Rune, _) or (E_RewardType.Item, ItemIds.Runes) => Adding(() => curRune, AddRune, amount),
        (E_RewardType.Score, _) => Adding(() => score, Score_Add, amount, gain => Canvas_TopBar.inst?.Ref_Score(gain, true)),
        (E_RewardType.Item, _) when ItemInfoSheet.Find(subId) is { } item && (amount == 0 || inventory.IsCanAdd(item, amount, out _, out _)) =>
            (refresh, announces) => amount == 0 || GiveItem(item, amount, refresh, announces),
        _ => null,
    };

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
