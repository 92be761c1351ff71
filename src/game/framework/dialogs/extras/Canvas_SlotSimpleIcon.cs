/*
 * Build has Kit make the slot and hand out its icon and label, which the component keeps so that
 * SetUI can refill the same slot in place.
 */
namespace ZEV;

/// <summary>A reward's picture with its count.</summary>
public sealed class Canvas_SlotSimpleIcon : Component
{
    public const float Size = 176;

    public Image Image_Icon = null!;
    public Label Text_Count = null!;

    public static Canvas_SlotSimpleIcon Build(ISceneNode parent) =>
        Kit.Slot(parent, Size, out var icon, out var count).Object
            .Add(new Canvas_SlotSimpleIcon { Image_Icon = icon, Text_Count = count });

    public void SetUI(Picture? spr, int count) => (Image_Icon.Picture, Text_Count.Text) = (spr, $"{count}");
}
