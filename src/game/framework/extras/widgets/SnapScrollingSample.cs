namespace ZEV;

/// <summary>Snapping content that makes its own row of panels from a template.</summary>
public sealed class SnapScrollingSample() : SnapContent(snapVelocity: 400)
{
    public int panelCount;
    public SceneObject StagePanelTemplate = null!;

    /// <summary>The gap between panels, and how many such gaps from the stop point a panel keeps its full size.</summary>
    public float StagePanelOffset, StagePanelScaleOffset;

    public SceneObject[] StagePanelInst = [];
    public Vector2[] PanelPoses = [], PanelScales = [];

    protected override void OnStarted()
    {
        contentRect = Object;
        (StagePanelInst, PanelPoses, PanelScales) = (new SceneObject[panelCount], new Vector2[panelCount], new Vector2[panelCount]);
        float pitch = StagePanelTemplate.Width + StagePanelOffset;
        for (int i = 0; i < panelCount; i++)
        {
            var panel = StagePanelInst[i] = StagePanelTemplate.Clone(this);
            if (i == 0)
                continue;
            panel.LocalPosition = panel.LocalPosition with { X = StagePanelInst[i - 1].LocalPosition.X + pitch };
            PanelPoses[i] = -panel.Position;
        }
    }

    protected override void OnFrame() => Follow(StagePanelInst, PanelPoses, PanelScales, StagePanelScaleOffset * StagePanelOffset);
}
