namespace TwoTurns.Game;

/// <summary>The sound manager: a source for music, one for jingles, and a ring of effect sources taken in turn.</summary>
public sealed partial class SM : SceneSingletone<SM>
{
    const string MusicChild = "Bgm", JingleChild = "Egm", EffectsChild = "Sfx";
    const float SecondsBetweenTracks = 5;

    /// <summary>The music's volume setting, from 0 to 1.</summary>
    public float volumeBgm = 1;

    /// <summary>The volume setting of effects and jingles, from 0 to 1. It counts from the next play.</summary>
    public float volumeSfx = 1;

    public SoundSource AudioSourceBgm = null!;
    public SoundSource AudioSourceEgm = null!;
    public readonly List<SoundSource> AudioSourceSfxs = [];

    public SoundInfo clipLobbyBgm1 = null!;
    public SoundInfo clipIdleModeBgm1 = null!;
    public SoundInfo clipWindowOpen = null!;
    public SoundInfo clipButtonClick = null!;
    public SoundInfo clipAlram = null!;
    public SoundInfo clipLevelUp = null!;
    public SoundInfo clipCountScore = null!;
    public SoundInfo clipWin_1 = null!;
    public SoundInfo clipWin_2 = null!;
    public SoundInfo clipFail = null!;
    public SoundInfo clipPunch = null!;
    public SoundInfo clipGetCoin = null!;
    public SoundInfo clipCardClick = null!;
    public SoundInfo clipGetCoinBubble = null!;

    /// <summary>The effect source to use next.</summary>
    public int sfxsIndex;

    public readonly List<SoundInfo> bgmList = [];
    public readonly List<SoundInfo> clipWins = [];

    public void PlayBgm(SoundInfo soundInfo, bool isLoop) => Play(AudioSourceBgm, soundInfo, volumeBgm, pitch: 1, isLoop);

    /// <summary>Plays tracks drawn at random, with a rest between them, until <see cref="StopBgm"/>.</summary>
    public void PlayBgmList(List<SoundInfo>? bgms) => StartRoutine(Playlist(bgms));

    public void StopBgm()
    {
        StopAllRoutines();
        AudioSourceBgm.Stop();
    }

    public void MuteBgm(bool onOff) => AudioSourceBgm.Mute = onOff;

    /// <summary>Acts on the playing track at once; a track's own volume counts again from the next one.</summary>
    public void VolumeBgm(float volume) => AudioSourceBgm.Volume = volumeBgm = volume;

    /// <summary>Plays a jingle in place of the last one. A looping jingle ignores its loop time.</summary>
    public void PlayEgm(SoundInfo soundInfo, float randomPitch = 1, bool isLooping = false, float loopTime = 0) =>
        Play(AudioSourceEgm, soundInfo, volumeSfx, randomPitch, isLooping);

    public void PlayEgmWin()
    {
        if (Shuffle.PickOne(clipWins) is { } jingle)
            PlayEgm(jingle);
    }

    public void PlayEgmLose() => PlayEgm(clipFail);

    public void StopEgm() => AudioSourceEgm.Stop();

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!bFirst)
            return;
        AudioSourceBgm = SourcesOn(MusicChild).First();
        AudioSourceEgm = SourcesOn(JingleChild).First();
        AudioSourceSfxs.AddRange(SourcesOn(EffectsChild));
        bgmList.AddRange(clipLobbyBgm1, clipIdleModeBgm1);
        clipWins.AddRange(clipWin_1, clipWin_2);
    }

    static void Play(SoundSource source, SoundInfo sound, float volumeSetting, float pitch, bool loop)
    {
        source.Clip = sound.audioClip;
        source.Loop = loop;
        source.Volume = Maths.Blend(0, sound.normalizedMaxVolume, volumeSetting);
        source.Pitch = pitch;
        source.Play();
    }

    IEnumerable<SoundSource> SourcesOn(string child) => Object.Child(child)!.AllBelow<SoundSource>();

    IEnumerator Playlist(List<SoundInfo>? tracks)
    {
        while (Shuffle.PickOne(tracks) is { } track)
        {
            PlayBgm(track, isLoop: false);
            // Real time, as the track itself plays on while a dialog or a pause holds game time.
            yield return Wait.RealSeconds(track.audioClip!.Length + SecondsBetweenTracks);
        }
    }
}
