/*
 * Builds the parts of one map stone and sets it on the road. Build makes each pooled slot once;
 * after that the pool moves Rt to its cell, StandOnRoad shifts the button within it, and SetLook
 * swaps the stone's picture and marker as the slot takes on another stage.
 */
namespace TwoTurns.Game;

public sealed partial class Canvas_StageItem
{
    /// <summary>
    /// The stone's centre lies 166 below the top of its line. Half the stone and 16 of shadow or
    /// highlight ring bring the lowest edge to 256, just inside the cell's 260, so a larger stone
    /// would break the rule that Build states.
    /// </summary>
    const float StoneSize = 148;

    /// <summary>
    /// Shared by all items, so a change of look only exchanges a reference.
    /// </summary>
    static readonly Picture currentStone = Stone(Theme.Orange), clearedStone = Stone(Theme.Blue), lockedStone = Stone(Theme.Grey);

    public SceneObject Rt = null!;
    public ZevCustomButton Button_ = null!;
    public Image Image_ClearMarker = null!, Image_CurrentMarker = null!, Image_LockMarker = null!;
    public Label Text_StageNumber = null!;
    public Image Image_Foucs = null!;
    public Label Text_NeedClearCount = null!;

    /// <summary>Nothing reaches below the item's line, since the item is moved as soon as that has scrolled out.</summary>
    public static Canvas_StageItem Build(ISceneNode grid)
    {
        var item = new Canvas_StageItem { Rt = grid.AddChild(nameof(Canvas_StageItem)) };
        item.Button_ = Kit.BareButton(item.Rt, lockedStone, StoneSize, StoneSize);
        var face = item.Button_.Face!;
        item.Image_Foucs = Kit.Icon(face, Art.Ring, StoneSize + 32, Theme.Orange.Dark).Hidden();
        // The number stays on one line within 112, which keeps it off the stone's rim.
        item.Text_StageNumber = Kit.Value(face, Theme.Count with { Size = 60 }).At(0, 5).Sized(StoneSize - 36, 80);
        item.Text_StageNumber.Wraps = false;
        item.Text_NeedClearCount = Kit.Value(face, Theme.Count).At(Anchor.Bottom, 0, 16).Sized(StoneSize, 48);
        // SetLook shows at most one of the three markers. Star and fox sit at the top to leave the
        // number readable, while the lock may take the middle because a locked stone has its
        // number emptied.
        item.Image_ClearMarker = Kit.Icon(face, Pictures.Star, 72).At(Anchor.Top, 0, 0);
        item.Image_CurrentMarker = Kit.Icon(face, Pictures.Fox, 112).At(Anchor.Top, 0, 28);
        item.Image_LockMarker = Kit.Icon(face, Pictures.Lock, 72).At(0, 6);
        // Added last, since the item's OnCreated needs Button_ to be set.
        return item.Rt.Add(item);
    }

    /// <summary>The grid's lines all run to the right, but every second stretch of road runs back with its stones.</summary>
    public void StandOnRoad(int line, int column) =>
        Button_.At(Anchor.Top, (Countryside.ColumnOnRoad(line, column) - column) * Countryside.Cell.X, -Countryside.RoadDepth);

    static Picture Stone(Tone tone) => new((canvas, size) =>
    {
        const float rim = 8, lip = 9;
        var box = Brush.Box(size);
        var inner = box.Inset(rim);
        canvas.Shadow(box with { Top = 8, Bottom = size.Y + 4 }, size.X, 4, Theme.Ink.WithAlpha(0.3f));
        canvas.Round(box, size.X, Color.White);
        canvas.Round(inner, size.X, tone.Dark);
        // The light face stops 9 short of the bottom, and the dark round beneath shows there as
        // the stone's thickness.
        canvas.Round(inner.Inset(1) with { Top = rim, Bottom = inner.Bottom - lip }, size.X, tone.Light, tone.Base);
    })
    { Bleed = 16 };
}
