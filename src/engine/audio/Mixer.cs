namespace TwoTurns.Engine;

/// <summary>
/// Sums a world's sound sources into one mono stream. The host's audio thread calls <see cref="Read"/> while the game goes on;
/// when nobody does, no sample is ever computed.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 32_000;

    /// <summary>The mix is untouched up to this level; above it, it bends towards 1.</summary>
    const float Knee = 0.7f;

    /// <summary>A gain takes 10 ms over its whole range: too short to notice, too long to click.</summary>
    const float GlideStep = 1 / (0.01f * SampleRate);

    readonly World world;
    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    readonly Queue<SoundClip> expected = [];
    float masterGain = 1;

    internal Mixer(World world) => this.world = world;

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>Has a clip rendered ahead of its first play, as soon as someone listens.</summary>
    public void Expect(SoundClip clip)
    {
        lock (gate)
            expected.Enqueue(clip);
    }

    /// <summary>Gives the next samples, from -1 to 1. Safe on any thread; never waits for a clip.</summary>
    public void Read(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            while (expected.TryDequeue(out var clip))
                clip.StartRendering();

            // Once it has faded out, a world that stands still keeps its place in every clip.
            float target = world.StandsStill ? 0 : 1;
            if (target == 0)
                output = output[..Math.Min(output.Length, (int)MathF.Ceiling(masterGain / GlideStep))];

            foreach (var voice in voices)
                voice.AddTo(output);
            foreach (ref float sample in output)
            {
                masterGain = Glide(masterGain, target);
                sample = Limit(sample) * masterGain;
            }
        }
    }

    internal static float Glide(float gain, float target) => Math.Clamp(target, gain - GlideStep, gain + GlideStep);

    /// <summary>Blocks until every playing clip has its samples, so that recordings repeat exactly.</summary>
    internal void WaitForClips()
    {
        lock (gate)
            voices.ForEach(static voice => voice.Clip.WaitForSamples());
    }

    internal void Advance(float seconds)
    {
        lock (gate)
        {
            foreach (var voice in voices)
                voice.Advance(seconds);
            voices.RemoveAll(static voice => voice.IsSpent);
        }
    }

    internal void Add(Voice voice)
    {
        lock (gate)
            voices.Add(voice);
    }

    internal void Stop(SoundSource source, float afterSeconds)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Source == source)
                    voice.StopAfter(afterSeconds);
            }
        }
    }

    internal bool IsPlaying(SoundSource source)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Source == source && voice.IsPlaying)
                    return true;
            }
            return false;
        }
    }

    static float Limit(float sample)
    {
        float excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
