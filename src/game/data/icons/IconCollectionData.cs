namespace TwoTurns.Game;

/// <summary>One legendary card in the player's collection. Only its id and count are saved.</summary>
public class IconCollectionData
{
    internal string? iconId;

    /// <summary>The copies held.</summary>
    public int count;

    /// <summary>Linked by <see cref="VerifyData"/> after a load.</summary>
    public IconInfo iconInfo = null!;

    public bool IsNew;

    /// <summary>The collection window's slot that shows this entry.</summary>
    public SlotBasic? linkedSlot;

    /// <summary>The cell in the collection grid: X is the row, Y the column.</summary>
    public Coord coord;

    public IconCollectionData() { }

    public IconCollectionData(IconInfo iconInfo) => SetData(default, iconInfo);

    /// <summary>Links loaded entries to their rows, and removes those whose card is not in the set.</summary>
    public static void VerifyData(List<IconInfo>? iconSets, List<IconCollectionData>? datas)
    {
        if (iconSets is null || datas is null)
            return;
        datas.RemoveAll(data =>
        {
            if (iconSets.Find(icon => icon.id == data.iconId) is not { } row)
                return true;
            data.iconInfo = row;
            return false;
        });
    }

    public static List<IconCollectionData> GetNewDatas(List<IconInfo> iconInfos) =>
        iconInfos.ConvertAll(icon => new IconCollectionData(icon));

    public void SetData(Coord coord, IconInfo iconInfo) => (this.coord, iconId, this.iconInfo) = (coord, iconInfo.id, iconInfo);
}
