namespace TwoTurns.Game;

/// <summary>The one board of the game: a grid of slots on which a level is dealt and played.</summary>
public sealed partial class PuzzleBoard : SceneSingletone<PuzzleBoard>, Iesc
{
    const float OddCountToastTime = 10;

    /// <summary>The card of every slot, live or not; null between boards.</summary>
    public BoardCard[]? boardCards;

    /// <summary>The slots of the live cards. Drops, counting and the forced clear go by its order.</summary>
    public readonly List<int> allocatedIndex = [];

    public int row, col, zLayer, wantedCardCount, seed;
    public Vector3 cellSize;
    public bool isTutorial;
    public List<IconInfo> iconInfos = [];
    public List<ItemDropClip> itemDropDatas = [];
    public List<BoardCustomCardData>? customItemList = [];

    /// <summary>Hears of the win, once.</summary>
    public Action? callback;

    /// <summary>Hears of a stage's time-out, on every frame until the play is done.</summary>
    public Action? fallback;

    /// <summary>How many cards are sliding to a new slot.</summary>
    public int watingCount;

    /// <summary>True while cards move and when none is left. Touches, items and the back key are refused then.</summary>
    public bool mask { get => watingCount > 0 || IsSuccess; set { } }

    public bool isDispatched { get; set; }

    public Func<bool>? maskFunc { get; set; }

    public Action? EscCallback { get; set; }

    public Action? EscLockback { get; set; }

    public bool IsSuccess => allocatedIndex.Count == 0;

    public int CellCount => row * col;

    public float width => cellSize.Y * col;

    public float height => cellSize.X * row;

    BoardCard[] Cards => boardCards ?? [];

    public BoardCoord IndexToCoord(int index) => new(index / col, index % col, zLayer);

    public int CoordToIndex(int row, int col) => row * this.col + col;

    public Vector2 IndexToCellWorldCenter(int index) => _grid.WorldCentreOf(index / col, index % col);

    public bool IsValidCoord(int testRow, int testCol) => testRow >= 0 && testRow < row && testCol >= 0 && testCol < col;

    /// <summary>Replaces the board with a new deal. An odd number of cards is refused, and nothing changes.</summary>
    public bool GenBoard(
        int rowCnt, int colCnt, List<IconInfo> iconInfos, int wantedCardCount, Vector3 cellSize, int seed, int zLayer,
        float clearTime, Action? callback, Action? fallback, Action? cancelback, Action? pauseback, float autoMixDelayTime,
        bool isClearTimeCheck, bool isTutorial, LevelInfo? lvelInfo, List<ItemDropClip>? itemDropDatas,
        List<BoardCustomCardData>? customItemList)
    {
        if (wantedCardCount % 2 != 0)
        {
            Toast(TextInfoSheet.GetText("MsgItNeedsEvenCountedCardNumber"), IconInfoSheet.sprite_notice, OddCountToastTime);
            return false;
        }
        ClearAndDestroy(true);
        (_grid.CellSize, _grid.Swizzle) = (new Vector2(cellSize.X, cellSize.Y), Swizzle.YXZ);
        (row, col, this.zLayer, this.cellSize) = (rowCnt, colCnt, zLayer, cellSize);
        (this.iconInfos, this.wantedCardCount, this.seed, rnd) = (iconInfos, wantedCardCount, seed, new SeededRandom(seed));
        (this.itemDropDatas, this.customItemList, this.lvelInfo) = (itemDropDatas ?? [], customItemList, lvelInfo);
        (this.callback, this.fallback, this.cancelback, this.pauseback) = (callback, fallback, cancelback, pauseback);
        (this.autoMixDelayTime, this.isTutorial, isNeedClearTimeCheck) = (autoMixDelayTime, isTutorial, isClearTimeCheck);
        (this.clearTime, playPassTime) = (clearTime, 0);
        FillPoolsOnce();
        GenItems();
        ZevEsc.Add(this);
        if (isTutorial)
            TutorialPlay();
        return true;
    }

    /// <summary>Takes the cards away and ends all that is going on among them. Rewards already in flight still land.</summary>
    public void ClearAndDestroy(bool isHard)
    {
        StopAllRoutines();
        ZevEsc.Remove(this);
        if (isHard)
            lvelInfo = null;
        foreach (var card in Cards)
        {
            // A slide that ended only with its card would count itself off the next board.
            card.KillTweens();
            card.Object.Destroy();
        }
        foreach (var line in lineRenderers)
            line.PointCount = 0;
        allocatedIndex.Clear();
        (boardCards, selectedItem0, selectedItem1, watingCount) = (null, null, null, 0);
        (callback, fallback, GameEvent_WarriorHammer, isClearingAll, awaitsEndingTap) = (null, null, null, false, false);
        CancelNoMatchCheck();
        CallOffRockets();
        shownPairs.Clear();
    }

    public void SetCardBgColor(Color cardBgColor)
    {
        foreach (var card in Cards)
            card.SetBgColor(cardBgColor);
    }

    static void Toast(string? text, Picture? icon, float seconds = Canvas_MessageBase.ToastTime, long count = 0) =>
        Canvas_MessageBase.inst.CenterMsg(text, seconds, icon, count);
}
