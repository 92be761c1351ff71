using System.Diagnostics.CodeAnalysis;

namespace TwoTurns.Game;

/// <summary>One reward. Tables write it as type, sub id and amount: "Gold::-::500", "Item::roullet_ticket::1".</summary>
public sealed class RewardClip
{
    public E_RewardType rewardType;

    /// <summary>The id of the item, reward row or buff; null for a currency.</summary>
    public string? subId;

    /// <summary>The amount.</summary>
    public float countOrIndex;

    public ItemInfo? itemInfo;

    /// <summary>The row that gives the reward its picture and name; null for a kind that has none.</summary>
    public ItemInfo? ItemInfo
    {
        get
        {
            if (itemInfo is null)
                Verify(this);
            return itemInfo;
        }
    }

    public RewardClip Copy() => new() { rewardType = rewardType, subId = subId, countOrIndex = countOrIndex, itemInfo = itemInfo };

    /// <summary>An amount of a currency, or of score.</summary>
    public static RewardClip Of(E_RewardType type, long amount) => new() { rewardType = type, countOrIndex = amount };

    /// <summary>From the pieces of the text form; any after the third are ignored.</summary>
    public static bool GetNewClip(List<string> parts, [NotNullWhen(true)] out RewardClip? clip)
    {
        if (parts is [var type, var subId, var amount, ..])
            return GetNewClip(type, subId, amount, out clip);
        Log.Info($"{nameof(GetNewClip)} : clipString Count Error : {string.Join("::", parts)}");
        clip = null;
        return false;
    }

    public static bool GetNewClip(string? rewardTypeString, string? subId, string? countOrIndexString, out RewardClip clip)
    {
        clip = new RewardClip();
        if (!ZevUtil.enum_TryParse(rewardTypeString, ignoreCase: true, out clip.rewardType))
            return Refuse(nameof(rewardTypeString), rewardTypeString);
        ZevUtil.string_TryParse(subId, out clip.subId);
        return ZevUtil.float_TryParse(countOrIndexString, out clip.countOrIndex)
            ? Verify(clip)
            : Refuse(nameof(countOrIndexString), countOrIndexString);

        static bool Refuse(string piece, string? text)
        {
            Log.Info($"{nameof(GetNewClip)} : {piece} 에러 : {text}");
            return false;
        }
    }

    public static bool GetNewClip(RewardInfo rewardInfo, out RewardClip clip) =>
        GetNewClip(rewardInfo.rewardType, rewardInfo.itemInfoId, rewardInfo.count, out clip);

    public static bool GetNewClip(ItemClip itemClip, out RewardClip clip) =>
        GetNewClip(E_RewardType.Item, itemClip.itemInfoId, itemClip.count, out clip);

    public static bool GetNewClip(E_RewardType rewardType, string? subId, float countOrIndex, out RewardClip clip) =>
        Verify(clip = new RewardClip { rewardType = rewardType, subId = subId, countOrIndex = countOrIndex });

    /// <summary>Links <see cref="itemInfo"/>. False when the clip names a missing row, or is a currency with a sub id.</summary>
    public static bool Verify(RewardClip clip)
    {
        string? currencyItemId = clip.rewardType switch
        {
            E_RewardType.Dia => ItemIds.Jewel,
            E_RewardType.Gold => ItemIds.Coin,
            E_RewardType.Rune => ItemIds.RuneStone,
            _ => null,
        };
        if (currencyItemId is not null || clip.rewardType == E_RewardType.Item)
            clip.itemInfo = ItemInfoSheet.Find(currencyItemId ?? clip.subId);
        return currencyItemId is null
            ? RewardComponent.HasRow(clip.rewardType, clip.subId)
            : string.IsNullOrWhiteSpace(clip.subId);
    }
}
