namespace TwoTurns.Game;

/// <summary>One row of the time-reward window.</summary>
public sealed partial class QuestSlot : Component
{
    static readonly Color notYet = new(0.25f, 0.25f, 0.25f);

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
        if (questInst is null)
            return false;
        float rate = questInst.GetCompleteRate();
        Image_Prg_Fg.FillAmount = rate;
        Text_CompleteCount.Text = $"{NumberText.Of((long)questInst.passTime)} / {NumberText.Of(questInst.questInfo.needCount)}";
        CheckButtonEnable(rate);
        return true;
    }

    public void CheckButtonEnable(float f)
    {
        var background = Button_Reward.Image_BgRt!;
        (background.Picture, background.Color) = f >= 1 ? (Theme.Green.Slab, Color.White) : (Veil, notYet);
        Text_RewardCount.OutlineColor = f >= 1 ? Theme.Green.Dark : Theme.Brown;
    }

    protected override void OnActivated() => RefreshUI();

    void Collect(QuestInst quest)
    {
        if (QuestClaim.Try(quest, Button_Reward, notYetKey: "Msg_RewardNeedMoreTime"))
            RefreshUI();
    }
}
