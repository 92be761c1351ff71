namespace TwoTurns.Game;

/// <summary>A reward cell of <see cref="Canvas_MobClear"/>.</summary>
public sealed class Canvas_StageClearSlot : Component
{
    public bool isAssigned;
    public Image Image_Icon = null!;
    public Label Text_Count = null!;
}
