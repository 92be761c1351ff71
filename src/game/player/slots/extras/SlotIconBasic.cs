namespace TwoTurns.Game;

/// <summary>A picture with a count, for its owner to fill.</summary>
public sealed class SlotIconBasic : Component
{
    public Image Image_Icon = null!;
    public Label Text_Count = null!;

    public static SlotIconBasic Build(ISceneNode parent, float size)
    {
        var slot = new SlotIconBasic();
        return Kit.Slot(parent, size, out slot.Image_Icon, out slot.Text_Count).Object.Add(slot);
    }
}
