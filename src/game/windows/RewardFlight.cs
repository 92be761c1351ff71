namespace TwoTurns.Game;

/// <summary>Flies a reward's picture to its counter on the top bar. A reward is credited only when it lands.</summary>
public static class RewardFlight
{
    /// <summary>Screen units a second, for a flight that is given no time.</summary>
    public const float Speed = 1200;

    /// <summary>Flies a clip's item and credits the clip.</summary>
    public static void Pay(RewardClip clip, ISceneNode from, bool withToast = true, float? seconds = null) => ToCounter(
        clip.ItemInfo?.GetIconSprite(), from, clip.ItemInfo?.category ?? E_ItemCategory.None,
        () => GM.inst.playerInfo.GetRewardFromRewardClip(clip, true, withToast), seconds);

    public static void PayGold(long amount, ISceneNode from, float? seconds = null) =>
        ToCounter(IconInfoSheet.sprite_gold, from, E_ItemCategory.GameCoin, () => Credit(E_RewardType.Gold, amount), seconds);

    public static void PayDiamonds(long amount, ISceneNode from, float? seconds = null) =>
        ToCounter(IconInfoSheet.sprite_diamond, from, E_ItemCategory.GameDia, () => Credit(E_RewardType.Dia, amount), seconds);

    /// <summary>A quest's reward: gold and diamonds fly as themselves, anything else as a box to the diamond counter.</summary>
    public static void ForQuest(E_RewardType type, ISceneNode from, Action landed) => ToCounter(
        type switch
        {
            E_RewardType.Gold => IconInfoSheet.sprite_gold,
            E_RewardType.Dia => IconInfoSheet.sprite_diamond,
            _ => IconInfoSheet.sprite_blueBox,
        },
        from, type == E_RewardType.Gold ? E_ItemCategory.GameCoin : E_ItemCategory.GameDia, landed);

    /// <summary>Any picture to the counter of a category; <paramref name="landed"/> does the crediting.</summary>
    public static void ToCounter(Picture? icon, ISceneNode from, E_ItemCategory category, Action landed, float? seconds = null) =>
        Canvas_MessageBase.inst.FlyImage(
            icon, from.Object.WorldCentre, Canvas_TopBar.inst.GetRefTagetWorldPos(category),
            seconds ?? Speed, landed, isSpeedBase: seconds is null);

    static void Credit(E_RewardType type, long amount) => GM.inst.playerInfo.GetReward(type, null, amount, true, true);
}
