/*
 * Builds the congratulation for clearing all stages: a crowned panel, a row of stars, a paragraph
 * and the home button that Show holds back.
 */
namespace TwoTurns.Game;

public sealed partial class Canvas_AllStageClear
{
    public SceneObject Rt_Panel = null!;
    public ZevCustomButton ZevButton_Home = null!;

    public override void BuildLayout()
    {
        Rt_Panel = Kit.Celebration(this, Pictures.Crown, "Name_CongraturationLong", Theme.Orange, out _);
        // The row is as high as its middle star, the largest of the three.
        var stars = Kit.Row(Rt_Panel, 190);
        foreach (float size in (ReadOnlySpan<float>)[130, 190, 130])
            Kit.Icon(stars, Pictures.Star, size);
        Kit.Paragraph(Rt_Panel, "Name_AllStagesCleared", Theme.Heading);
        ZevButton_Home = Kit.MainButton(Kit.ButtonRow(Rt_Panel), "Name_Home", Glyphs.Home);
    }
}
