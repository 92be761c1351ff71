namespace TwoTurns.Game;

/// <summary>Turns an item's event link into its effect on the board. Each link is the name of its entry here.</summary>
public static class GameEvent
{
    public static bool CanItemToEvent(ItemInfo itemInfo, out string? msg)
    {
        msg = null;
        return itemInfo.eventLinkId is nameof(GameEvent_common_item_armor);
    }

    /// <summary>Always true: by now the item is spent, whatever the board makes of it.</summary>
    public static bool ItemToEvent(ItemInfo itemInfo, out string? msg) => Outcome.Accept(out msg);

    public static bool BuffToEvent(BuffInfo buffInfo, out string? msg) => Outcome.Accept(out msg);

    public static bool GameEvent_common_item_armor(out string? msg) => Outcome.Accept(out msg);
}
