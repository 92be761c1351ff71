namespace ZEV;

/// <summary>The smallest whole window: a dim and a panel. It has no button, so it asks the player to wait.</summary>
public sealed class Canvas_Basic : CanvasWindow<Canvas_Basic>
{
    public SceneObject Rt_MainPanel = null!;
    public Image Image_BgDim = null!;

    public override void BuildLayout()
    {
        Image_BgDim = Kit.Dim(this);
        Rt_MainPanel = Kit.Panel(this, 760, 0).Stacking();
        Kit.Crest(Rt_MainPanel, Pictures.Hourglass);
        Kit.Ribbon(Rt_MainPanel, "Name_OneMoment", Theme.Blue);
        LoadingAnimation.Build(Kit.Well(Rt_MainPanel, 320));
    }

    public override void Hide(Action? callback = null) => HideNow(null);
}
