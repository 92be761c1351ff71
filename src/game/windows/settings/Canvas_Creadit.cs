namespace TwoTurns.Game;

/// <summary>The credits. They take the settings' place, and give it back when they close.</summary>
public sealed partial class Canvas_Creadit : PanelWindow<Canvas_Creadit>
{
    public void OnClickClose(Action? callback = null)
    {
        Hide();
        Canvas_Setting.inst.Show();
    }

    public override void OnClose() => OnClickClose();

    protected override void SetUp() => Button_Dunmere.OnPointClick = () =>
    {
        Log.Info("Click");
        GM.OpenLink(RM.Url_Dunmere);
    };

    protected override void Open()
    {
        GM.ShowWhetherLinked(Button_Dunmere, RM.Url_Dunmere);
        SM.inst.PlayWOpen();
        base.Open();
        Canvas_Setting.inst.Hide();
    }
}
