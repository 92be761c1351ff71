/*
 * Tests the sound manager SM by what its sources do and by the level of the mixed output. The
 * constructor builds it in a headless world, whose clock moves when a test waits, steps or
 * records. Steady makes clips of one constant level, so the levels of sounds playing together add
 * up, and LevelHeard reads the sum.
 */
namespace TwoTurns.Tests;

public sealed class SoundManagerTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly SM sm;

    public SoundManagerTests() => sm = SM.Build(new SceneObject("SM", host.World.Root));

    public void Dispose() => host.Dispose();

    [Fact]
    public void EffectsTakeTheSourcesInTurnAndTheNewestCutsTheOldest()
    {
        // With three sources left, the fourth sound has to come round to the first one again.
        sm.AudioSourceSfxs.RemoveRange(3, sm.AudioSourceSfxs.Count - 3);
        SoundInfo[] sounds = [Steady(0.4f), Steady(0.01f), Steady(0.02f), Steady(0.04f)];

        foreach (var sound in sounds)
            sm.PlaySfx(sound);

        Assert.Equal([sounds[3].audioClip, sounds[1].audioClip, sounds[2].audioClip], sm.AudioSourceSfxs.Select(s => s.Clip));
        // 0.04 + 0.01 + 0.02; the 0.4 of the sound that was cut is gone.
        Assert.Equal(0.07f, LevelHeard(), 0.001f);
    }

    [Fact]
    public void MusicJinglesAndEffectsAreSilencedSeparately()
    {
        // The halved effect volume applies to jingles too, so the music adds 0.1, the jingle 0.4 ×
        // 0.5 = 0.2 and the effect 0.8 × 0.1 × 0.5 = 0.04. The steps build on one another: muting
        // effects leaves 0.3, muting the music as well leaves the jingle's 0.2, and so on.
        sm._SetSfxVolume(0.5f);
        sm.PlayBgm(Steady(0.1f), isLoop: true);
        sm.PlayEgm(Steady(0.4f));
        sm.PlaySfx(Steady(0.8f, maxVolume: 0.1f));

        (Action Change, float Level)[] steps =
        [
            (() => sm.SfxMute(true), 0.3f),
            (() => sm.MuteBgm(true), 0.2f),
            (() => sm.SfxMute(false), 0.24f),
            (sm.StopEgm, 0.04f),
            (() => sm.MuteBgm(false), 0.14f),
            (sm.StopAllSfx, 0.1f),
        ];
        foreach (var (change, level) in steps)
        {
            change();
            Assert.Equal(level, LevelHeard(), 0.001f);
        }
    }

    [Fact]
    public void ThePlaylistDrawsATrackAfterFiveSecondsOfRestUntilItIsStopped()
    {
        sm.PlayBgmList(sm.bgmList);
        List<SoundClip> played = [];
        for (int i = 0; i < 8; i++)
        {
            Assert.True(sm.AudioSourceBgm.IsPlaying);
            played.Add(sm.AudioSourceBgm.Clip!);
            // The checks fall 0.2 and 4.8 seconds after the track's end, and the last wait reaches
            // 5.02, just past the rest.
            host.Wait(played[^1].Length + 0.2f);
            Assert.False(sm.AudioSourceBgm.IsPlaying);
            host.Wait(4.6f);
            Assert.False(sm.AudioSourceBgm.IsPlaying);
            host.Wait(0.22f);
        }
        Assert.Equal(2, played.Distinct().Count());

        sm.StopBgm();
        host.Wait(75);
        Assert.False(sm.AudioSourceBgm.IsPlaying);
    }

    [Fact]
    public void TheRestBetweenTracksIsFiveSecondsWhateverHoldsGameTime()
    {
        sm.PlayBgmList([Steady(2)]);
        Clock.Scale = 0;

        // Two seconds of track and five of rest make 7, so silence is expected at 6.8 and music at
        // 7.2, although game time stands still.
        host.Wait(6.8f);
        Assert.False(sm.AudioSourceBgm.IsPlaying);
        host.Wait(0.4f);
        Assert.True(sm.AudioSourceBgm.IsPlaying);
    }

    [Fact]
    public void ATracksOwnVolumeCountsAgainFromTheNextTrack()
    {
        sm.PlayBgmList([Steady(0.1f, maxVolume: 0.8f)]);
        sm.VolumeBgm(0.5f);
        Assert.Equal(0.5f, sm.AudioSourceBgm.Volume);
        // The volume set during a track is taken as it is. The next track starts at 7 seconds and
        // multiplies it by its own: 0.5 × 0.8 = 0.4.
        host.Wait(7.1f);
        Assert.Equal(0.4f, sm.AudioSourceBgm.Volume);
    }

    [Fact]
    public void ALoopTimeCountsFromTheStartOfTheEffect()
    {
        // After this wait, a loop time counted from the start of the world would have run out
        // already. The clip lasts 2 seconds, so playing at 2.9 also proves that it loops.
        host.Wait(10);
        sm.PlaySfx(Steady(0.1f), 1, isLooping: true, loopTime: 3);
        host.Wait(2.9f);
        Assert.True(sm.AudioSourceSfxs[0].IsPlaying);
        host.Wait(0.2f);
        Assert.False(sm.AudioSourceSfxs[0].IsPlaying);
    }

    [Fact]
    public void EmptyListsPlayNothing()
    {
        sm.clipWins.Clear();
        sm.AudioSourceSfxs.Clear();

        sm.PlayEgmWin();
        sm.PlayBtnClick();
        sm.PlayBgmList([]);
        sm.PlayBgmList(null);

        Assert.DoesNotContain(sm.Object.AllBelow<SoundSource>(), source => source.IsPlaying);
    }

    /// <summary>Two seconds at one level, so that a single sample of the mix tells which sounds are in it.</summary>
    static SoundInfo Steady(float level, float maxVolume = 1) =>
        new() { audioClip = new SoundClip(2, samples => Array.Fill(samples, level)), normalizedMaxVolume = maxVolume };

    /// <summary>
    /// The last sample is read, after the steps have mixed in the latest change. Measuring moves
    /// the clock, so a test must finish its readings within the two seconds that an unlooped Steady
    /// lasts.
    /// </summary>
    float LevelHeard() => host.Record(() => host.Step(2))[^1];
}
