/*
 * Opens a window on a shop entry, an item or a buff. The overloads that take a record pass through
 * Explain, which reads the record's current name and text, and end in the overload that takes
 * plain values, which shows the window and then fills it. Closing goes through HideAfter with the
 * tween that ShrinkAway makes.
 */
namespace ZEV;

/// <summary>Explains one thing that the player can get. Filling it opens it.</summary>
public sealed partial class Canvas_ExplainItem : CanvasWindow<Canvas_ExplainItem>
{
    public void RefreshItemInformation(ShopInfo shopInfo) => Explain(shopInfo, shopInfo.Get_IconSprite(), shopInfo.countUnit);

    public void RefreshItemInformation(ItemInfo itemInfo, long count = 0) => Explain(itemInfo, itemInfo.GetIconSprite(), count);

    public void RefreshItemInformation(BuffInfo buffInfo, long count = 0) => Explain(buffInfo, buffInfo.Get_Icon(), count);

    public void RefreshItemInformation(string? name, string? explain, Picture? iconSprite, long decoCount)
    {
        Show();
        (ExplainPanel_ItemName.Text, ExplainPanel_Text_Explain.Text) = (name, explain);
        (ExplainPanel_Image_Icon.Picture, ExplainPanel_Text_IconCountUnit.Text) = (iconSprite, NumberText.Of(decoCount));
        // Text that was scrolled down for an earlier entry would otherwise leave the next one
        // opening partway through.
        ExplainPanel_Text_Explain.Object.GetAbove<ScrollView>()!.Offset = 0;
    }

    protected override bool ShowsWhenBaked => true;

    public override void Show(Action? callback = null)
    {
        base.Show();
        SM.inst.PlayWOpen();
        Rt_Panel.Pop();
        SM.inst.PlayWOpen();
        EscCallback = () => Hide();
    }

    public override void Hide(Action? callback = null) => HideAfter(ShrinkAway, callback);

    protected override void OnCreated()
    {
        base.OnCreated();
        ExplainPanel_Button_Ok.OnPointClick = () => Hide();
    }

    void Explain(NamedRecord row, Picture? icon, long count) =>
        RefreshItemInformation(row.name.Current, row.explain.Current, icon, count);

    /// <summary>
    /// Game time is resumed as the shrink begins, not when it ends. The tween itself runs for 0.12
    /// seconds of real time.
    /// </summary>
    Tween ShrinkAway()
    {
        SM.inst.PlayWClose();
        GM.inst.ResumeGameTime();
        return Rt_Panel.ShrinkAway(0.12f).InRealTime();
    }
}
