namespace TwoTurns.Game;

/// <summary>The row of cells in which a window shows what a play pays. Each cell lies in a socket that holds its place.</summary>
public static class RewardCells
{
    const float LargestCell = 176, RowWidth = 820, Spacing = 16;

    public static List<SlotBasic> Build(SceneObject panel, int count)
    {
        float size = MathF.Min(LargestCell, (RowWidth - (count - 1) * Spacing) / count);
        var row = Kit.Row(panel, size, Spacing);
        return [.. Enumerable.Range(0, count).Select(_ => BuildCell(Kit.Surface(row, Art.Well).At(0, 0).Sized(size), size))];
    }

    /// <summary>Hides every cell, and leaves empty sockets for the first <paramref name="count"/>.</summary>
    public static void MakeRoom(List<SlotBasic> cells, int count)
    {
        foreach (var (i, cell) in cells.Index())
        {
            cell.SetActive(false);
            cell.Object.Parent!.SetActive(i < count);
        }
    }

    /// <summary>Shows an item reward; pressing the cell explains the item.</summary>
    public static void ShowReward(this SlotBasic cell, RewardClip clip) =>
        cell.ShowFigure(clip.ItemInfo?.GetIconSprite(), NumberText.Of((long)clip.countOrIndex), () => Explain(clip));

    /// <summary>Opens a dialog with a reward's picture, amount, name and explanation.</summary>
    public static Canvas_PopUp Explain(RewardClip clip) => Canvas_PopUpIconHelpSimple.GetNewWindow(
        clip.ItemInfo?.GetIconSprite(), (long)clip.countOrIndex, clip.ItemInfo?.GetName(), clip.ItemInfo?.GetExplain());

    public static void ShowFigure(this SlotBasic cell, Picture? picture, string figure, Action explain)
    {
        cell.SetActive(true);
        (cell.Image_Fg.Picture, cell.Tmp_Caption.Text, cell.buttonZev.OnPointClick) = (picture, figure, explain);
    }

    static SlotBasic BuildCell(Image socket, float size)
    {
        var cell = SlotBasic.On(Kit.BareButton(socket, Art.LitWell, size, size).Hidden());
        var face = cell.buttonZev.Face!;
        cell.Image_Fg = Kit.Icon(face, null, size * 0.66f).At(0, size * 0.08f);
        cell.Text_Caption = cell.Tmp_Caption = Kit.Value(face, Theme.Count with { Size = 46 })
            .Across(Anchor.Bottom, 34, 56, margin: 8);
        return cell;
    }
}
