/*
 * Switches the shared controls between the window's views. Ref_SimpleQuestUI shows the first held
 * quest, or a message when there is none; NewQuestReceive shows a quest that isn't held yet and
 * keeps the function that accepts it. Both pass through ShowQuest for texts and cells and
 * ShowButtons for the buttons, and both set the progress bar themselves, so nothing is left over
 * from the view before.
 */
using System.Globalization;

namespace TwoTurns.Game;

// The window's three views: a held quest, an offer, and no quest at all.
public sealed partial class Canvas_SimpleQuest
{
    public void Ref_SimpleQuestUI()
    {
        var quest = HeldQuest;
        Image_ProgressBg.SetActive(quest is not null);
        if (quest is null)
        {
            ShowQuest(null, title: null, TextInfoSheet.GetText("MsgNeedQuest"));
            ShowButtons([]);
            return;
        }
        ShowQuest(quest, quest.simpleQuestInfo.GetName(), quest.simpleQuestInfo.GetExplain());
        Image_ProgressFg.FillAmount = quest.GetProgressRate();
        ShowButtons(quest.IsCompleted() ? [slotButtonComplete] : [slotButtonNotComplete, slotButtonCurrentGiveUp]);
    }

    /// <summary>
    /// Show draws the held quest through Ref_SimpleQuestUI, so an offer has to be made after Show
    /// or it is drawn over. The function is kept until OnButtonReceive has called it with success.
    /// </summary>
    public void NewQuestReceive(SimpleQuestInst targetInst, Func<bool> ReceiveQuestFunc)
    {
        _ReceiveAction = ReceiveQuestFunc;
        string question = $"{targetInst.simpleQuestInfo.GetExplain()}\r\n{TextInfoSheet.GetText("QuestReceiveQuestQuestion")}";
        ShowQuest(targetInst, TextInfoSheet.GetText("QuestFindNewQuest"), question);
        Image_ProgressBg.SetActive(false);
        ShowButtons([slotButtonReceive, slotButtonReceiveGiveup]);
    }

    /// <summary>
    /// A quest that counts by picture gets a cell for each target with that target's own count. Any
    /// other type gets a single cell with the quest marker and the one total.
    /// </summary>
    static IEnumerable<(Picture?, string)> TargetsOf(SimpleQuestInst quest) =>
        quest.simpleQuestInfo.simpleQuestType == E_SimpleQuestType.StackSelectedCardClearCount
            ? quest.iconClips.Select(target => (target.IconInfo?.sprite, CountText.Progress(target.curClearCount, target.needTotalClearCount)))
            : [(IconInfoSheet.sprite_QuestMarker, CountText.Progress(quest.curTotalClearNeedCount, quest.simpleQuestInfo.totalClearNeedCount))];

    static IEnumerable<(Picture?, string)> RewardsOf(SimpleQuestInst quest) => quest.simpleQuestInfo.rewardClips
        .Select(clip => (clip.ItemInfo?.GetIconSprite(), NumberText.Of((long)clip.countOrIndex)));

    /// <summary>Fills a cell for each of the contents and hides the rest; an empty row gives up its room.</summary>
    static void FillCells(List<SlotBasic> cells, List<(Picture? Picture, string Caption)> contents)
    {
        // The row is reached through its first cell, so the list must not be empty and its cells
        // must share a parent.
        cells[0].Object.Parent!.SetActive(contents.Count > 0);
        foreach (var (index, cell) in cells.Index())
        {
            // Beyond the contents, ElementAtOrDefault gives a pair of nulls, which clears the
            // cell. With two contents and four cells, cells 0 and 1 are filled, while 2 and 3 are
            // hidden and keep nothing of an earlier quest.
            cell.SetActive(index < contents.Count);
            (cell.Image_Fg.Picture, cell.Text_Caption.Text) = contents.ElementAtOrDefault(index);
        }
    }

    void ShowQuest(SimpleQuestInst? quest, string? title, string? text)
    {
        (Text_Title.Text, Text_ContentText.Text) = (title, text);
        FillCells(needIconSlots, quest is null ? [] : [.. TargetsOf(quest)]);
        FillCells(rewardSlots, quest is null ? [] : [.. RewardsOf(quest)]);
        RewardMaker.SetActive(quest is not null);
    }

    void ShowButtons(SlotBasic[] shown)
    {
        // Any of the buttons would do here, since all of them have the same parent.
        var row = slotButtonComplete.Object.Parent!;
        row.SetActive(shown.Length > 0);
        foreach (var button in row.AllBelow<SlotBasic>())
            button.SetActive(shown.Contains(button));
    }
}
