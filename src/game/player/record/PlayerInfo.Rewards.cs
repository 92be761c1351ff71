namespace TwoTurns.Game;

// Crediting a reward, and announcing it.
public sealed partial class PlayerInfo
{
    /// <summary>False when nothing could be credited. The amount is cut to a whole number.</summary>
    public bool GetReward(E_RewardType rewardType, string? subId, float countOrIndex, bool IsTopbarRefresh, bool IsCenterMsgView)
    {
        long amount = (long)countOrIndex;
        switch (rewardType, subId)
        {
            case (E_RewardType.Dia, _) or (E_RewardType.Item, ItemIds.Diamonds):
                AddDia(amount);
                if (IsTopbarRefresh)
                    Canvas_TopBar.inst?.Ref_Diamond(amount, true);
                if (IsCenterMsgView)
                    AnnounceReward(IconInfoSheet.sprite_diamond, amount);
                return true;
            case (E_RewardType.Gold, _) or (E_RewardType.Item, ItemIds.Gold):
                AddGold(amount);
                if (IsTopbarRefresh)
                    Canvas_TopBar.inst?.Ref_Gold(amount, true);
                if (IsCenterMsgView)
                    AnnounceReward(IconInfoSheet.sprite_gold, amount);
                return true;
            case (E_RewardType.Rune, _) or (E_RewardType.Item, ItemIds.Runes):
                AddRune(amount);
                return true;
            case (E_RewardType.Score, _):
                Score_Add(amount);
                if (IsTopbarRefresh)
                    Canvas_TopBar.inst?.Ref_Score(amount, true);
                return true;
            case (E_RewardType.Item, _):
                return ItemInfoSheet.Find(subId) is { } item && (amount == 0 || GiveItem(item, amount, IsTopbarRefresh));
            case (E_RewardType.Buff or E_RewardType.ExpPercent, _):
                Log.Info($"{rewardType} : GetREward 현재 작업 대기중입니다.");
                return false;
            default:
                Log.Error($"{rewardType} : GetREward 알수 없는 보상 탑입입니다.");
                return false;
        }
    }

    /// <summary>Whether <see cref="GetReward"/> would credit the clip now, all of it.</summary>
    public bool CanCredit(RewardClip clip)
    {
        long amount = (long)clip.countOrIndex;
        return (clip.rewardType, clip.subId) switch
        {
            (E_RewardType.Dia or E_RewardType.Gold or E_RewardType.Rune or E_RewardType.Score, _) => true,
            (E_RewardType.Item, ItemIds.Diamonds or ItemIds.Gold or ItemIds.Runes) => true,
            (E_RewardType.Item, _) => ItemInfoSheet.Find(clip.subId) is { } item
                && (amount == 0 || inventory.IsCanAdd(item, amount, out _, out _)),
            _ => false,
        };
    }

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
