namespace TwoTurns.Game;

/// <summary>A test board whose last two pairs cross each other, so that it gets stuck and has to be mixed.</summary>
static class DeadLockBoard
{
    public const float StageSeconds = 12;

    public static List<BoardCustomCardData> Cards() =>
    [
        .. Pair("common_item_chest", (0, 0), (1, 1)),
        .. Pair("common_item_book_magic", (0, 1), (1, 0)),
        .. Pair("common_item_bomb", (4, 6), (4, 7)),
        .. Pair("common_icon_gold", (5, 4), (5, 5)),
        .. Pair("common_item_bomb", (6, 0), (6, 1)),
        .. Pair("common_item_bomb", (7, 2), (7, 3)),
    ];

    static IEnumerable<BoardCustomCardData> Pair(string iconId, params (int Row, int Column)[] cells) =>
        cells.Select(cell => new BoardCustomCardData(cell.Row, cell.Column, IconInfoSheet.Find(iconId)));
}
