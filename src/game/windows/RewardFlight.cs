namespace TwoTurns.Game;

/// <summary>
/// Flies a reward's picture to its counter on the top bar. A reward is owed in the record from the moment it sets off, and
/// credited only when it lands, so that whichever save comes last holds it exactly once.
/// </summary>
public static class RewardFlight
{
    /// <summary>Screen units a second, for a flight that is given no time.</summary>
    public const float Speed = 1200;

    /// <summary>Flies a clip's currency or item. <paramref name="landed"/> follows the crediting.</summary>
    public static void Pay(
        RewardClip clip, ISceneNode from, bool withToast = true, float? seconds = null, Action? landed = null)
    {
        var (icon, category) = clip.rewardType switch
        {
            E_RewardType.Gold => (IconInfoSheet.sprite_gold, E_ItemCategory.GameCoin),
            E_RewardType.Dia => (IconInfoSheet.sprite_diamond, E_ItemCategory.GameDia),
            _ => (clip.ItemInfo?.GetIconSprite(), clip.ItemInfo?.category ?? E_ItemCategory.None),
        };
        Owed(clip, icon, from, category, withToast, seconds, landed);
    }

    /// <summary>A quest's reward: gold and diamonds fly as themselves, anything else as a box to the diamond counter.</summary>
    public static void ForQuest(RewardClip reward, ISceneNode from, Action? landed = null) => Owed(
        reward,
        reward.rewardType switch
        {
            E_RewardType.Gold => IconInfoSheet.sprite_gold,
            E_RewardType.Dia => IconInfoSheet.sprite_diamond,
            _ => IconInfoSheet.sprite_blueBox,
        },
        from, reward.rewardType == E_RewardType.Gold ? E_ItemCategory.GameCoin : E_ItemCategory.GameDia, withToast: true,
        seconds: null, landed);

    /// <summary>Any picture to the counter of a category; <paramref name="landed"/> does the crediting.</summary>
    public static void ToCounter(Picture? icon, ISceneNode from, E_ItemCategory category, Action landed, float? seconds = null) =>
        Canvas_MessageBase.inst.FlyImage(
            icon, from.Object.WorldCentre, Canvas_TopBar.inst.GetRefTagetWorldPos(category),
            seconds ?? Speed, landed, isSpeedBase: seconds is null);

    /// <summary>Owes the clip from now, and gives what its landing does: credit it, then <paramref name="landed"/>.</summary>
    public static Action OweUntilLanded(RewardClip clip, bool withToast, Action? landed = null)
    {
        var player = GM.inst.playerInfo;
        var owed = player.Owe(clip);
        return () =>
        {
            player.PayOwed(owed, withToast);
            landed?.Invoke();
        };
    }

    static void Owed(
        RewardClip clip, Picture? icon, ISceneNode from, E_ItemCategory category, bool withToast, float? seconds, Action? landed) =>
        ToCounter(icon, from, category, OweUntilLanded(clip, withToast, landed), seconds);
}
