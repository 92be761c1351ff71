namespace ZEV;

/// <summary>Music, jingle or effect.</summary>
public enum E_SoundType { Bgm = 100, Egm = 200, Sfx = 300 }
