namespace ZEV;

/// <summary>A window with no behaviour beyond the base's.</summary>
public sealed class Canvas_TouchBase : CanvasWindow<Canvas_TouchBase>
{
    public override void BuildLayout()
    {
        Kit.Dim(this);
        TouchPrompt.Build(this);
    }
}
