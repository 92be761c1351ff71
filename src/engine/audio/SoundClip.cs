namespace TwoTurns.Engine;

/// <summary>
/// A mono sound whose length is known from the start. Its samples are made once, on another thread, and only when someone
/// listens. A clip belongs to no world, so one can serve a whole process.
/// </summary>
public sealed class SoundClip
{
    readonly Lazy<Task<short[]>> rendering;

    /// <param name="render">Fills a silent buffer of the clip's length with samples from -1 to 1.</param>
    public SoundClip(float seconds, Action<float[]> render)
    {
        Length = seconds;
        rendering = new(() => Task.Run(() => Render(render)));
    }

    /// <summary>Seconds, at pitch 1.</summary>
    public float Length { get; }

    /// <summary>The samples, or null while they are being made. Asking sets the work going.</summary>
    internal short[]? SamplesIfReady => rendering.Value.IsCompletedSuccessfully ? rendering.Value.Result : null;

    /// <summary>Blocks until the samples have been made.</summary>
    public ReadOnlySpan<short> WaitForSamples() => rendering.Value.GetAwaiter().GetResult();

    internal void StartRendering() => _ = rendering.Value;

    short[] Render(Action<float[]> render)
    {
        float[] buffer = new float[Mixer.SamplesIn(Length)];
        render(buffer);
        return Array.ConvertAll(buffer, static sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
