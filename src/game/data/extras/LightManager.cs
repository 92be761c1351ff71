namespace TwoTurns.Game;

/// <summary>Switches between the light of play and the light of the lobby, which can be any two components.</summary>
public sealed class LightManager : SceneSingletone<LightManager>
{
    public Component DirectionalMain = null!, DirectionalSub = null!;

    public void _LightForLobby() => (DirectionalMain.Enabled, DirectionalSub.Enabled) = (false, true);

    public void _LightToPlay() => (DirectionalMain.Enabled, DirectionalSub.Enabled) = (true, false);
}
