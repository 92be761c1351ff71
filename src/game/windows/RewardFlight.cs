namespace TwoTurns.Game;

/// <summary>Flies a reward's picture to its counter on the top bar. A reward is credited only when it lands.</summary>
public static class RewardFlight
{
    /// <summary>Screen units a second, for a flight that is given no time.</summary>
    public const float Speed = 1200;

    /// <summary>Flies a clip's currency or item. The clip is owed until it lands.</summary>
    public static void Pay(RewardClip clip, ISceneNode from, bool withToast = true, float? seconds = null)
    {
        var (icon, category) = clip.rewardType switch
        {
            E_RewardType.Gold => (IconInfoSheet.sprite_gold, E_ItemCategory.GameCoin),
            E_RewardType.Dia => (IconInfoSheet.sprite_diamond, E_ItemCategory.GameDia),
            _ => (clip.ItemInfo?.GetIconSprite(), clip.ItemInfo?.category ?? E_ItemCategory.None),
        };
        var player = GM.inst.playerInfo;
        player.Owe(clip);
        ToCounter(icon, from, category, () => player.PayOwed(clip, withToast), seconds);
    }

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
}
