/*
 * Lays out the window as a stacking panel around a scroll column, whose content holds one hidden
 * QuestSlot, the sample that Quest_TimeCheckAddSlot clones for each quest.
 */
namespace TwoTurns.Game;

public sealed partial class Canvas_Quest
{
    public ScrollView ScrollRect_Slots = null!;
    public QuestSlot questSlotSample = null!;

    public override void BuildLayout()
    {
        Kit.Backdrop(this);
        Rt_Panel = Kit.Panel(this, "Name_TimeRewards", out Button_Close, out Button_Help).At(0, -110).Stacking();
        Kit.Crest(Rt_Panel, Pictures.Hourglass).Object.SiblingIndex = 0;
        ScrollRect_Slots = Kit.ScrollColumn(Rt_Panel);
        ScrollRect_Slots.GrowsUpTo = 1200;
        questSlotSample = QuestSlot.Build(ScrollRect_Slots.Content).Hidden();
    }
}
