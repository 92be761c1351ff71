/*
 * Ties one quest to its slot: InitUI stores the quest and sets what stays fixed, and RefreshUI
 * reads the progress afresh for the bar, the count and the blink. It runs again on activation and
 * after each attempt to claim, so no progress is kept here.
 */
namespace TwoTurns.Game;

/// <summary>One picture's quest in the card-collect window. It blinks while its reward can be claimed.</summary>
public sealed partial class Canvas_CardCollectRewardSlot : Component
{
    // For whoever edits the quest table: card-collect quests are meant to repeat.
    const string DeletedQuestWarning = "리워드 창에서는 이런 것이 나와서는 안된다, 다만 체크용으로 만든 것이다.";

    public QuestInst? questInst;

    public void InitUI(QuestInst quest)
    {
        questInst = quest;
        var row = quest.questInfo;
        Image_CollectIcon.Picture = IconInfoSheet.GetIconSprite(row.iconInfoId);
        QuestClaim.ShowReward(row, Image_RewardIcon, Text_RewardValue);
        Button_Reward.OnPointClick = OnReward;
        RefreshUI();
    }

    public void RefreshUI()
    {
        // Activation also leads here, and it may come before InitUI has given the slot a quest.
        if (questInst is null)
            return;
        float progress = questInst.GetCompleteProgress_CardClear(out float collected, out float needed);
        (Image_Progress_Fg.FillAmount, Text_CurrentCount.Text) = (progress, CountText.Progress((long)collected, (long)needed));
        QuestClaim.Blink(Image_Focus, progress >= 1);
    }

    public void OnReward()
    {
        if (questInst is null)
            return;
        bool claimed = QuestClaim.Try(questInst, Button_Reward, notYetKey: "Mission_RewardAfterComplete");
        if (claimed && questInst.questInfo.resetType == E_QuestResetType.Destroy)
            Canvas_MessageBase.inst.CenterMsgMegaPhone(DeletedQuestWarning);
        // A claim can change the progress, so the bar and the blink are read again whatever the
        // outcome.
        RefreshUI();
    }

    protected override void OnActivated() => RefreshUI();
}
