/*
 * Gives the board tests a driver, short names for the game's singletons, and ways to deal, tap,
 * wait and check. Lay turns text into a card script and hands it to Deal, which can also be called
 * directly for a seeded board. Deal passes Win and TimeOut to the board as callbacks, and these
 * feed the counters Wins and Endings.
 */
namespace TwoTurns.Tests;

/// <summary>Starts in a running stage, whose board a test replaces with its own.</summary>
public abstract class BoardTest : IDisposable
{
    readonly long startingGold;

    protected BoardTest()
    {
        Game.StartInLobby().PlayStage();
        // Read once the stage is running, so GoldEarned measures what is gained from here on.
        startingGold = Player.curCoin;
    }

    protected GameDriver Game { get; } = new();

    protected int Wins { get; private set; }

    protected int Endings { get; private set; }

    protected long GoldEarned => Player.curCoin - startingGold;

    protected static PuzzleBoard Board => PuzzleBoard.inst;

    protected static PlayerInfo Player => GM.inst.playerInfo;

    /// <summary>
    /// A lazy query over the current board: each enumeration sees later removals and mixes, so take
    /// a list to compare before and after. It needs a dealt board.
    /// </summary>
    protected static IEnumerable<BoardCard> LiveCards => Board.boardCards!.Where(card => card.IsAllocated);

    protected static List<IconInfo> Icons => IconInfoSheet.normalCardIconInfos;

    public void Dispose() => Game.Dispose();

    protected static BoardCard Card(int row, int col) => Board.boardCards![Board.CoordToIndex(row, col)];

    protected static ItemDropClip Drop(string itemId, int count = 1, float chance = 1) =>
        new() { ItemInfo = ItemInfoSheet.Find(itemId), count = count, prob = chance };

    /// <summary>Lays out a board from row 0 on: a letter is a picture, a dot an empty slot.</summary>
    protected void Lay(string rows, float timeLimit = 1000, bool isTutorial = false)
    {
        // For example, "ab ba" gives a at (0,0), b at (0,1), b at (1,0) and a at (1,1), where 'b'
        // - 'a' = 1 selects Icons[1]. A dot adds no card but still takes up its column; a letter
        // beyond the icon list throws.
        List<BoardCustomCardData> script =
        [
            .. from row in rows.Split(' ').Index()
               from cell in row.Item.Index()
               where cell.Item != '.'
               select new BoardCustomCardData(row.Index, cell.Index, Icons[cell.Item - 'a']),
        ];
        // The number of letters must be even: an odd count is refused and leaves the previous
        // board in place, and the result is not checked here.
        Deal(script.Count, timeLimit: timeLimit, isTutorial: isTutorial, script: script);
        Game.Host.Step();
    }

    /// <summary>
    /// Deals on 10 rows by 8 columns with cells of size one, and returns false when the board
    /// refuses the count.
    /// </summary>
    protected bool Deal(
        int cards, int seed = 0, List<ItemDropClip>? drops = null, float timeLimit = 1000, bool isTutorial = false,
        List<BoardCustomCardData>? script = null) =>
        Board.GenBoard(
            10, 8, Icons, cards, Vector3.One, seed, 0, timeLimit, Win, TimeOut, cancelback: null, pauseback: null,
            autoMixDelayTime: 1, isClearTimeCheck: true, isTutorial, lvelInfo: null, drops, script);

    /// <summary>Taps two cards with no pause between or after them.</summary>
    protected void Join(BoardCard first, BoardCard second)
    {
        Game.Host.Tap(GameDriver.PointOf(first));
        Game.Host.Tap(GameDriver.PointOf(second));
    }

    protected void WaitForRewards()
    {
        // Gives the removal time to send off its rewards before the flights are waited for.
        Game.Wait(seconds: 0.5f);
        Game.WaitForFlights();
    }

    protected static void AssertBoardIsConsistent()
    {
        // Each card's number must equal its place in boardCards, and allocatedIndex must name
        // exactly the live cards, in whatever order. An even count per picture means that no card
        // is left without a twin.
        Assert.Equal(Enumerable.Range(0, Board.CellCount), Board.boardCards!.Select(card => card.indexNumber));
        Assert.Equal(LiveCards.Select(card => card.indexNumber), Board.allocatedIndex.Order());
        Assert.All(LiveCards.GroupBy(card => card.iconInfo), twins => Assert.Equal(0, twins.Count() % 2));
        // While the mask is set the cards may be moving between cells, so their positions are
        // compared only without it.
        foreach (var card in Board.mask ? [] : LiveCards)
            Assert.Equal(Board.IndexToCellWorldCenter(card.indexNumber), card.Object.WorldPosition);
    }

    void Win() => Wins++;

    void TimeOut()
    {
        GM.gs = E_GameState.StageModeDone;
        // Endings rises when the board calls back, not when the time runs out, so it counts
        // endings that were carried through.
        Board.EndingComfirm(() => Endings++);
    }
}
