namespace TwoTurns.Engine;

/// <summary>Plays clips, in real time whatever the time scale. Volume, pitch and mute act at once.</summary>
public sealed class SoundSource : Component
{
    const float LowestPitch = 0.1f, HighestPitch = 4;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public SoundClip? Clip { get; set; }

    /// <summary>Whether the next <see cref="Play"/> repeats until it is stopped.</summary>
    public bool Loop { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>The speed of play: 2 is an octave higher and half as long.</summary>
    public float Pitch { get; set => field = value > LowestPitch ? MathF.Min(value, HighestPitch) : LowestPitch; } = 1;

    /// <summary>A muted source plays on, unheard.</summary>
    public bool Mute { get; set; }

    /// <summary>Follows the frame clock, so it is the same with and without an audio device.</summary>
    public bool IsPlaying => Mixer.IsPlaying(this);

    static Mixer Mixer => World.Current.Mixer;

    /// <summary>Plays <see cref="Clip"/> from its start, cutting off whatever this source was playing.</summary>
    public void Play()
    {
        Stop();
        Start(Clip, 1, Loop);
    }

    /// <summary>Plays a clip on top of whatever this source is playing, at <paramref name="scale"/> times its volume.</summary>
    public void PlayOnce(SoundClip clip, float scale = 1) => Start(clip, Maths.Clamp01(scale), loops: false);

    public void Stop() => Mixer.Stop(this, afterSeconds: 0);

    /// <summary>Schedules the end of what is playing now.</summary>
    public void StopAfter(float seconds) => Mixer.Stop(this, seconds);

    protected override void OnDeactivated() => Stop();

    void Start(SoundClip? clip, float scale, bool loops)
    {
        if (clip is not null && Enabled && Object.IsActiveInTree)
            Mixer.Add(new Voice(this, clip, scale, loops));
    }
}
