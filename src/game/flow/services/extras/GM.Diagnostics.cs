namespace TwoTurns.Game;

// Developers' aids that only write to the log.
public sealed partial class GM
{
    /// <summary>Only logs what a screenshot would be called, and where it would go.</summary>
    public void ScrrenShot()
    {
        Log.Info(FormattableString.Invariant($"TwoTurns_{Clock.LocalNow:dd-MM-yyyy-HH-mm-ss}{{0}}.png"));
        Log.Info(World.Host.Storage.Location);
    }

    /// <summary>Only logs the voice that would speak.</summary>
    public void _TextToSpech(string text, Language language) =>
        Log.Info("localCode = " + (language == Language.Korean ? "ko" : "en"));
}
