/*
 * Performs a piece of 28 bars, about 62 seconds: introduction, verse, bridge, reprise and close.
 * Melodies are placed by bar number, and the accompaniments are spelled out from the chord table
 * by Figure. The section constants must agree with the bars written in both, since a line that ran
 * long would sound over the next section. Echo comes between the lines it repeats and those that
 * stay dry.
 */
using static TwoTurns.Game.Instruments;

namespace TwoTurns.Game;

/// <summary>The two pieces of the playlist.</summary>
static partial class Music
{
    /// <summary>An easy walk in C major: a marimba tune over a falling bass, and a flute's answer.</summary>
    public static readonly SoundClip MorningStroll =
        Synth.Clip(Loudness.Music, barSeconds: 4 * 60f / 108, bars: 28, PlayMorningStroll);

    static void PlayMorningStroll(Synth synth)
    {
        const int verse = 2, bridge = 10, reprise = 18, close = 26;
        // A line break separates bars just as a bar line does. The rows hold 2 + 8 + 8 + 8 = 26
        // bars, the value of close.
        const string chords = """
            C     | F G
            C     | G/B   | Am    | Em/G  | F     | C/E   | Dm7   | G
            F     | G     | Em/G  | Am    | Dm7   | C/E   | F     | Gsus G
            C     | G/B   | Am    | Em/G  | F     | C/E   | Dm7 G | C
            """;
        const string opening = """
            E5 -  G5 E5 D5 -  C5 -  | D5 -  G5 -  -  -  .  G4 | C5 -  E5 C5 B4 -  A4 -  | B4 -  E5 -  -  -  .  G4
            A4 -  C5 F5 A5 -  G5 F5 | G5 -  E5 -  C5 -  D5 E5 |
            """;
        const string question = opening + "F5 -  E5 -  D5 -  C5 -  | D5 -  -  -  .  G4 C5 D5";
        const string answer = opening + "F5 -  A5 -  D5 -  B4 D5 | C5 -  -  -  -  -  .  .";
        const string middle = """
            A5 -  -  G5 A5 -  C6 -  | B5 -  -  A5 G5 -  D5 -  | G5 -  -  E5 G5 -  B5 -  | A5 -  -  G5 E5 -  C5 .
            F5 -  -  E5 F5 -  A5 -  | G5 -  -  E5 C5 -  E5 -  | F5 -  G5 -  A5 -  C6 -  | C6 -  -  -  B5 -  G5 .
            """;
        const string descant = "G5 - | - . | E5 - | G5 . | C6 - | - G5 | A5 B5 | C6 -";

        // Two notes for the bass, then three for the chord above it.
        Dictionary<string, string> voicings = new()
        {
            ["C"] = "C3 G2 G3 C4 E4",
            ["C/E"] = "E2 G2 G3 C4 E4",
            ["Dm7"] = "D2 A2 A3 C4 F4",
            ["Em/G"] = "G2 E2 G3 B3 E4",
            ["F"] = "F2 C3 A3 C4 F4",
            ["G"] = "G2 G2 G3 B3 D4",
            ["G/B"] = "B2 G2 G3 B3 D4",
            ["Gsus"] = "G2 D3 G3 C4 D4",
            ["Am"] = "A2 E2 A3 C4 E4",
        };
        // Where two chords share a bar, the first half of the steps reads the first chord and the
        // second half the other: "345 345" over "F G" gives "A3+C4+F4 G3+B3+D4".
        string Figure(string figure) => Notation.Accompany(chords, voicings, figure);

        synth.Play(Marimba, 1, ". . . . . G4 C5 D5", verse - 1);
        synth.Play(Marimba, 1, question, verse);
        synth.Play(Flute, 0.53f, middle, bridge);
        synth.Play(Marimba, 1, answer, reprise);
        synth.Play(Flute, 0.16f, descant, reprise);
        synth.Play(MusicBox, 0.4f, "C5 E5 G5 C6 - - - - - - - - | - .", close);
        synth.Play(Harp, 0.28f, Figure("3 4 5 4 3 4 5 4"));
        synth.Play(Harp, 0.25f, "G3+C4+E4 | - .", close);
        // One and a half of the harp's eighth-bar steps, about 0.42 seconds, so the echoes fall
        // midway between its plucks.
        synth.Echo(bars: 3 / 16f, level: 0.2f);

        synth.Play(Pad, 0.05f, Figure("345 345"));
        // In a shared bar the 2 is taken from the second chord. G lists G2 twice, so "F G" gives
        // F2 then G2 and the new chord still gets its root.
        synth.Play(Bass, 0.55f, Figure("1 - - . 2 - - ."));
        synth.Play(Bass, 0.55f, "C3 | - .", close);
        synth.Play(Shaker, 0.09f, Notation.Repeat(". C8 . C8 . C8 . C8", close - verse), verse);
        // Strikes the second and fourth beats, between the drum's first and third, through the
        // bridge and reprise.
        synth.Play(Woodblock, 0.14f, Notation.Repeat(". G5 . G5", close - bridge), bridge);
        synth.Play(Drum, 0.35f, Notation.Repeat("G1 . . . G1 . . .", close - bridge), bridge);
    }
}
