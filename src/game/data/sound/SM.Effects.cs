namespace TwoTurns.Game;

public sealed partial class SM
{
    public void PlayBtnClick() => PlaySfx(clipButtonClick);

    public void PlayBtnClickRandomPitch() => PlaySfx(clipButtonClick, Chance.Between(0.9f, 1.3f));

    public void PlayRandomPunch() => PlaySfx(clipPunch, Chance.Between(0.9f, 1.3f));

    public void PlayWOpen() => PlaySfx(clipWindowOpen, Chance.Between(0.9f, 1.3f));

    public void PlayWClose() => PlaySfx(clipWindowOpen);

    public void PlayGetCoin() => PlaySfx(clipGetCoin, Chance.Between(0.9f, 1.1f));

    public void PlayGetCoinNormal() => PlaySfx(clipGetCoin);

    public void PlayGetCoinBubble() => PlaySfx(clipGetCoinBubble, Chance.Between(0.9f, 1.2f));

    public void PlayCardClick() => PlaySfx(clipCardClick, Chance.Between(0.9f, 1.2f));

    /// <summary>Takes over the source of the oldest effect. A loop ends after its loop time, if that is above 0.</summary>
    public void PlaySfx(SoundInfo soundInfo, float randomPitch = 1, bool isLooping = false, float loopTime = 0)
    {
        if (TakeEffectSource() is not { } source)
            return;
        Play(source, soundInfo, volumeSfx, randomPitch, isLooping);
        if (isLooping && loopTime > 0)
            source.StopAfter(loopTime);
    }

    /// <summary>Plays a bare clip once on the next source of the ring, which keeps its own clip and volume.</summary>
    public void PlaySfx(SoundClip clip, float randomPitch = 1)
    {
        if (TakeEffectSource() is not { } source)
            return;
        source.Pitch = randomPitch;
        source.PlayOnce(clip, volumeSfx);
    }

    /// <summary>Leaves the jingles audible.</summary>
    public void SfxMute(bool onOff)
    {
        foreach (var source in AudioSourceSfxs)
            source.Mute = onOff;
    }

    public void _SetSfxVolume(float volume) => volumeSfx = volume;

    public void StopAllSfx()
    {
        foreach (var source in AudioSourceSfxs)
            source.Stop();
    }

    SoundSource? TakeEffectSource()
    {
        if (AudioSourceSfxs.Count == 0)
            return null;
        var source = AudioSourceSfxs[sfxsIndex];
        sfxsIndex = (sfxsIndex + 1) % AudioSourceSfxs.Count;
        return source;
    }
}
