namespace TwoTurns.Game;

/// <summary>A timbre: a few sine waves and a breath of noise, each dying away at its own pace. Times are in seconds.</summary>
/// <param name="Overtones">Each wave's multiple of the note's frequency, its level, and its time to fall to a third.</param>
sealed record Instrument(params (float Ratio, float Level, float Decay)[] Overtones)
{
    const float VibratoHertz = 5.2f, VibratoOnset = 0.4f;

    public float Attack { get; init; } = 0.003f;

    /// <summary>How long a note takes to fade out after its written end.</summary>
    public float Release { get; init; } = 0.1f;

    /// <summary>A note starts this far from its pitch and slides home.</summary>
    public (float Semitones, float Time) Slide { get; init; } = (0, 1);

    /// <summary>The depth, in semitones, of the waver that creeps into a long note.</summary>
    public float Vibrato { get; init; }

    /// <summary>Noise in a band around a multiple of the note's frequency.</summary>
    public (float Ratio, float Level, float Decay) Noise { get; init; } = (1, 0, 1);

    /// <summary>One note, beginning and ending in silence.</summary>
    public float[] Sound(float hertz, float seconds)
    {
        float[] samples = new float[Mixer.SamplesIn(seconds + Release)];
        var noise = new BandNoise();
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float time = (float)i / Mixer.SampleRate;
            float turn = MathF.Tau * hertz * MathF.Pow(2, BendAt(time) / 12) / Mixer.SampleRate;
            phase += turn;
            float sum = Noise.Level == 0 ? 0 : noise.Next(turn * Noise.Ratio) * Noise.Level * MathF.Exp(-time / Noise.Decay);
            foreach (var (ratio, level, decay) in Overtones)
            {
                // A wave above half the sample rate would fold back as a false note.
                if (turn * ratio < MathF.PI)
                    sum += (float)Math.Sin(phase * ratio) * level * MathF.Exp(-time / decay);
            }
            samples[i] = sum * Synth.Swell(time / Attack) * Synth.Swell((seconds + Release - time) / Release);
        }
        return samples;
    }

    float BendAt(float time) =>
        Slide.Semitones * MathF.Exp(-time / Slide.Time)
        + Vibrato * Maths.Clamp01(time / VibratoOnset) * MathF.Sin(MathF.Tau * VibratoHertz * time);

    /// <summary>White noise through a two-pole band filter. It is seeded, so a clip always comes out the same.</summary>
    sealed class BandNoise
    {
        const float Radius = 0.94f;

        readonly Random random = new(1);
        float last, beforeLast;

        /// <param name="turn">The middle of the band, in radians a sample.</param>
        public float Next(float turn)
        {
            float white = (random.NextSingle() * 2 - 1) * MathF.Sin(turn) * MathF.Sqrt(1 - Radius * Radius);
            (last, beforeLast) = (white + 2 * Radius * MathF.Cos(turn) * last - Radius * Radius * beforeLast, last);
            return last;
        }
    }
}
