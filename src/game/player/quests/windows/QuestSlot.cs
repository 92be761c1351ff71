/*
 * Shows the progress of one quest and its reward in diamonds. InitUI ties the row to a quest, and
 * RefreshUI reads the progress again: on the window's routine, on activation and after a claim. A
 * tap goes through Collect to QuestClaim.Try.
 */
namespace TwoTurns.Game;

/// <summary>One row of the time-reward window.</summary>
public sealed partial class QuestSlot : Component
{
    public QuestInst? questInst;

    public bool InitUI(QuestInst? questInst)
    {
        this.questInst = questInst;
        if (questInst?.questInfo is not { } row)
            return false;
        (Image_QuestIcon.Picture, Text_Caption.Text) = (IconInfoSheet.sprite_Timer, row.Get_NameText());
        Text_Explain?.Text = row.Get_ExplainText();
        (Image_RewardIcon.Picture, Text_RewardCount.Text) = (IconInfoSheet.sprite_diamond, NumberText.Of(row.clearRewardDia));
        Button_Reward.OnPointClick = () => Collect(questInst);
        return RefreshUI();
    }

    public bool RefreshUI()
    {
        // OnActivated also comes here, possibly before InitUI has given the row a quest.
        if (questInst is null)
            return false;
        float rate = questInst.GetCompleteRate();
        Image_Prg_Fg.FillAmount = rate;
        Text_CompleteCount.Text = TimeText.Progress(
            TimeSpan.FromSeconds(questInst.passTime), TimeSpan.FromSeconds(questInst.questInfo.needCount));
        CheckButtonEnable(rate);
        return true;
    }

    /// <summary>A reward that isn't due yet looks it, and a tap still says how long it takes.</summary>
    public void CheckButtonEnable(float f) => Button_Reward.ShowCanAct(f >= 1);

    protected override void OnActivated() => RefreshUI();

    void Collect(QuestInst quest)
    {
        // A successful claim resets or deletes the quest, so the row is redrawn at once instead of
        // at the next tick.
        if (QuestClaim.Try(quest, Button_Reward, notYetKey: "Msg_RewardNeedMoreTime"))
            RefreshUI();
    }
}
