namespace TwoTurns.Game;

/// <summary>Records one clip: lines of <see cref="Notation"/> are laid over each other, then brought to a set loudness.</summary>
sealed class Synth
{
    /// <summary>About the span over which the ear judges how loud a sound is.</summary>
    const float LoudnessWindow = 0.1f;

    /// <summary>The ear makes less of what lies below this pitch, and so does the measure of loudness.</summary>
    const float BassHertz = 200;

    const float EchoDullingHertz = 2500;

    /// <summary>The share of a clip over which it fades out.</summary>
    const float FadeShare = 0.04f;

    readonly float[] tape;
    readonly float barSeconds;

    Synth(float[] tape, float barSeconds) => (this.tape, this.barSeconds) = (tape, barSeconds);

    /// <param name="loudness">Of the loudest moment, in decibels below full scale.</param>
    /// <param name="bars">The clip's length, including the time its last note needs to ring out.</param>
    /// <param name="perform">Runs later and on another thread, so it must not touch the world.</param>
    public static SoundClip Clip(float loudness, float barSeconds, float bars, Action<Synth> perform) =>
        new(bars * barSeconds, tape =>
        {
            var synth = new Synth(tape, barSeconds);
            perform(synth);
            synth.Finish(loudness);
        });

    /// <summary>A smooth rise from 0 to 1 as <paramref name="progress"/> goes from 0 to 1.</summary>
    public static float Swell(float progress) => progress >= 1 ? 1 : progress * progress * (3 - 2 * progress);

    /// <param name="bar">Where the line begins, counting from 0.</param>
    /// <param name="octave">Plays the line that many octaves higher than it is written.</param>
    public void Play(Instrument instrument, float level, string line, int bar = 0, int octave = 0)
    {
        var notes = Notation.Read(line).GroupBy(note => (note.Hertz, Seconds: MathF.Round(note.Length * barSeconds, 3)));
        foreach (var alike in notes)
        {
            float[] sound = instrument.Sound(float.ScaleB(alike.Key.Hertz, octave), alike.Key.Seconds);
            foreach (var note in alike)
                Add(sound, level * Stress(note.Start), Mixer.SamplesIn((bar + note.Start) * barSeconds));
        }
    }

    /// <summary>Gives what has been played so far an echo, each repeat softer and duller. Later lines stay dry.</summary>
    public void Echo(float bars, float level)
    {
        int delay = Mixer.SamplesIn(bars * barSeconds);
        float dulling = Smoothing(EchoDullingHertz), dull = 0;
        for (int i = delay; i < tape.Length; i++)
        {
            dull += (tape[i - delay] - dull) * dulling;
            tape[i] += dull * level;
        }
    }

    /// <summary>A player leans on the start of a bar and eases off through it.</summary>
    static float Stress(float start) => start % 1 == 0 ? 1 : 0.9f - 0.12f * (start % 1);

    /// <summary>The step of a one-pole filter that passes what lies below <paramref name="hertz"/>.</summary>
    static float Smoothing(float hertz) => 1 - MathF.Exp(-MathF.Tau * hertz / Mixer.SampleRate);

    void Add(float[] sound, float level, int start)
    {
        for (int i = 0; i < Math.Min(sound.Length, tape.Length - start); i++)
            tape[start + i] += sound[i] * level;
    }

    void Finish(float loudness)
    {
        float gain = MathF.Pow(10, loudness / 20) / LoudestLevel();
        for (int i = 0; i < tape.Length; i++)
            tape[i] *= gain * Swell((tape.Length - 1 - i) / (tape.Length * FadeShare));
    }

    float LoudestLevel()
    {
        float bassStep = Smoothing(BassHertz), windowStep = 1 / (LoudnessWindow * Mixer.SampleRate);
        float bass = 0, power = 0, greatest = 0;
        foreach (float sample in tape)
        {
            bass += (sample - bass) * bassStep;
            power += ((sample - bass) * (sample - bass) - power) * windowStep;
            greatest = MathF.Max(greatest, power);
        }
        return MathF.Sqrt(greatest);
    }
}
