/*
 * Checks what the mixer makes of playing sources by looking at the samples themselves. Playing
 * starts a source in the host's world, and Listen lets time pass while recording and returns what
 * was heard; a plain Wait lets the same time pass unheard. Two generated clips make the samples
 * easy to judge: the tone by its peak and its changes of sign, the ramp by its height, which tells
 * the position.
 */
namespace TwoTurns.Tests;

public sealed class MixerTests : IDisposable
{
    const float ToneLevel = 0.5f, ToneHertz = 100;

    /// <summary>The tone moves by 0.01 a sample at most; cutting it off would be a step of up to 0.5.</summary>
    const float LargestSmoothStep = 0.015f;

    /// <summary>
    /// One second holds 100 whole periods, so a loop joins without a jump.
    /// </summary>
    static readonly SoundClip tone = new(1, samples =>
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] = ToneLevel * MathF.Sin(MathF.Tau * ToneHertz * i / Mixer.SampleRate);
    });

    /// <summary>Rises evenly from 0 to 0.5 over two seconds, so a sample tells how far the clip has got.</summary>
    static readonly SoundClip ramp = new(2, samples =>
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] = 0.25f * i / Mixer.SampleRate;
    });

    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A tone changes sign twice a period, so half a second at 100 Hz gives 100 changes, and 200 at
    /// pitch 2. The two recordings add up to 1 / pitch + 0.05 seconds, just past the clip's end.
    /// Game time stands still meanwhile and must not matter.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(0.5f, 2)]
    [InlineData(0.2f, 0.8f)]
    public void VolumeAndPitchShapeTheSoundAndItsLength(float volume, float pitch)
    {
        var source = Playing(tone, volume, pitch);
        Clock.Scale = 0;

        float[] heard = Listen(0.5f);
        Assert.Equal(ToneLevel * volume, heard.Max(), 0.002f);
        Assert.Equal(ToneHertz * pitch, heard.Zip(heard.Skip(1)).Count(pair => pair.First < 0 != pair.Second < 0), 1.5f);

        Listen(1 / pitch - 0.45f);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, Listen(0.1f).Max());
    }

    /// <summary>
    /// The source gives 0.8 * 0.5 = 0.4 and the half-scaled copy 0.2, together 0.6. Two more at 0.4
    /// would reach 1.4, as 0.1 seconds are ten whole periods and all peaks coincide; the mix must
    /// stay below 1.
    /// </summary>
    [Fact]
    public void SoundsAddUpAndALoudMixStaysUnderFullScale()
    {
        var source = Playing(tone, volume: 0.8f);
        source.PlayOnce(tone, scale: 0.5f);
        Assert.Equal(0.6f, Listen(0.1f).Max(), 0.002f);

        source.PlayOnce(tone);
        source.PlayOnce(tone);
        float[] heard = Listen(0.1f);
        Assert.InRange(heard.Max(), 0.9f, 0.999f);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("mute")]
    [InlineData("volume")]
    [InlineData("deactivate")]
    [InlineData("background")]
    public void SilencingASoundDoesNotClick(string how)
    {
        var source = Playing(tone);
        float[] before = Listen(1 / 60f);
        switch (how)
        {
            case "stop": source.Stop(); break;
            case "mute": source.Mute = true; break;
            case "volume": source.Volume = 0; break;
            case "deactivate": source.Object.SetActive(false); break;
            default: host.World.SetInBackground(true); break;
        }
        float[] heard = [.. before, .. Listen(0.05f)];

        // After a sixtieth of a second the tone is near its peak, at about -0.43, so a hard cut
        // would show as a large step.
        Assert.True(MathF.Abs(before[^1]) > 0.4f);
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, LargestSmoothStep);
        Assert.All(heard[^1000..], sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void AClipMovesOnWhileUnheardOrMutedButNotInTheBackground()
    {
        var source = Playing(ramp);
        // The ramp rises by 0.25 a second, so the last sample times 4 is the position in seconds.
        float Position() => Listen(0.1f)[^1] * 4;

        host.Wait(0.5f);
        Assert.Equal(0.6f, Position(), 0.02f);

        source.Mute = true;
        Listen(0.5f);
        source.Mute = false;
        Assert.Equal(1.2f, Position(), 0.02f);

        host.World.SetInBackground(true);
        // Longer than the whole clip: had it moved on, it would have ended.
        Listen(3);
        host.World.SetInBackground(false);
        Assert.Equal(1.3f, Position(), 0.02f);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void ALoopRepeatsUntilItsScheduledEnd()
    {
        var source = Playing(tone, loop: true);
        source.StopAfter(2.5f);

        Listen(2.3f);
        Assert.Equal(ToneLevel, Listen(0.1f).Max(), 0.002f);
        Listen(0.2f);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, Listen(0.1f).Max());
    }

    /// <summary>
    /// At pitch 2 the clip of one second lasts 0.5, between the looks at 0.45 and 0.55. Its samples
    /// are never asked for, even though it was announced and played.
    /// </summary>
    [Fact]
    public void WithoutAListenerPlayFollowsTheFramesAndNothingIsRendered()
    {
        bool rendered = false;
        var clip = new SoundClip(1, _ => rendered = true);
        host.World.Mixer.Expect(clip);
        var source = Playing(clip, pitch: 2);

        host.Wait(0.45f);
        Assert.True(source.IsPlaying);
        host.Wait(0.1f);
        Assert.False(source.IsPlaying);
        Assert.False(rendered);
    }

    SoundSource Playing(SoundClip clip, float volume = 1, float pitch = 1, bool loop = false)
    {
        var source = new SoundSource { Clip = clip, Volume = volume, Pitch = pitch, Loop = loop };
        new SceneObject("Source", host.World.Root).Add(source).Play();
        return source;
    }

    float[] Listen(float seconds) => host.Record(() => host.Wait(seconds));
}
