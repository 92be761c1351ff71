namespace TwoTurns.Game;

// Fitting the saved collection to today's tables.
public sealed partial class PlayerInfo
{
    /// <summary>Gives every legend card exactly one entry and lays the entries out as <see cref="gachar"/>.</summary>
    public void RebuildCollection()
    {
        CompleteLegendEntries();
        var knownRewards = RewardInfoSheet.gachaRowRewards;
        var rowRewards = gachaRowRewardIds.Select(id => knownRewards.Find(row => row.id == id)).OfType<RewardInfo>().ToList();
        gachaRowRewardIds = rowRewards.ConvertAll(row => row.id);
        int rowCount = (int)MathF.Ceiling((float)legendIconCollectionDatas.Count / GV.garcahrColCount);
        gachar = new Gacha<IconCollectionData>(rowCount, GV.garcahrColCount, this, legendIconCollectionDatas, rowRewards);
    }

    void CompleteLegendEntries()
    {
        var cards = IconInfoSheet.legendCardIconInfos;
        IconCollectionData.VerifyData(cards, legendIconCollectionDatas);
        var entered = new HashSet<string>();
        legendIconCollectionDatas.RemoveAll(entry => !entered.Add(entry.iconInfo.id));
        for (int i = 0; i < cards.Count; i++)
        {
            if (!entered.Contains(cards[i].id))
                legendIconCollectionDatas.Insert(i, new IconCollectionData(cards[i]));
        }
    }
}
