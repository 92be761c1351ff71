/*
 * Assembles the sound manager in code: first the child objects that carry the sound sources, then
 * the manager itself with its sounds filled in. Slot makes each sound and passes its clip to the
 * mixer. OnCreated later finds the children by the same name constants.
 */
namespace TwoTurns.Game;

public sealed partial class SM
{
    /// <summary>
    /// TakeEffectSource wraps at this count: after index 11 comes (11 + 1) % 12 = 0, so a
    /// thirteenth effect reuses the first one's source.
    /// </summary>
    const int EffectSourceCount = 12;

    /// <summary>Puts the manager on <paramref name="top"/>, with its sources below it and a sound in every slot.</summary>
    public static SM Build(SceneObject top)
    {
        // The children come before the manager because OnCreated looks them up by name and takes
        // their sources.
        new SceneObject(MusicChild, top).Add<SoundSource>();
        new SceneObject(JingleChild, top).Add<SoundSource>();
        var effects = new SceneObject(EffectsChild, top);
        for (int i = 0; i < EffectSourceCount; i++)
            effects.Add<SoundSource>();

        // The initializer fills the slots before Add receives the manager, so OnCreated copies set
        // sounds, not nulls, into bgmList and clipWins.
        return top.Add(new SM
        {
            clipLobbyBgm1 = Slot(nameof(clipLobbyBgm1), E_SoundType.Bgm, Music.MorningStroll),
            clipIdleModeBgm1 = Slot(nameof(clipIdleModeBgm1), E_SoundType.Bgm, Music.CloudWaltz),
            clipWindowOpen = Slot(nameof(clipWindowOpen), E_SoundType.Sfx, SoundEffects.Window),
            clipButtonClick = Slot(nameof(clipButtonClick), E_SoundType.Sfx, SoundEffects.Button),
            clipAlram = Slot(nameof(clipAlram), E_SoundType.Sfx, SoundEffects.Alarm),
            clipLevelUp = Slot(nameof(clipLevelUp), E_SoundType.Sfx, SoundEffects.LevelUp),
            clipCountScore = Slot(nameof(clipCountScore), E_SoundType.Sfx, SoundEffects.Count),
            clipWin_1 = Slot(nameof(clipWin_1), E_SoundType.Egm, Jingles.Fanfare),
            clipWin_2 = Slot(nameof(clipWin_2), E_SoundType.Egm, Jingles.Skip),
            clipFail = Slot(nameof(clipFail), E_SoundType.Egm, Jingles.Sigh),
            clipPunch = Slot(nameof(clipPunch), E_SoundType.Sfx, SoundEffects.Pair),
            clipGetCoin = Slot(nameof(clipGetCoin), E_SoundType.Sfx, SoundEffects.Coin),
            clipCardClick = Slot(nameof(clipCardClick), E_SoundType.Sfx, SoundEffects.Card),
            clipGetCoinBubble = Slot(nameof(clipGetCoinBubble), E_SoundType.Sfx, SoundEffects.Bubble),
        });
    }

    // Loudness is balanced within the clips themselves, so moving the music's slider never makes a track jump in volume.
    static SoundInfo Slot(string id, E_SoundType kind, SoundClip clip)
    {
        // World.Current must exist before Build runs.
        World.Current.Mixer.Expect(clip);
        return new() { id = id, soundType = kind, normalizedMaxVolume = 1, resourcePath = $"sound/{id}", audioClip = clip };
    }
}
