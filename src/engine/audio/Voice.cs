namespace TwoTurns.Engine;

/// <summary>
/// One playing of a clip. It keeps two positions: the frame clock's, which is all that the game can see, and the listener's,
/// which moves as samples are read. Used under the mixer's lock.
/// </summary>
sealed class Voice(SoundSource source, SoundClip clip, float scale, bool loops)
{
    /// <summary>Seconds that a voice waits for its first reading. After that it joins in part way through.</summary>
    const double Patience = 0.25;

    double elapsed;
    double timeLeft = double.PositiveInfinity;

    bool isHeard;
    double cursor;
    float gain;

    public SoundSource Source => source;

    public SoundClip Clip => clip;

    public bool IsPlaying => !IsStopped && (loops || elapsed < clip.Length);

    /// <summary>Over for the game, and with nothing left to hear.</summary>
    public bool IsSpent => !IsPlaying && (isHeard ? HasFallenSilent : IsStopped || elapsed > clip.Length + Patience);

    bool IsStopped => timeLeft <= 0;

    bool HasFallenSilent => (IsStopped && gain == 0) || (!loops && cursor >= Mixer.SamplesIn(clip.Length));

    public void StopAfter(float seconds) => timeLeft = IsStopped ? 0 : seconds;

    public void Advance(float seconds)
    {
        elapsed += seconds * source.Pitch;
        timeLeft -= seconds;
    }

    public void AddTo(Span<float> mix)
    {
        if (clip.SamplesIfReady is not { Length: > 0 } samples)
            return;
        float target = IsStopped || source.Mute ? 0 : source.Volume * scale;
        float pitch = source.Pitch;
        if (!isHeard)
        {
            isHeard = true;
            (cursor, gain) = elapsed > Patience ? (elapsed * Mixer.SampleRate, 0f) : (0d, target);
        }
        foreach (ref float output in mix)
        {
            if (cursor >= samples.Length)
            {
                if (!loops)
                    return;
                cursor %= samples.Length;
            }
            gain = Mixer.Glide(gain, target);
            output += gain * SampleAtCursor(samples);
            cursor += pitch;
        }
    }

    float SampleAtCursor(short[] samples)
    {
        int index = (int)cursor;
        short next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : (short)0;
        return float.Lerp(samples[index], next, (float)(cursor - index)) / short.MaxValue;
    }
}
