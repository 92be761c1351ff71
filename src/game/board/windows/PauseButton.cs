namespace TwoTurns.Game;

/// <summary>Stands in for the back key during a play, so that a player with only a pointer can pause and leave.</summary>
public sealed class PauseButton : SceneSingletone<PauseButton>
{
    public ZevCustomButton Button = null!;

    /// <summary>Under the board's left corner, and under the input shield, so that it is locked when the windows are.</summary>
    public static void Build(SceneObject top)
    {
        const float size = Theme.SmallestTarget;
        var layer = Kit.Layer(top.AsScreen(), "Layer", Order.InputShield - 1);
        var button = Kit.IconButton(layer, Glyphs.Pause, Theme.Blue, size).Hidden()
            .At(Anchor.BottomLeft, Theme.Padding + size / 2, Theme.BannerHeight + size / 2);
        button.OnPointClick = () => ZevEsc.GetCallbakcOrFallback()?.Invoke();
        top.Add(new PauseButton { Button = button });
    }

    protected override void OnFrame() =>
        Button.SetActive(GM.ConfirmGs(E_GameState.Playing) && ZevEsc.escs.Contains(GM.inst.iesc));
}
