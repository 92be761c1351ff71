namespace TwoTurns.Game;

/// <summary>The game's band. Everything is struck, plucked or softly blown, so that an hour of it does not tire.</summary>
static class Instruments
{
    public static readonly Instrument Marimba = new((1, 1, 0.4f), (2, 0.12f, 0.2f), (4, 0.25f, 0.06f), (9.2f, 0.04f, 0.015f))
    {
        Release = 0.3f,
    };

    public static readonly Instrument MusicBox = new((1, 1, 0.8f), (2, 0.25f, 0.4f), (3, 0.09f, 0.2f), (5.4f, 0.07f, 0.05f))
    {
        Release = 0.45f,
    };

    public static readonly Instrument Chime = new((1, 1, 0.13f), (2, 0.2f, 0.07f), (3, 0.07f, 0.04f)) { Release = 0.25f };

    public static readonly Instrument Harp = new((1, 1, 0.6f), (2, 0.4f, 0.3f), (3, 0.18f, 0.17f), (4, 0.09f, 0.1f))
    {
        Attack = 0.005f,
        Release = 0.4f,
    };

    public static readonly Instrument Flute = new((1, 1, 2.5f), (2, 0.18f, 1.5f), (3, 0.08f, 1), (4, 0.02f, 0.6f))
    {
        Attack = 0.05f,
        Release = 0.09f,
        Slide = (-0.3f, 0.03f),
        Vibrato = 0.12f,
        Noise = (2, 0.04f, 0.12f),
    };

    /// <summary>Its waves come in slightly mistuned pairs, which makes a held chord shimmer.</summary>
    public static readonly Instrument Pad = new((1, 1, 6), (1.003f, 0.35f, 6), (2, 0.25f, 4), (1.995f, 0.15f, 4), (3, 0.07f, 3))
    {
        Attack = 0.35f,
        Release = 0.4f,
    };

    /// <summary>Rich enough in overtones to be heard on small speakers.</summary>
    public static readonly Instrument Bass = new((1, 1, 0.9f), (2, 0.5f, 0.5f), (3, 0.2f, 0.3f), (4, 0.07f, 0.15f))
    {
        Attack = 0.01f,
    };

    public static readonly Instrument Drum = new((1, 1, 0.06f)) { Slide = (12, 0.015f) };

    public static readonly Instrument Shaker = new() { Attack = 0.012f, Noise = (1, 1, 0.03f) };

    public static readonly Instrument Woodblock = new((1, 1, 0.018f), (2.4f, 0.3f, 0.009f))
    {
        Attack = 0.0015f,
        Release = 0.04f,
        Slide = (2, 0.005f),
    };

    public static readonly Instrument Pop = new((1, 1, 0.026f), (2, 0.15f, 0.015f)) { Release = 0.04f, Slide = (9, 0.009f) };

    public static readonly Instrument Droplet = new((1, 1, 0.035f), (2, 0.08f, 0.02f))
    {
        Attack = 0.006f,
        Release = 0.06f,
        Slide = (-12, 0.025f),
    };

    /// <summary>More air than tone, so that two of them at different pitches do not clash.</summary>
    public static readonly Instrument Swish = new((1, 0.6f, 0.05f))
    {
        Attack = 0.05f,
        Slide = (-14, 0.07f),
        Noise = (2, 0.45f, 0.06f),
    };
}
