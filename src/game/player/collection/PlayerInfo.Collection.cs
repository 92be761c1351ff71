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
        var entered = new Dictionary<string, IconCollectionData>();
        foreach (var entry in legendIconCollectionDatas.ToList())
        {
            if (entered.TryAdd(entry.iconInfo.id, entry))
                continue;
            AddCopies(entered[entry.iconInfo.id], entry);
            legendIconCollectionDatas.Remove(entry);
        }
        for (int i = 0; i < cards.Count; i++)
        {
            if (!entered.ContainsKey(cards[i].id))
                legendIconCollectionDatas.Insert(i, new IconCollectionData(cards[i]));
        }
    }

    /// <summary>A damaged save may hold a card twice; its copies are kept together, as many as a save can hold.</summary>
    static void AddCopies(IconCollectionData kept, IconCollectionData repeated) =>
        kept.count = (int)Math.Min((long)kept.count + repeated.count, PlayerJson.MostCount);
}
