/*
 * Lays out the help window: four small boards that show which joins are allowed, and below them a
 * card for each board item. AddJoin builds a board with its verdict, and AddItem builds a card and
 * keeps its two labels in itemRows.
 */
namespace TwoTurns.Game;

public sealed partial class Canvas_Help
{
    const float CellWidth = 447, BoardCell = 80;

    /// <summary>
    /// The cards appear in this order. An id that ItemInfoSheet doesn't find gets no card.
    /// </summary>
    static readonly string[] boardItemIds =
        [ItemIds.PairFinder, ItemIds.Potion, ItemIds.Spell, ItemIds.Hammer, ItemIds.ExtraTime, ItemIds.Rockets];

    /// <summary>
    /// AddItem gives its labels no text, so they are kept beside their item for whoever fills them
    /// in.
    /// </summary>
    readonly List<(ItemInfo Item, Label Name, Label Use)> itemRows = [];

    public override void BuildLayout()
    {
        Kit.Dim(this);
        Rt_Panel = Kit.Panel(this, Theme.PanelWidth, 0).At(0, 4).Stacking(spacing: 16, Kit.PanelPadding with { Top = 84 });
        Kit.Ribbon(Rt_Panel, "Name_HowToPlay", Theme.Blue);
        Button_Close = Kit.CloseButton(Rt_Panel);
        Kit.Text(Rt_Panel, "Name_HelpRule", Theme.Body with { Size = 38 }).Sized(0, 104);

        var joins = Kit.Grid(Rt_Panel, columns: 2, new Vector2(CellWidth, 352), spacing: 16);
        // The path lists column and row, counted from the top left, of its ends and corners. Here
        // (0, 1) and (3, 1) are the two F of the middle row, with only dots between them. A path
        // has two points more than it has turns, so the refused one has five, and the strings must
        // keep dots wherever it passes.
        AddJoin(joins, "Name_NoTurn", ["gasa", "F..F", "sgag"], [(0, 1), (3, 1)]);
        AddJoin(joins, "Name_OneTurn", ["F...", "gas.", "agsF"], [(0, 0), (3, 0), (3, 2)]);
        AddJoin(joins, "Name_TwoTurns", ["....", "Fag.", "sgsF"], [(0, 1), (0, 0), (3, 0), (3, 2)]);
        AddJoin(joins, "Name_ThreeTurns", ["F.sg", "a.gF", "s..."], [(0, 0), (1, 0), (1, 2), (3, 2), (3, 1)], refused: true);

        Kit.Text(Rt_Panel, "Name_Items", Theme.Heading with { Size = 48 }).Sized(0, 64);
        var items = Kit.Grid(Rt_Panel, columns: 2, new Vector2(CellWidth, 182), spacing: 16);
        foreach (var item in boardItemIds.Select(ItemInfoSheet.Find).OfType<ItemInfo>())
            AddItem(items, item);
    }

    static void AddJoin(GridLayout grid, string key, string[] rows, (int, int)[] path, bool refused = false)
    {
        var well = Kit.Well(grid, 0).At(0, 0);
        // The 72 left free at the bottom hold the verdict row, which is 64 high and centred 38 up,
        // so it covers 6 to 70.
        var sky = Kit.Surface(well, Art.Box, Theme.Blue.Light).Fill(10, 10, 10, 72);
        Kit.LittleBoard(sky, BoardCell, rows, path, refused);
        var verdict = Kit.Row(well, 64, Theme.SmallGap).Across(Anchor.Bottom, 38, 64);
        var tone = refused ? Theme.Red : Theme.Green;
        Kit.Icon(Kit.Icon(verdict, Art.Pill, 48, tone.Base), refused ? Glyphs.Cross : Glyphs.Tick, 32);
        Kit.Text(verdict, key, new TextStyle(38, refused ? tone.Dark : Theme.Ink)).Snug(maxWidth: CellWidth - 90);
    }

    void AddItem(GridLayout grid, ItemInfo item)
    {
        // The texts get 447 - 130 - 8 = 309. The card ends at 116, which leaves a gap of 14 before
        // them.
        const float cardSize = 100, textLeft = cardSize + 30, textWidth = CellWidth - textLeft - 8;
        var well = Kit.Well(grid, 0).At(0, 0);
        Kit.Card(well, item.GetIconSprite(), cardSize).At(Anchor.Left, 16 + cardSize / 2);
        // Placed by its centre, hence half the width is added to the left edge.
        var texts = Kit.Column(well, spacing: 4).At(Anchor.Left, textLeft + textWidth / 2).Sized(textWidth, 0);
        var name = Kit.Value(texts, Theme.Name with { Size = 36 }, TextAnchor.MiddleLeft);
        var use = Kit.Paragraph(texts, null, Theme.Caption with { Size = Theme.SmallestText }, TextAnchor.MiddleLeft);
        (name.Wraps, use.LineHeight) = (false, 1.14f);
        itemRows.Add((item, name, use));
    }
}
