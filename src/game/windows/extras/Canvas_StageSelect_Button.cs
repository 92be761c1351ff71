namespace TwoTurns.Game;

/// <summary>A button with room for a stage's number, grade and picture.</summary>
public sealed class Canvas_StageSelect_Button : ZevCustomButton
{
    public Label Text_Number = null!, Text_Grade = null!;
    public Image Image_Icon = null!;
}
