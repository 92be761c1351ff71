namespace TwoTurns.Game;

/// <summary>Turns an item's event link into its effect on the board. Each link is the name of its entry here.</summary>
public static class GameEvent
{
    static bool IsBoardReady => PuzzleBoard.inst is { mask: false } && GM.ConfirmGs(E_GameState.Playing);

    public static bool CanItemToEvent(ItemInfo itemInfo, out string? msg)
    {
        msg = null;
        return itemInfo.eventLinkId switch
        {
            nameof(GameEvent_search_allMatchs) or nameof(GameEvent_purple_portion) => IsBoardReady,
            nameof(GameEvent_spell_incantation) or nameof(GameEvent_common_icon_missile) => IsBoardReady,
            nameof(GameEvent_warrier_hammer) => IsBoardReady && PuzzleBoard.inst.GameEvent_WarriorHammer is null,
            nameof(GameEvent_common_icon_timer) => IsBoardReady && GM.ConfirmGs(E_GameState.StageMode),
            nameof(GameEvent_common_item_armor) => true,
            _ => false,
        };
    }

    /// <summary>Always true: by now the item is spent, whatever the board makes of it.</summary>
    public static bool ItemToEvent(ItemInfo itemInfo, out string? msg)
    {
        var icon = itemInfo.GetIconSprite();
        _ = itemInfo.eventLinkId switch
        {
            nameof(GameEvent_search_allMatchs) => GameEvent_search_allMatchs(icon, out msg),
            nameof(GameEvent_purple_portion) => GameEvent_purple_portion(icon, out msg),
            nameof(GameEvent_spell_incantation) => GameEvent_spell_incantation(icon, out msg),
            nameof(GameEvent_warrier_hammer) => GameEvent_warrier_hammer(icon, out msg),
            nameof(GameEvent_common_icon_missile) => GameEvent_common_icon_missile(itemInfo, out msg),
            nameof(GameEvent_common_icon_timer) => GameEvent_common_icon_timer(itemInfo, out msg),
            _ => Outcome.Accept(out msg),
        };
        return true;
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

    static bool HasBoard(out string? msg)
    {
        msg = null;
        return PuzzleBoard.inst is not null;
    }
}
