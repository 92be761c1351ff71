/*
 * Creates the grid's slots and redraws them from the card data. InitCollectionSlots builds
 * everything anew and links each cell to its slot; the Ref_ methods then only read counts, marks
 * and rewards and dress the existing slots. After a change to a cell or a row's reward, the
 * matching Ref_ method has to be called, as nothing here watches the data.
 */
namespace TwoTurns.Game;

// The grid: a slot for each card, and a reward button at the end of each row.
public sealed partial class Canvas_Collection
{
    const int SpacerRows = 3;

    /// <summary>
    /// Row r has its reward button at rowRewardButtons[r]. The other two lists hold more than live
    /// entries: rowSlots ends with the spacer rows, and iconSlots includes the disabled places of
    /// missing cells.
    /// </summary>
    public readonly List<SlotBasic> rowSlots = [], iconSlots = [], rowRewardButtons = [];

    public void InitCollectionSlots<T>(Gacha<T> grid) where T : IconCollectionData, new()
    {
        // Cells and reward buttons are children of their row, so destroying the rows removes them
        // too and the other lists need only be cleared.
        rowSlots.ForEach(row => row.Object.Destroy());
        rowSlots.Clear();
        iconSlots.Clear();
        rowRewardButtons.Clear();
        for (int row = 0; row < grid.rowCount; row++)
        {
            var line = AddRow();
            for (int col = 0; col < grid.colCount; col++)
                AddCardSlot(line, grid[row, col]);
            AddRewardButton(line, row);
        }
        for (int i = 0; i < SpacerRows; i++)
        {
            var spacer = AddRow();
            // With no height, and no spacing in the list, the spacers don't add to the scroll
            // length.
            spacer.Object.Height = 0;
            spacer.DisableView();
        }
    }

    public void Ref_CollectionSlots<T>(Gacha<T> grid) where T : IconCollectionData, new()
    {
        Ref_BoxCount();
        for (int row = 0; row < grid.rowCount; row++)
        {
            foreach (var cell in grid.Row(row))
                Ref_CollectionSlot(cell);
        }
        // Counts the buttons and not the grid's rows, so nothing is indexed before the slots have
        // been built.
        for (int row = 0; row < rowRewardButtons.Count; row++)
            Ref_RowRewardButton(row);
    }

    public void Ref_CollectionSlot(IconCollectionData cell)
    {
        // A cell has no slot until AddCardSlot links one, and then there is nothing to draw.
        if (cell.linkedSlot is not { } slot)
            return;
        // A cell whose copies have all been spent shows no mark, even if it is still flagged as
        // new.
        bool isHeld = cell.count > 0, isMarked = isHeld && cell.IsNew;
        Dress(slot, isHeld ? Art.Card : null);
        slot.Text_Caption.Text = isHeld ? NumberText.Of(cell.count) : "";
        slot.Image_BgEdge.SetActive(isMarked);

        // The mark is a whole card face of its own, which hides the plain one; painting both would be wasted on a landing card.
        slot.Image_Bg.Enabled = !isMarked;
        // The coin follows the count: 12 copies show it, and the 2 left after an exchange don't.
        slot.Image_Notify.SetActive(cell.count >= ExchangeCopies);
    }

    public void Ref_CollectionRowSlot(int row)
    {
        foreach (var cell in Grid.Row(row))
            Ref_CollectionSlot(cell);
    }

    public void Ref_RowRewardButton(int row)
    {
        if (Grid.CanRowRewarding(row, CopiesPerRow))
            SetRewardbuttonCanPush(row);
        else
            SetRewardbuttonCanNotPush(row);
    }

    /// <summary>
    /// Also redraws the reward's picture and count, so it is the one to call once a row's reward
    /// has changed. A row without a reward gets no picture and an empty caption.
    /// </summary>
    public void Ref_RowRewardButtonWithSprite(int row)
    {
        Ref_RowRewardButton(row);
        var (button, reward) = (rowRewardButtons[row], Grid.RewardOfRow(row));
        (button.Image_Fg.Picture, button.Text_Caption.Text) = (reward?.itemInfo?.GetIconSprite(), reward is null ? "" : NumberText.Of(reward.count));
    }

    public void SetRewardbuttonCanPush(int row) => Dress(rowRewardButtons[row], Theme.Green.Slab);

    public void SetRewardbuttonCanNotPush(int row) => Dress(rowRewardButtons[row], null);

    SlotBasic AddRow() => AddCopy(Button_OriginalRowSlot, null, rowSlots);

    /// <summary>The missing cells of a short last row keep their places, so that the row's reward stays in its column.</summary>
    void AddCardSlot(SlotBasic line, IconCollectionData? cell)
    {
        // The copy is made before the null check, because a missing cell needs its place as well.
        var slot = AddCopy(Button_OriginalColSlot, line, iconSlots);
        if (cell is null)
        {
            slot.DisableView();
            return;
        }
        cell.linkedSlot = slot;
        slot.Image_Fg.Picture = IconInfoSheet.GetIconSprite(cell.iconInfo.id);
        slot.buttonZev.OnPointClick = () => OfferExchange(cell);
    }

    void AddRewardButton(SlotBasic line, int row)
    {
        // The button must be in the list first, since the refresh below finds it as
        // rowRewardButtons[row]. Rows are therefore added in order, from zero.
        var button = AddCopy(Button_OriginalColSlot, line, rowRewardButtons);
        PlaceAsReward(button);
        Ref_RowRewardButtonWithSprite(row);
        button.buttonZev.OnPointClick = () => ClaimRow(row);
        if (Grid.RewardOfRow(row) is null)
            button.DisableView();
    }

    static SlotBasic AddCopy(SlotBasic template, ISceneNode? parent, List<SlotBasic> list)
    {
        var copy = template.Clone(parent);
        // The templates are hidden, so a copy has to be switched on.
        copy.SetActive(true);
        list.Add(copy);
        return copy;
    }
}
