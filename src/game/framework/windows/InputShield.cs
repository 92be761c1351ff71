namespace ZEV;

/// <summary>Lies over the board while input is locked. Locked windows let touches through, and those must not reach a card.</summary>
public sealed class InputShield : Graphic
{
    public InputShield() => CoversWindow = true;

    protected override void OnFrame() => CatchesTouches = !Canvas_Root.inst._IsInteractable();

    protected override int Prepare(Painter painter, in Placement placement) => 0;

    protected override void AddReach(Reach reach, in Placement placement) { }

    protected override void Paint(Painter painter, in Placement placement) { }
}
