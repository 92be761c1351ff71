namespace TwoTurns.Game;

// What the board pays. Each reward flies to the top bar, is owed meanwhile, and is credited when it lands there.
public sealed partial class PuzzleBoard
{
    const float LineRewardSpeed = 1400, SingleCardRewardSpeed = 1200, FlightDelay = 0.25f, DropToastTime = 1.5f;
    const float ScrollRise = 4.5f, ScrollFlightTime = 1, ScrollPunchTime = 0.25f;

    static PlayerInfo Player => GM.inst.playerInfo;

    /// <summary>A line's two cards pay their drops; a card without one, and each corner, pays a coin.</summary>
    void PayPoint(BoardCoord point, bool isEnd)
    {
        var place = PointInView(point);
        if (isEnd && LeavingCardAt(point)?.TakeDrop() is { } drop)
            PayDrop(drop, place);
        else
            FlyToTopBar(IconInfoSheet.sprite_gold, place, Canvas_TopBar.inst.Rt_GoldIcon, LineRewardSpeed, Coin());
    }

    static Action Coin() => RewardFlight.OweUntilLanded(RewardClip.Of(E_RewardType.Gold, 1), withToast: false);

    BoardCard? LeavingCardAt(BoardCoord point) =>
        IsValidCoord(point.Row, point.Col)
        && Cards[CoordToIndex(point.Row, point.Col)] is { state.v: E_BoardCardState.WaitRemove } card
            ? card
            : null;

    void PayDrop(ItemDropClip drop, Vector2 place)
    {
        var icon = drop.ItemInfo?.GetIconSprite();
        switch (drop.ItemInfo?.id)
        {
            case ItemIds.Jewel:
                FlyToTopBar(icon, place, Canvas_TopBar.inst.Rt_DiamondIcon, LineRewardSpeed, Credit(ItemIds.Diamonds));
                break;
            case ItemIds.DungeonTicket:
                FlyToTopBar(icon, place, Canvas_TopBar.inst.Rt_StageIcon, LineRewardSpeed, Credit(drop.ItemInfo.id));
                break;
            case ItemIds.QuestScroll:
                Canvas_MessageBase.inst.FlyImageForWorldObject(
                    icon, place, place + new Vector2(0, ScrollRise), ScrollFlightTime, Player.FindNewSimpleQuest,
                    isSpeedBase: false, startDelay: 0, ScrollPunchTime);
                break;
        }

        // The one toast of a find on the board says that it was found, with its picture and count; the crediting says nothing more.
        Action Credit(string itemId) => RewardFlight.OweUntilLanded(
            new RewardClip { rewardType = E_RewardType.Item, subId = itemId, countOrIndex = drop.count }, withToast: false,
            () => Toast(TextInfoSheet.GetText("MsgGetedItem"), icon, DropToastTime, drop.count));
    }

    void PayForSingleCard(Vector2 place) =>
        FlyToTopBar(IconInfoSheet.sprite_gold, place, Canvas_TopBar.inst.Rt_GoldIcon, SingleCardRewardSpeed, Coin());

    void FlyToTopBar(Picture? icon, Vector2 place, ISceneNode counter, float speed, Action landed)
    {
        // Switched on here rather than by the flight: an effect whose flight can't start would never return to its pool.
        var effect = coinEffectPool.DequeObject();
        effect?.WorldPosition = place;
        effect?.SetActive(true);
        var (start, end) = (camera.WorldToScreen(place), counter.Object.WorldPosition);
        Canvas_MessageBase.inst.FlyImageWithEffect(icon, start, end, speed, landed, isSpeedBase: true, FlightDelay, effect);
    }
}
