namespace TwoTurns.Game;

/// <summary>The generic cell of many windows. A window gives it the parts it needs; the rest stay null.</summary>
public sealed class SlotBasic : Component
{
    public Group canvasGroup = null!;
    public Button buttonOrginal = null!;
    public ZevCustomButton buttonZev = null!;
    public Image Image_Bg = null!, Image_BgEdge = null!, Image_Fg = null!, Image_FgEdge = null!;
    public Image Image_CheckMark = null!, Image_Grade = null!, Image_NewMark = null!, Image_Notify = null!;
    public Image Image_CoolTimeMask = null!;
    public Label Text_Caption = null!, Tmp_Caption = null!, Text_Grade = null!;
    public List<SlotBasic> childSlots = [];

    /// <summary>The cell's alpha when it was last activated.</summary>
    public float initAlpha = 1;

    /// <summary>A picture in a well with a count at its foot; both caption fields name that count.</summary>
    public static SlotBasic Build(ISceneNode parent, float size, Picture? background = null)
    {
        var well = Kit.Slot(parent, size, out var icon, out var count, background);
        return well.Object.Add(new SlotBasic
        {
            canvasGroup = well.Object.Add<Group>(),
            Image_Bg = well,
            Image_Fg = icon,
            Text_Caption = count,
            Tmp_Caption = count,
        });
    }

    /// <summary>Makes a cell of a button.</summary>
    public static SlotBasic On(ZevCustomButton button) =>
        button.Object.Add(new SlotBasic { buttonZev = button, canvasGroup = button.canvasGroup!, Image_Bg = button.Image_BgRt! });

    public void EnableView() => SetView(initAlpha, takesTouches: true);

    /// <summary>Hides the cell but keeps its place in a row or grid.</summary>
    public void DisableView() => SetView(0, takesTouches: false);

    protected override void OnActivated() => initAlpha = canvasGroup?.Alpha ?? initAlpha;

    void SetView(float alpha, bool takesTouches) =>
        (canvasGroup.Alpha, canvasGroup.CatchesTouches, canvasGroup.AcceptsInput) = (alpha, takesTouches, takesTouches);
}
