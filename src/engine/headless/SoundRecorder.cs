namespace TwoTurns.Engine;

/// <summary>Stands in for an audio device, and keeps what it is given.</summary>
sealed class SoundRecorder
{
    readonly List<float> samples = [];
    double recordedSeconds;

    public void Take(Mixer mixer, float seconds)
    {
        recordedSeconds += seconds;
        Span<float> block = stackalloc float[Mixer.SamplesIn(recordedSeconds) - samples.Count];
        mixer.WaitForClips();
        mixer.Read(block);
        samples.AddRange(block);
    }

    public float[] ToArray() => [.. samples];
}
