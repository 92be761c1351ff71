namespace TwoTurns.Game;

public sealed partial class Canvas_Arrow
{
    static readonly Picture arrow = new((canvas, size) =>
    {
        const string outline = "M38 12 H62 V46 H84 L50 88 L16 46 H38 Z";
        canvas.Scale(size.X / 100);
        canvas.Shape(outline, Brush.Pen(Color.White, 20));
        canvas.Shape(outline, Brush.Pen(Theme.Orange.Base, 9));
        canvas.Shape(outline, Brush.Solid(Theme.Orange.Base));
        canvas.Shape("M41 15 V49 H27", Brush.Pen(Theme.Gold, 4));
    })
    { IsSquare = true };

    public SceneObject Rt_Panel = null!, Rt_Pointer = null!, Rt_Hint = null!;
    public Image Image_Pointer = null!;
    public Label Text_Hint = null!;

    Spotlight spotlight = null!;

    public override void BuildLayout()
    {
        spotlight = this.AddChild(new Spotlight { Color = Theme.Dim.WithAlpha(0.55f) }).Named("Rt_Panel").Fill();
        Rt_Panel = spotlight.Object;
        Rt_Pointer = Rt_Panel.AddChild("Rt_Pointer");

        // Turned over, the arrow points up at its target from below, where it hides no heading of the target's card.
        Rt_Pointer.Rotation = 180;
        Image_Pointer = Kit.Icon(Rt_Pointer, arrow, ArrowSize).Pivoted(Anchor.Bottom).At(Anchor.Top);

        // The hint is a bubble of its own by the arrow, dressed as a toast is.
        Rt_Hint = Kit.Toast(Rt_Panel, out _, out Text_Hint, out var icon, out _).Named(nameof(Rt_Hint)).Hidden();
        icon.SetActive(false);
    }
}
