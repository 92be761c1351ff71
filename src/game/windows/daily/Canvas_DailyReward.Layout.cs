/*
 * Lays out the daily gifts window as a scrolling list with a tip above a grid three columns wide,
 * and builds the hidden slot that InitUI clones for each day.
 */
namespace TwoTurns.Game;

public sealed partial class Canvas_DailyReward
{
    const int Columns = 3;

    public SceneObject Rt_Contents = null!;
    public Canvas_DailyRewardContentSlot sampleSlot = null!;

    public override void BuildLayout()
    {
        Kit.Backdrop(this);
        Rt_Panel = Kit.Panel(this, "Name_DailyGifts", out Button_Close, out Button_Help, Theme.Orange);
        var list = Kit.ScrollList(Rt_Panel, Theme.SmallGap);
        Kit.Text(list, "Tip_Daily", Theme.Caption with { Size = 38 }).Sized(0, 84).LineHeight = 1.1f;
        Rt_Contents = Kit.Grid(list, Columns, Canvas_DailyRewardContentSlot.Size).Object;
        sampleSlot = Canvas_DailyRewardContentSlot.Build(Rt_Contents).Hidden();
    }

    /// <summary>
    /// Needs the finished list of slots. With seven days, 7 % 3 is 1, so the last slot stands alone
    /// and widens by two slots and two gaps.
    /// </summary>
    void LetLastDayFillItsRow()
    {
        if (slots.Count % Columns == 1)
            slots[^1].MakeGrand(extraWidth: (Columns - 1) * (Canvas_DailyRewardContentSlot.Size.X + Theme.Gap));
    }
}
