/*
 * Builds the widgets of one bestiary row under a given parent and returns the component that holds
 * them. Build makes the row's button first, hangs the rest on that button's face and attaches the
 * component last, when its widget fields are set. Figure makes the two number wells, which differ
 * only in picture and place. The name and both figures start as Unknown until the row is given a
 * monster.
 */
namespace TwoTurns.Game;

public sealed partial class Canvas_IconCollectionSlot
{
    public Image Image_Icon = null!;
    public ZevCustomButton Button_Bg = null!;
    public Label Text_Lv = null!, Text_Name = null!, Text_ArchiveMedalCount = null!, Text_ArchiveRewardPoint = null!;
    public ZevCustomButton Button_MobExplain = null!, Button_ExplainNeedAchiveMedal = null!, Button_ExplainGetAchivePoint = null!;
    public ZevCustomButton Button_PlayCombet = null!;
    public Image Image_Foucs = null!;

    public static Canvas_IconCollectionSlot Build(ISceneNode list)
    {
        const float textX = 248;
        var button = Kit.BareButton(list, Art.Well, 0, 248);
        button.m_ScaleFactor = new Vector2(0.98f);
        var (face, slot) = (button.Face!, new Canvas_IconCollectionSlot { Button_Bg = button });
        // Hidden until SetToSelectedSlot turns it on for the chosen row.
        slot.Image_Foucs = Kit.Surface(face, Art.LitWell).Hidden();

        // Centred at 124 and 200 wide, the picture's well spans 24 to 224, which leaves 24 before
        // the texts at textX.
        slot.Button_MobExplain = Kit.BareButton(face, Art.WhiteWell, 200, 200).At(Anchor.Left, 124);
        slot.Image_Icon = Kit.Icon(slot.Button_MobExplain.Face!, IconInfoSheet.sprite_lock, 144).At(0, 10);
        var tag = Kit.Surface(slot.Button_MobExplain.Face!, Art.Pill, Theme.Purple.Base).At(Anchor.Bottom, 0, 12).Sized(132, 48);
        slot.Text_Lv = Kit.Value(tag, Theme.OnGlass with { Size = 34 }).Fill();

        slot.Text_Name = Kit.Value(face, Theme.Heading, TextAnchor.MiddleLeft)
            .Pivoted(Anchor.Left).At(Anchor.Left, textX, 54).Sized(480, 90);
        slot.Button_ExplainNeedAchiveMedal =
            Figure(face, IconInfoSheet.sprite_ArchiveMedal, textX, out slot.Text_ArchiveMedalCount);
        // The wells are 220 wide, so a step of 236 leaves 16 between them: 248 to 468, then 484 to
        // 704.
        slot.Button_ExplainGetAchivePoint = Figure(face, Pictures.Star, textX + 236, out slot.Text_ArchiveRewardPoint);
        slot.Button_PlayCombet = Kit.IconButton(face, Glyphs.Play, Theme.Green, 124).At(Anchor.Right, -96);
        slot.Text_Name.Text = Unknown;
        // Attached last, because OnCreated binds a handler to Button_Bg and needs that field set.
        return button.Object.Add(slot);
    }

    static ZevCustomButton Figure(ISceneNode parent, Picture? picture, float x, out Label value)
    {
        // The well is placed by its centre, so adding half its width makes x its left edge.
        var button = Kit.BareButton(parent, Art.WhiteWell, 220, 88).At(Anchor.Left, x + 110, -48);
        Kit.Icon(button.Face!, picture, 62).At(Anchor.Left, 48);
        value = Kit.Value(button.Face!, Theme.Name).Fill(84, 0, Theme.SmallGap, 0);
        value.Text = Unknown;
        return button;
    }
}
