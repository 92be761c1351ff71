/*
 * Shows the final congratulation and leads back to the lobby. Show grows the panel in and holds
 * the home button back for three seconds of real time, so the message can't be tapped away at
 * once. OnHome starts the hiding and enters the lobby without waiting for it to end.
 */
namespace TwoTurns.Game;

/// <summary>Congratulates a player who has cleared every stage.</summary>
public sealed partial class Canvas_AllStageClear : CanvasWindow<Canvas_AllStageClear>
{
    const float SecondsBeforeHome = 3;

    public override void Show(Action? callback = null)
    {
        base.Show();
        Rt_Panel.GrowIn().InRealTime();
        ZevButton_Home.SetActive(false);
        Tweens.Delay(SecondsBeforeHome, () => ZevButton_Home.SetActive(true)).InRealTime().TiedTo(this);
        SM.inst.MuteBgm(true);
    }

    /// <summary>Runs the callback after it has hidden.</summary>
    public override void Hide(Action? callback = null)
    {
        // Only a shown window has something to shrink; a hidden one goes straight to the base,
        // which still gets the callback.
        if (IsShown)
            HideAfter(() => Rt_Panel.ShrinkAway().InRealTime(), () => base.Hide(callback));
        else
            base.Hide(callback);
    }

    public void OnHome()
    {
        SM.inst.PlayBtnClick();
        Hide();
        GM.inst.EnterLobby(false, null);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (bFirst)
            ZevButton_Home.OnPointClick = OnHome;
    }
}
