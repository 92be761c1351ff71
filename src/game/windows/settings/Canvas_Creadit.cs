namespace TwoTurns.Game;

/// <summary>The credits. They take the settings' place, and give it back when they close.</summary>
public sealed partial class Canvas_Creadit : SimpleWindow<Canvas_Creadit>
{
    public override void Show(Action? callback = null)
    {
        base.Show();
        SM.inst.PlayWOpen();
        Canvas_Setting.inst.Hide();
        EscCallback = () => OnClickClose();
        DelayedFrameExcution(1, LayOutAgain);
    }

    public void OnClickClose(Action? callback = null)
    {
        Hide();
        Canvas_Setting.inst.Show();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!bFirst)
            return;
        Button_Close.OnPointClick = () => OnClickClose();
        Button_Dunmere.OnPointClick = () =>
        {
            Log.Info("Click");
            GM.OpenLink(RM.Url_Dunmere);
        };
    }

    void LayOutAgain()
    {
        Object.SetActive(false);
        Object.SetActive(true);
    }
}
