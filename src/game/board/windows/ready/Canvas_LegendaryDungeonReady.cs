/*
 * Fills rewardClips once on creation, then on each showing puts them into the cells and restarts
 * the message's pulse two frames later. The cells come from the layout, so they must exist before
 * Ref_Info runs.
 */
namespace TwoTurns.Game;

/// <summary>Announces the legendary dungeon and what clearing it pays.</summary>
public sealed partial class Canvas_LegendaryDungeonReady : ReadyWindow<Canvas_LegendaryDungeonReady>
{
    const int FramesBeforeLabel = 2;

    public readonly List<RewardClip> rewardClips = [];

    /// <summary>
    /// The time multiple is still held at 0, as StopsTimeMultiple keeps its default.
    /// </summary>
    protected override bool StopsGameTime => false;

    public override void Show(Action? callback = null)
    {
        base.Show();
        DelayedFrameExcution(FramesBeforeLabel, RestartLabel);
        Ref_Info();
    }

    public void Ref_Info()
    {
        // Zip stops at the shorter list, so without enough cells the last rewards would not show.
        RewardCells.MakeRoom(rewardSlots, rewardClips.Count);
        foreach (var (cell, clip) in rewardSlots.Zip(rewardClips))
            cell.ShowReward(clip);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!bFirst)
            return;
        AddReward(ItemIds.Diamonds, GV.LegendaryClearDiaCount);
        AddReward(ItemIds.CardBox, GV.LegendaryClearCollecBoxCount);
    }

    void AddReward(string itemId, long count)
    {
        if (RewardClip.GetNewClip("Item", itemId, $"{count}", out var clip))
            rewardClips.Add(clip);
    }

    void RestartLabel()
    {
        Rt_Label_Msg.SetActive(false);
        Rt_Label_Msg.SetActive(true);
        Rt_Label_Msg.ScaleTo(1.05f, 0.7f).Eased(Ease.InOutSine).Looping(yoyo: true).InRealTime().TiedTo(Rt_Label_Msg)
            .OnKill(() => Rt_Label_Msg.Scale = Vector2.One);
    }
}
