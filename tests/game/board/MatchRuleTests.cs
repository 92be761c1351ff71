/*
 * Checks the rule that joins two cards of one picture by a line of at most two turns through free
 * cells, including a ring one cell wide around the board. It works on plain arrays of pictures,
 * without a running game. Written examples fix which line is chosen, a flood search confirms on
 * random boards whether one exists, and a last test covers counting and finding pairs. Cells are
 * written as row and column, while the rule takes slots, so small helpers convert between them.
 */
namespace TwoTurns.Tests;

public sealed class MatchRuleTests
{
    const int Rows = 10, Cols = 8;

    static readonly int[] allSlots = [.. Enumerable.Range(0, Rows * Cols)];

    /// <summary>
    /// Each path lists the ends and the points between; others lists blocking cards. For 9,3 and
    /// 9,5 the card at 9,4 blocks the straight line and 8,3 the way up, so the line runs through
    /// row 10, outside the board. A vertical line such as 0,0 to 4,0 also has its middle point 2,0,
    /// and swapping the ends of 1,1 and 4,6 keeps the lane in row 3.
    /// </summary>
    [Theory]
    [InlineData("0,0 0,5", "")]
    [InlineData("3,3 4,3", "")]
    [InlineData("0,0 2,0 4,0", "")]
    [InlineData("2,1 1,1 1,4 2,4", "2,2")]
    [InlineData("0,3 -1,3 -1,6 0,6", "0,4 0,5")]
    [InlineData("5,0 5,-1 7,-1 7,0", "6,0")]
    [InlineData("9,3 10,3 10,5 9,5", "9,4 8,3")]
    [InlineData("4,7 4,8 6,8 6,7", "5,7 4,6")]
    [InlineData("1,1 3,1 3,6 4,6", "")]
    [InlineData("4,6 3,6 3,1 1,1", "")]
    [InlineData("1,1 1,4 4,4 4,6", "3,3")]
    [InlineData("1,1 2,1 2,2", "")]
    public void TheLineTakesTheFirstFreeLaneFromTheMiddle(string path, string others)
    {
        var expected = Cells(path);
        var faces = new IconInfo?[Rows * Cols];
        faces[Slot(expected[0])] = faces[Slot(expected[^1])] = new IconInfo();
        // Every blocking card gets an IconInfo of its own, so it stands in the way without being a
        // twin.
        Cells(others).ForEach(cell => faces[Slot(cell)] = new IconInfo());

        Assert.True(new MatchRule(faces, Rows, Cols).TryJoin(Slot(expected[0]), Slot(expected[^1]), out var route));
        Assert.Equal(expected, route.ToPath());
    }

    [Fact]
    public void OnRandomBoardsItAgreesWithAFloodSearchAndItsLinesCrossNoCard()
    {
        // A fixed seed makes a failure repeatable.
        var random = new Random(1);
        int joined = 0, refused = 0;
        for (int board = 0; board < 300; board++)
        {
            var faces = RandomFaces(random, pictures: 3, filled: random.NextSingle());
            var rule = new MatchRule(faces, Rows, Cols);
            foreach (int first in allSlots.Where(slot => faces[slot] is not null))
            {
                // Found once per first card and then compared with all other slots, so each pair
                // is tried in both directions and empty slots are tried as well.
                var reached = WithinTwoTurns(faces, Cell(first));
                foreach (int second in allSlots.Where(slot => slot != first))
                {
                    bool joins = rule.TryJoin(first, second, out var route);
                    Assert.Equal(faces[first] == faces[second] && reached.Contains(Cell(second)), joins);
                    // The range drops the two cards themselves; every cell between them must be
                    // free.
                    if (joins)
                        Assert.All(PuzzleBoard.PathToTile(route.ToPath())![1..^1], cell => Assert.True(IsFree(faces, cell)));
                    joined += joins ? 1 : 0;
                    // Counts refusals between equal pictures, which are due to the way being
                    // blocked.
                    refused += !joins && faces[first] == faces[second] ? 1 : 0;
                }
            }
        }
        // Guards against a hollow pass: both outcomes must have occurred often enough for the
        // comparison to mean something.
        Assert.True(joined > 1000 && refused > 1000);
    }

