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
        (E_RewardType.Dia, _) or (E_RewardType.Item, ItemIds.Diamonds) => (refresh, announce) =>
        {
            AddDia(amount);
            if (refresh)
                Canvas_TopBar.inst?.Ref_Diamond(amount, true);
            if (announce)
                AnnounceReward(IconInfoSheet.sprite_diamond, amount);
            return true;
        }
        ,
        (E_RewardType.Gold, _) or (E_RewardType.Item, ItemIds.Gold) => (refresh, announce) =>
        {
            AddGold(amount);
            if (refresh)
                Canvas_TopBar.inst?.Ref_Gold(amount, true);
            if (announce)
                AnnounceReward(IconInfoSheet.sprite_gold, amount);
            return true;
        }
        ,
        (E_RewardType.Rune, _) or (E_RewardType.Item, ItemIds.Runes) => (_, _) =>
        {
            AddRune(amount);
            return true;
        }
        ,
        (E_RewardType.Score, _) => (refresh, _) =>
        {
            Score_Add(amount);
            if (refresh)
                Canvas_TopBar.inst?.Ref_Score(amount, true);
            return true;
        }
        ,
        (E_RewardType.Item, _) when ItemInfoSheet.Find(subId) is { } item && (amount == 0 || inventory.IsCanAdd(item, amount, out _, out _)) =>
            (refresh, _) => amount == 0 || GiveItem(item, amount, refresh),
        _ => null,
    };

    public bool GetRewardFromRewardClip(RewardClip rewardClip, bool IsTopbarRefresh, bool IsCenterMsgView) =>
        GetReward(rewardClip.rewardType, rewardClip.subId, rewardClip.countOrIndex, IsTopbarRefresh, IsCenterMsgView);

    public bool GetRewardFromRewardInfo(RewardInfo rewardInfo, bool IsTopbarRefresh, bool IsCenterMsgView) =>
        GetReward(rewardInfo.rewardType, rewardInfo.itemInfoId, rewardInfo.count, IsTopbarRefresh, IsCenterMsgView);

    bool GiveItem(ItemInfo item, long amount, bool refreshStrip)
    {
        if (!inventory.AddItem(item, amount, out var newStacks, out _, out _))
            return false;
        if (Canvas_TopBar.inst is not { } topBar)
            return true;
        topBar.Ref_Stage(item.GetName(), true);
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
