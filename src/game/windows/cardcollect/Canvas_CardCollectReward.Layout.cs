namespace TwoTurns.Game;

public sealed partial class Canvas_CardCollectReward
{
    public Canvas_CardCollectRewardSlot sampleSlot = null!;

    public override void BuildLayout()
    {
        Kit.Backdrop(this);
        Rt_Panel = Kit.Panel(this, "Name_CardRewards", out Button_Close, out Button_Help);

        // Twenty slots fit without scrolling, so that every full one is in sight.
        var grid = Kit.Grid(Kit.ScrollList(Rt_Panel), columns: 4, Canvas_CardCollectRewardSlot.Size, Theme.SmallGap);
        sampleSlot = Canvas_CardCollectRewardSlot.Build(grid).Hidden();
    }
}
