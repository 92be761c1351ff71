using static TwoTurns.Game.Instruments;

namespace TwoTurns.Game;

/// <summary>The short sounds. Most are played at a random pitch, so they are over before they can clash with the music.</summary>
static class SoundEffects
{
    public static readonly SoundClip Button = Effect(Loudness.Touch, 0.12f, synth => synth.Play(Pop, 1, "C5 - ."));

    public static readonly SoundClip Card = Effect(Loudness.Touch, 0.1f, synth => synth.Play(Woodblock, 1, "G5 ."));

    public static readonly SoundClip Window = Effect(Loudness.Touch, 0.26f, synth => synth.Play(Swish, 1, "E5 - ."));

    public static readonly SoundClip Bubble = Effect(Loudness.Touch, 0.2f, synth => synth.Play(Droplet, 1, "G5 C6 - ."));

    public static readonly SoundClip Pair = Effect(Loudness.Effect, 0.42f, synth =>
    {
        synth.Play(Pop, 1, "G4 . . . .");
        synth.Play(Chime, 0.5f, "C5 G5 C6 - . . . . . .");
    });

    public static readonly SoundClip Coin = Effect(Loudness.Effect, 0.42f, synth =>
        synth.Play(Chime, 1, "C6 E6 G6+C7 - . . . . . . . ."));

    /// <summary>Even ticks, so that it can be played end to end while the roulette turns.</summary>
    public static readonly SoundClip Count = Effect(Loudness.Touch, 0.6f, synth =>
        synth.Play(Woodblock, 1, "C6 . G5 . C6 . G5 . C6 . G5 . C6 . G5 ."));

    public static readonly SoundClip Alarm = Effect(Loudness.Effect, 0.9f, synth => synth.Play(Chime, 1, "A5 E5 . A5 E5 - . ."));

    public static readonly SoundClip LevelUp = Effect(Loudness.Effect, 0.95f, synth =>
    {
        synth.Play(Chime, 1, "C5 E5 G5 C6 D6 E6+G6 - - . . . . . .");
        synth.Echo(bars: 0.15f, level: 0.25f);
    });

    /// <summary>An effect is written as one bar.</summary>
    static SoundClip Effect(float loudness, float seconds, Action<Synth> perform) =>
        Synth.Clip(loudness, seconds, bars: 1, perform);
}