    [Fact]
    public void SearchesFollowTheGivenOrderAndStopAtTheLimit()
    {
        var faces = new IconInfo?[Rows * Cols];
        // The four corners share one picture. Corners 0, 7 and 72 each join a later one in the
        // list and 79 has none after it, which gives 3; a limit of 1 ends the count early.
        faces[0] = faces[7] = faces[72] = faces[79] = new IconInfo();
        var rule = new MatchRule(faces, Rows, Cols);

        Assert.Equal(3, rule.CountMatchable([0, 7, 72, 79], int.MaxValue));
        Assert.Equal(1, rule.CountMatchable([0, 7, 72, 79], 1));
        // The empty slot 3 is passed over, and the pair comes back in the order of the list, 79
        // before 7, not by number.
        Assert.True(rule.FirstPair([79, 3, 7, 0]) is (79, 7, _));
        Assert.Null(rule.FirstPair([0, 1, 2]));
    }

    /// <summary>
    /// Fills about the given share of the slots, picking pictures independently, so a picture may
    /// occur an odd number of times.
    /// </summary>
    static IconInfo?[] RandomFaces(Random random, int pictures, float filled)
    {
        IconInfo[] icons = [.. Enumerable.Range(0, pictures).Select(_ => new IconInfo())];
        return [.. allSlots.Select(_ => random.NextSingle() < filled ? icons[random.Next(pictures)] : null)];
    }

    /// <summary>Three rounds of straight rays, each from every free cell that the round before reached.</summary>
    static HashSet<BoardCoord> WithinTwoTurns(IconInfo?[] faces, BoardCoord start)
    {
        HashSet<BoardCoord> reached = [start];
        for (int leg = 0; leg < 3; leg++)
        {
            // The start holds a card but must send out rays; other occupied cells are ends and
            // send none. ToList is needed because the set grows inside the loop.
            foreach (var from in reached.Where(cell => cell == start || IsFree(faces, cell)).ToList())
            {
                foreach (var (up, right) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
                {
                    var cell = from;
                    // Adds the cell before testing it, so the card that stops a ray counts as
                    // reached.
                    do
                        reached.Add(cell = new BoardCoord(cell.Row + up, cell.Col + right));
                    while (IsFree(faces, cell));
                }
            }
        }
        return reached;
    }

    /// <summary>
    /// Outside the board, the ring of rows -1 and 10 and columns -1 and 8 is free. Beyond it
    /// nothing is, which ends the rays.
    /// </summary>
    static bool IsFree(IconInfo?[] faces, BoardCoord cell) => cell is { Row: >= 0 and < Rows, Col: >= 0 and < Cols }
        ? faces[Slot(cell)] is null
        : cell is { Row: >= -1 and <= Rows, Col: >= -1 and <= Cols };

    /// <summary>
    /// Valid for cells on the board: 9,7 gives 9 * 8 + 7 = 79, and Cell turns it back. A cell of
    /// the ring would give a wrong or negative slot.
    /// </summary>
    static int Slot(BoardCoord cell) => cell.Row * Cols + cell.Col;

    static BoardCoord Cell(int slot) => new(slot / Cols, slot % Cols);

    /// <summary>
    /// Reads "2,1 1,1" as two cells, row first. Without RemoveEmptyEntries, a text without cells
    /// would fail in int.Parse instead of giving an empty list.
    /// </summary>
    static List<BoardCoord> Cells(string text) =>
    [
        .. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(cell => cell.Split(','))
            .Select(parts => new BoardCoord(int.Parse(parts[0]), int.Parse(parts[1]))),
    ];
}
