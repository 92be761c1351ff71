namespace TwoTurns.Game;

public enum E_PuzzleBoardState { StartWaiting = 0, Running = 1, Resulted = 2, ClearAndDestroyed = 3 }

// What the board offers or remembers beyond the needs of the four modes.
public sealed partial class PuzzleBoard
{
    public GM? gm;
    public LevelInfo? lvelInfo;
    public Action? cancelback, pauseback;
    public SeededRandom? rnd;
    public bool isNeedClearTimeCheck;
    public GameItemCoin P_GameItemCoin = null!;
    public readonly PoolSystem<GameItemCoin> _coinPool = new();

    /// <summary>How many cards the last random deal placed.</summary>
    public int _realGenIconCount;

    /// <summary>Every cell along a path; null for a path of fewer than two points.</summary>
    public static List<BoardCoord>? PathToTile(List<BoardCoord>? path)
    {
        if (path is not { Count: >= 2 })
            return null;
        List<BoardCoord> cells = [path[0]];
        foreach (var point in path)
        {
            while (cells[^1].StepTowards(point) is var next && next != cells[^1])
                cells.Add(next);
        }
        return cells;
    }

    /// <summary>A place to set a breakpoint on a path; it draws nothing.</summary>
    public static void Debug_DrawPath(List<BoardCoord>? path) { }

    public void GenOnePaire(int aIndex, int bIndex, IconInfo? iconInfo)
    {
        GenCard(aIndex, iconInfo);
        GenCard(bIndex, iconInfo);
    }

    /// <summary>Plays the first pair that can be joined.</summary>
    public void FindOnePaireAndDelete()
    {
        if (FindMatchOnePaire() is { } pair)
            StartRoutine(Play(pair));

        IEnumerator Play(CardPair found)
        {
            ClearSlectedItems();
            yield return DeleteOnePaireWithLine(found.First, found.Second, found.Path);
            CheckVictory();
        }
    }

    protected override void OnStarted() => gm = GM.inst;
}
