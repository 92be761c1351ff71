namespace TwoTurns.Game;

/// <summary>Turns an item's event link into its effect on the board. Each link is the name of its entry here.</summary>
public static class GameEvent
{
    static bool IsBoardReady => PuzzleBoard.inst is { mask: false } && GM.ConfirmGs(E_GameState.Playing);

    /// <summary>Whether the row's effect may run now; when not, <paramref name="msg"/> tells the player why.</summary>
    public static bool CanItemToEvent(ItemInfo itemInfo, out string? msg)
    {
        msg = Refusal(itemInfo);
        return msg is null;
    }

    /// <summary>
    /// Whether the item can ever act in a play of this kind, so that its slot can say so before it is tapped: one that is not
    /// for a play (a ticket), has no effect on the board (the ornament) or needs a clock where there is none never does.
    /// </summary>
    public static bool ActsInPlay(ItemInfo itemInfo, bool isTimed) =>
        itemInfo.isUseableAtPlaying && IsKnown(itemInfo.eventLinkId)
        && (itemInfo.eventLinkId != nameof(GameEvent_common_icon_timer) || isTimed);

    /// <summary>Runs the row's effect. False when it could not act, so that nothing is spent on it.</summary>
    public static bool ItemToEvent(ItemInfo itemInfo, out string? msg)
    {
        var icon = itemInfo.GetIconSprite();
        return itemInfo.eventLinkId switch
        {
            nameof(GameEvent_search_allMatchs) => GameEvent_search_allMatchs(icon, out msg),
            nameof(GameEvent_purple_portion) => GameEvent_purple_portion(icon, out msg),
            nameof(GameEvent_spell_incantation) => GameEvent_spell_incantation(icon, out msg),
            nameof(GameEvent_warrier_hammer) => GameEvent_warrier_hammer(icon, out msg),
            nameof(GameEvent_common_icon_missile) => GameEvent_common_icon_missile(itemInfo, out msg),
            nameof(GameEvent_common_icon_timer) => GameEvent_common_icon_timer(itemInfo, out msg),
            _ => Outcome.Refuse(null, out msg),
        };
    }

    public static bool BuffToEvent(BuffInfo buffInfo, out string? msg) => Outcome.Accept(out msg);

    public static bool GameEvent_search_allMatchs(Picture? icon, out string? msg) =>
        HasBoard(out msg) && PuzzleBoard.inst.GameEvent_search_allMatchs(icon, out msg);

    public static bool GameEvent_purple_portion(Picture? icon, out string? msg) =>
        HasBoard(out msg) && PuzzleBoard.inst.GameEvent_purple_portion(icon, out msg);

    public static bool GameEvent_spell_incantation(Picture? icon, out string? msg) =>
        HasBoard(out msg) && PuzzleBoard.inst.GameEvent_spell_incantation(icon, out msg);

    public static bool GameEvent_warrier_hammer(Picture? icon, out string? msg) =>
        HasBoard(out msg) && PuzzleBoard.inst.GameEvent_warrier_hammer(icon, out msg);

    public static bool GameEvent_common_icon_missile(ItemInfo itemInfo, out string? msg) =>
        HasBoard(out msg) && PuzzleBoard.inst.GameEvent_common_icon_missile(itemInfo, out msg);

    public static bool GameEvent_common_icon_timer(ItemInfo itemInfo, out string? msg) =>
        HasBoard(out msg) && PuzzleBoard.inst.GameEvent_common_icon_timer(itemInfo, out msg);

    public static bool GameEvent_common_item_armor(out string? msg) => Outcome.Accept(out msg);

    /// <summary>
    /// Why the item can't act now, or null. The ornament never acts, and says so; extra time needs a clock; an armed hammer
    /// waits for a card.
    /// </summary>
    static string? Refusal(ItemInfo itemInfo) => itemInfo.eventLinkId switch
    {
        nameof(GameEvent_common_item_armor) => itemInfo.GetExplain(),
        _ when !IsKnown(itemInfo.eventLinkId) || !IsBoardReady => MsgCode.EC_item_CanNotUseNow,
        nameof(GameEvent_warrier_hammer) when PuzzleBoard.inst.GameEvent_WarriorHammer is not null =>
            MsgCode.MSG_ClickForDeleteCard,
        nameof(GameEvent_common_icon_timer) when !ActsInPlay(itemInfo, GM.ConfirmGs(E_GameState.StageMode)) => TextInfoSheet.GetText("MsgIamIdleState"),
        _ => null,
    };

    static bool IsKnown(string? eventLinkId) => eventLinkId is nameof(GameEvent_search_allMatchs)
        or nameof(GameEvent_purple_portion) or nameof(GameEvent_spell_incantation) or nameof(GameEvent_warrier_hammer)
        or nameof(GameEvent_common_icon_missile) or nameof(GameEvent_common_icon_timer);

    static bool HasBoard(out string? msg)
    {
        msg = null;
        return PuzzleBoard.inst is not null;
    }
}
