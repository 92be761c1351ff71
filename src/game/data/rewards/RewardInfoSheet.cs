namespace TwoTurns.Game;

/// <summary>The reward table, and granting a reward without announcing it.</summary>
public sealed class RewardInfoSheet : UserDataSheet<RewardInfo>
{
    /// <summary>What a complete row of the collection can pay.</summary>
    public static List<RewardInfo> gachaRowRewards = [];

    static RewardInfoSheet() => StaticState.OnReset(() => gachaRowRewards = []);

    public static RewardInfo? GetRandomGachaRowRewards() => Shuffle.PickOne(gachaRowRewards);

    /// <summary>Grants a currency or an item, all of it or none. The result and the callback tell which.</summary>
    public static bool DoReward(RewardClip? rewardClip, Action<RewardClip, bool>? callback = null)
    {
        if (rewardClip is null || GM.inst?.playerInfo is not { } player)
            return false;
        bool granted = Grant(player, rewardClip, (long)rewardClip.countOrIndex);
        callback?.Invoke(rewardClip, granted);
        return granted;
    }

    /// <summary>True when all were granted. It goes on past a kind that is never granted, and stops at a refused item.</summary>
    public static bool DoRewards(List<RewardClip>? rewardClips, Action<RewardClip, bool>? callback = null)
    {
        bool grantedAll = rewardClips is { Count: > 0 };
        foreach (var clip in rewardClips ?? [])
        {
            if (DoReward(clip, callback))
                continue;
            if (clip is null or { rewardType: E_RewardType.Item })
                return false;
            grantedAll = false;
        }
        return grantedAll;
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        if (arr is not null)
            gachaRowRewards = [.. arr.Where(row => row.contentType == E_ContentType.GachaRowReward).OrderBy(row => row.uiPrio)];
    }

    static bool Grant(PlayerInfo player, RewardClip clip, long amount)
    {
        switch (clip.rewardType)
        {
            case E_RewardType.Dia or E_RewardType.Gold or E_RewardType.Rune:
                return player.GetRewardFromRewardClip(clip, IsTopbarRefresh: false, IsCenterMsgView: false);
            case E_RewardType.Item:
                return GrantItem(player.inventory, clip.subId ?? "", amount);
            default:
                if (NameInLog(clip.rewardType) is { } kind)
                    Log.Error($"{nameof(DoReward)}:{kind} 아직 처리하고 있지 않습니다.");
                return false;
        }
    }

    static bool GrantItem(InventorySystem inventory, string itemId, long amount)
    {
        var topBar = Canvas_TopBar.inst;
        if (!inventory.AddItem(itemId, amount, out _, ifNewItemCallback: topBar is null ? null : topBar.AddItemSlot))
            return false;
        topBar?.Ref_ItemSlot(itemId);
        return true;
    }

    static string? NameInLog(E_RewardType kind) => kind switch
    {
        E_RewardType.RewardInfoId => "E_RewardType.RewardInfoId는",
        E_RewardType.Buff => "E_RewardType.Buff",
        E_RewardType.ExpPercent => "ExpPercent",
        E_RewardType.Test => "E_RewardType.Test",
        _ => null,
    };
}
