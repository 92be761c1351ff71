namespace TwoTurns.Game;

/// <summary>A sound: a row of the sound table, or one of the sound manager's slots.</summary>
public sealed class SoundInfo
{
    public string id = "";
    public E_SoundType soundType;

    /// <summary>The clip's volume when the volume setting is 1.</summary>
    public float normalizedMaxVolume;

    public string resourcePath = "";

    /// <summary>Set on the sound manager's slots only.</summary>
    public SoundClip? audioClip;
}
