namespace TwoTurns.Game;

/// <summary>Makes the first plain button on or below its object show the device's language code.</summary>
public sealed class TestButton : Component
{
    public Button btn = null!;

    protected override void OnStarted()
    {
        btn = Object.GetBelow<Button>()!;
        btn.Clicked += GM.inst.GetAndroidLanguage;
    }
}
