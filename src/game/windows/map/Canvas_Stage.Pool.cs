namespace TwoTurns.Game;

// A fixed ring of slots stands in for any number of stages: those that scroll out at one end come back in at the other.
// A content index is a stage's number less one.
public sealed partial class Canvas_Stage : ILayout
{
    /// <summary>Empty lines after the last stage, where the road runs into the clouds.</summary>
    const int TrailingLines = 2;

    /// <summary>The place of content index 0, and the step to the next column and line.</summary>
    public Vector2 baseSlot_AnchardPos, baseSlot_SizeDeltaWithSpace;

    public Vector2 i_GridSpace;
    public int i_GridColCount, i_ContentMaxItemCount, i_ContentMaxIndex, i_ContentMaxSlotLineCount;

    /// <summary>The line that the ring is laid out for.</summary>
    public int i_ContentCurrentDisplayLineIndex;

    /// <summary>The first and last content index that the ring holds, and the slots that hold them.</summary>
    public int i_ContentStartIndex, i_ContentEndIndex, i_SlotStartIndex, i_SlotEndIndex;

    /// <summary>The scroll state of the last frame, for inspection.</summary>
    public Vector2 scrollViewnormalizedPos, contentAncharcPos, contentLocalPos;

    public Canvas_StageItem[] stageItemSlots = [];

    float LineStep => baseSlot_SizeDeltaWithSpace.Y;

    public void I_SetMaxItemCount(int maxItemCount)
    {
        (i_ContentMaxItemCount, i_ContentMaxIndex) = (maxItemCount, maxItemCount - 1);
        I_Init();
    }

    /// <summary>Lays the ring out from the first stage.</summary>
    public void I_Init()
    {
        (i_SlotStartIndex, i_SlotEndIndex) = (0, stageItemSlots.Length - 1);
        (i_ContentStartIndex, i_ContentEndIndex) = (0, Math.Min(stageItemSlots.Length, i_ContentMaxItemCount) - 1);
        (i_ContentMaxSlotLineCount, i_ContentCurrentDisplayLineIndex) = (LinesFor(i_ContentMaxItemCount), 0);
        ContentPanel.Height = LineStep * (i_ContentMaxSlotLineCount + TrailingLines);
        for (int i = 0; i < stageItemSlots.Length; i++)
            stageItemSlots[i].SetActive(i <= i_ContentEndIndex);
        PlaceSlots(0, i_ContentEndIndex);
    }

    /// <summary>Scrolls the line of a content index to the top.</summary>
    public void I_MoveToIndex(int contentIndex) =>
        ScrollRectPanel.Offset = MathF.Abs(baseSlot_AnchardPos.Y - LineStep * (contentIndex / i_GridColCount) + LineStep / 2);

    public void I_SetSlotPosAndContentByContentIndex(int slotIndex, int contentIndex)
    {
        var (row, column) = Math.DivRem(contentIndex, i_GridColCount);
        var slot = stageItemSlots[slotIndex];
        slot.Rt.Position = baseSlot_AnchardPos + baseSlot_SizeDeltaWithSpace * new Vector2(column, -row);
        slot.StandOnRoad(row, column);
        slot.Ref_ContentIndex(contentIndex);
    }

    /// <summary>Turns the ring to the scrolled line. However far that is, no slot is placed more than once.</summary>
    public void I_RefUpdate()
    {
        scrollViewnormalizedPos = new Vector2(0, 1 - ScrollRectPanel.Progress);
        (contentAncharcPos, contentLocalPos) = (ContentPanel.Position, ContentPanel.LocalPosition);
        if (ScrollRectPanel.IsHorizontal || i_ContentMaxItemCount == 0)
            return;
        int lastStart = Math.Max(0, i_ContentMaxItemCount - stageItemSlots.Length);
        int line = Math.Clamp((int)(contentAncharcPos.Y / LineStep), 0, LinesFor(lastStart));
        if (line == i_ContentCurrentDisplayLineIndex)
            return;
        i_ContentCurrentDisplayLineIndex = line;
        TurnRing((int)Math.Min((long)line * i_GridColCount, lastStart) - i_ContentStartIndex);
    }

    // Laying out comes after the frame's scrolling, so the slots are never a frame behind it.
    void ILayout.Arrange() => I_RefUpdate();

    /// <summary>The grid places the slots once, to be measured. From then on they are placed by hand.</summary>
    void MeasurePool()
    {
        stageItemSlots = [.. ContentPanel.AllBelow<Canvas_StageItem>()];
        Layout.Refresh(ContentPanel);
        ContentPanelGrid.Enabled = false;
        (i_GridSpace, i_GridColCount) = (ContentPanelGrid.Spacing, ContentPanelGrid.Columns);
        var first = stageItemSlots[0].Rt;
        (baseSlot_AnchardPos, baseSlot_SizeDeltaWithSpace) = (first.Position, first.Size + i_GridSpace);
    }

    void TurnRing(int steps)
    {
        (i_ContentStartIndex, i_ContentEndIndex) = (i_ContentStartIndex + steps, i_ContentEndIndex + steps);
        (i_SlotStartIndex, i_SlotEndIndex) = (SlotOf(i_ContentStartIndex), SlotOf(i_ContentEndIndex));
        int arrivals = Math.Min(Math.Abs(steps), stageItemSlots.Length);
        if (steps > 0)
            PlaceSlots(i_ContentEndIndex - arrivals + 1, i_ContentEndIndex);
        else
            PlaceSlots(i_ContentStartIndex, i_ContentStartIndex + arrivals - 1);
    }

    void PlaceSlots(int firstContentIndex, int lastContentIndex)
    {
        for (int index = firstContentIndex; index <= lastContentIndex; index++)
            I_SetSlotPosAndContentByContentIndex(SlotOf(index), index);
    }

    int SlotOf(int contentIndex) => contentIndex % stageItemSlots.Length;

    int LinesFor(int itemCount) => itemCount > 0 ? (itemCount - 1) / i_GridColCount + 1 : 0;
}
