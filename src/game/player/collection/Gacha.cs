namespace TwoTurns.Game;

/// <summary>
/// The legend cards as a grid with a reward for each complete row. A coordinate's X is the row and its Y the column.
/// When the cards don't fill the last row, its remaining cells are null.
/// </summary>
public sealed class Gacha<T> where T : IconCollectionData, new()
{
    public int rowCount;
    public int colCount;
    public T?[,] datas = new T?[0, 0];

    /// <summary>By row; empty when the reward table has no row rewards. Read it through <see cref="RewardOfRow"/>.</summary>
    public List<RewardInfo> rowCompleteRewards = [];
    public List<RewardInfo> colCompleteRewards = [];
    public PlayerInfo? owner;

    readonly int cardCount;

    public Gacha() { }

    /// <summary>Rows beyond the given rewards draw theirs, which the owner's saved ids follow.</summary>
    public Gacha(int rowCount, int colCount, PlayerInfo? owner, List<T> datas, List<RewardInfo> rowCompleteRewards)
    {
        (this.rowCount, this.colCount, this.owner, this.rowCompleteRewards) = (rowCount, colCount, owner, rowCompleteRewards);
        this.datas = new T?[rowCount, colCount];
        cardCount = Math.Min(datas.Count, length);
        for (int i = 0; i < cardCount; i++)
        {
            this[i] = datas[i];
            datas[i].coord = IndexToCoord(i);
        }
        while (rowCompleteRewards.Count < rowCount && RewardInfoSheet.GetRandomGachaRowRewards() is { } reward)
        {
            rowCompleteRewards.Add(reward);
            owner?.gachaRowRewardIds.Add(reward.id);
        }
    }

    public int length => rowCount * colCount;

    public T? this[int row, int col]
    {
        get => datas[row, col];
        set => datas[row, col] = value;
    }

    public T? this[Coord coord]
    {
        get => this[coord.X, coord.Y];
        set => this[coord.X, coord.Y] = value;
    }

    public T? this[int index]
    {
        get => this[IndexToCoord(index)];
        set => this[IndexToCoord(index)] = value;
    }

    public Coord IndexToCoord(int index) => new(index / colCount, index % colCount);

    public int CoordToIndex(int row, int col) => col + row * colCount;

    public RewardInfo? RewardOfRow(int rowIndex) => rowCompleteRewards.ElementAtOrDefault(rowIndex);

    public bool CompleRow(int rowIndex, int minCount) => Row(rowIndex).All(cell => cell.count >= minCount);

    public bool CompleteCol(int colIndex, int minCount) => Column(colIndex).All(cell => cell.count >= minCount);

    public bool CanRowRewarding(int rowIndex, int chkCount) => RewardOfRow(rowIndex) is not null && CompleRow(rowIndex, chkCount);

    /// <summary>Trades copies of each of the row's cards for its reward. A reward that can't be credited costs nothing.</summary>
    public bool PayRowReward(int rowIndex, int chkCount)
    {
        if (owner is null || !CanRowRewarding(rowIndex, chkCount))
            return false;
        if (!owner.GetRewardFromRewardInfo(rowCompleteRewards[rowIndex], true, true))
            return false;
        foreach (var cell in Row(rowIndex))
            cell.count -= chkCount;
        return true;
    }

    public RewardInfo? RandomRowRewardChange(int rowIndex)
    {
        if (rowIndex >= rowCount || RewardOfRow(rowIndex) is null || RewardInfoSheet.GetRandomGachaRowRewards() is not { } reward)
            return null;
        owner?.gachaRowRewardIds[rowIndex] = reward.id;
        return rowCompleteRewards[rowIndex] = reward;
    }

    /// <summary>A card drawn uniformly; null only from a grid without cards.</summary>
    public T? SelectRandomItem() => cardCount > 0 ? this[SelectRandomCoord()] : null;

    public T? SelectRandomItem(SeededRandom? rnd) => cardCount > 0 ? this[SelectRandomCoord(rnd)] : null;

    public Coord SelectRandomCoord() => IndexToCoord(Chance.Next(0, cardCount));

    public Coord SelectRandomCoord(SeededRandom? rnd) => IndexToCoord((rnd ?? new SeededRandom()).Next(0, cardCount));

    public void ClearNew()
    {
        foreach (var cell in datas)
            cell?.IsNew = false;
    }

    /// <summary>The cards of a row, without its missing cells.</summary>
    public IEnumerable<T> Row(int rowIndex) => Enumerable.Range(0, colCount).Select(col => this[rowIndex, col]).OfType<T>();

    IEnumerable<T> Column(int colIndex) => Enumerable.Range(0, rowCount).Select(row => this[row, colIndex]).OfType<T>();
}
