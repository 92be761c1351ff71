/*
 * Lays out one row of the shop as a wide button with a picture on the left, two lines of text in
 * the middle and a buy button on the right. Build only places the parts; Ref_Slot later fills in
 * the offer, binds both buttons and decides whether the sale tag shows.
 */
namespace TwoTurns.Game;

public sealed partial class Slot_ShopItem
{
    public ZevCustomButton Button_Icon = null!, Button_Buy = null!;
    public Image Image_Icon = null!, Image_PriceIcon = null!;
    public Label Text_Name = null!, Text_ShortExplain = null!;
    public Label Text_CountUnit = null!, Text_SaleRate = null!, Text_PriceValue = null!;

    /// <summary>Ornaments that a row may have. This layout has neither.</summary>
    public Image? Image_Glow;
    public Particles? FX;

    Image saleTag = null!;

    public static Slot_ShopItem Build(ISceneNode list)
    {
        const float height = 208, pictureSize = 164, inset = 22, buyWidth = 250;
        // Both are margins, counted from their own edge of the row: the text starts a gap after
        // the picture (22 + 164 = 186) and ends a small gap before the buy button (22 + 250 =
        // 272).
        const float textLeft = inset + pictureSize + Theme.Gap, textRight = inset + buyWidth + Theme.SmallGap;

        var row = Kit.BareButton(list, Art.Well, Theme.PanelWidth, height).Named(nameof(Slot_ShopItem));
        row.m_ScaleFactor = new Vector2(0.98f);
        var face = row.Face!;
        var slot = row.Object.Add(new Slot_ShopItem { Button_Icon = row });

        Kit.Slot(face, pictureSize, out slot.Image_Icon, out slot.Text_CountUnit, Art.WhiteWell)
            .At(Anchor.Left, inset + pictureSize / 2);
        // The row is split at half its height, 104: the name sits at the bottom of the upper half,
        // the explanation at the top of the lower one, so they meet in the middle.
        slot.Text_Name = Kit.Value(face, Theme.Name, TextAnchor.LowerLeft).Fill(textLeft, 14, textRight, height / 2);
        slot.Text_ShortExplain = Kit.Value(face, Theme.Caption, TextAnchor.UpperLeft)
            .Fill(textLeft, height / 2 + 4, textRight, 10);
        slot.Text_Name.LineHeight = slot.Text_ShortExplain.LineHeight = 1.12f;

        slot.Button_Buy = Kit.Button(row, null, Theme.Green, buyWidth, 112, Pictures.Coin).Named(nameof(Button_Buy))
            .At(Anchor.Right, -inset - buyWidth / 2);
        (slot.Image_PriceIcon, slot.Text_PriceValue) = (slot.Button_Buy.Icon, slot.Button_Buy.Caption);

        // Uses the same horizontal offset as the buy button, -22 - 125 = -147, to stay centred on
        // it.
        slot.saleTag = Kit.Surface(row, Theme.Red.Bar).At(Anchor.TopRight, -inset - buyWidth / 2, -32).Sized(190, 48);
        slot.Text_SaleRate = Kit.Value(slot.saleTag, Theme.Red.Text(Theme.SmallestText)).Fill();
        return slot;
    }
}
