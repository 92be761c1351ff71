namespace TwoTurns.Game;

/// <summary>How loud each kind of sound is at its loudest, in decibels below full scale.</summary>
static class Loudness
{
    public const float Jingle = -15;
    public const float Effect = -16;

    /// <summary>For what is heard at every touch.</summary>
    public const float Touch = -19;

    /// <summary>A new player's volume settings put the music a further 6 dB under the effects.</summary>
    public const float Music = -22;
}
