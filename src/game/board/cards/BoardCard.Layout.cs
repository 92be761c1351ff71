namespace TwoTurns.Game;

// In world units: a cell is 1 wide.
public sealed partial class BoardCard
{
    public const float CardSize = 0.95f, FaceSize = 0.72f;

    /// <summary>Centres a picture on the card's face, which is the card less its lip.</summary>
    public const float FaceRise = 0.035f;

    const float BadgeSize = 0.44f, BadgeInset = 0.16f;

    /// <summary>Edges the face of a tinted card, which would otherwise sink into a dark sky.</summary>
    static readonly Picture SilverRim = new((canvas, size) =>
        canvas.Rim(Brush.Box(size) with { Bottom = size.Y * 0.93f }, size.X * 0.2f, size.X * 0.035f, Color.Hex(0xC9C4DC)));

    static readonly Picture BadgeDisc = new((canvas, size) =>
    {
        canvas.Round(Brush.Box(size), size.X, Color.White);
        canvas.Rim(Brush.Box(size), size.X / 2, size.X * 0.08f, Theme.Purple.Base);
    });

    public Group canvasGroup = null!;
    public ZevCustomButton Button_Click = null!;
    public Image Image_Bg = null!, Image_Fg = null!, Image_Fg_Mask = null!, Image_Item = null!;
    public SceneObject Rt_Badge = null!;
    public Picture spriteBgCardNormal = Art.Card;
    public Picture spriteBgCardSelected = Art.SelectedCard, spriteBgCardSelectedByFind = Art.HintedCard;

    /// <summary>Everything shown stands on the background, so it swells with a press and goes with the card.</summary>
    public static BoardCard Build(ISceneNode parent)
    {
        var cell = parent.AddChild(nameof(BoardCard)).Sized(1).Hidden();
        cell.Add<TouchArea>();
        var card = cell.Add<BoardCard>();
        card.canvasGroup = cell.Add<Group>();
        card.Image_Bg = Kit.Icon(cell, Art.Card, CardSize).Named("Bg");
        card.Image_Fg_Mask = Kit.Icon(card.Image_Bg, null, CardSize);
        card.Image_Fg = Kit.Icon(card.Image_Bg, null, FaceSize).At(0, FaceRise);
        card.Rt_Badge = Kit.Icon(card.Image_Bg, BadgeDisc, BadgeSize).Hidden().Object;
        card.Rt_Badge.At(Anchor.TopRight, -BadgeInset, -BadgeInset).Lift = BoardLift.MarkedFace;
        card.Image_Item = Kit.Icon(card.Rt_Badge, null, BadgeSize * 0.78f);
        card.Button_Click = cell.Add<ZevCustomButton>();
        return card;
    }
}
