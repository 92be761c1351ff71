/*
 * Performs a waltz of 36 bars, about 62 seconds, by laying lines over each other on the Synth's
 * tape. Bar numbers place the melodies, while Figure turns the chord table into accompaniments
 * that run from bar 0 to the close. The pad, bass and percussion are played after Echo and so stay
 * dry.
 */
using static TwoTurns.Game.Instruments;

namespace TwoTurns.Game;

static partial class Music
{
    /// <summary>A slow waltz in F major for a music box, with a flute in its middle part.</summary>
    public static readonly SoundClip CloudWaltz =
        Synth.Clip(Loudness.Music, barSeconds: 3 * 60f / 104, bars: 36, PlayCloudWaltz);

    static void PlayCloudWaltz(Synth synth)
    {
        const int verse = 2, secondVerse = 10, bridge = 18, reprise = 26, close = 34;
        // Two bars of introduction and four rows of eight make 34, which must equal close, where
        // the final chord is written out separately.
        const string chords = """
            F   | C7
            F   | Am  | Bb  | F   | Gm  | F/A | Bb  | C
            F   | Am  | Bb  | F   | Gm  | F/C | C7  | F
            Dm  | Am  | Bb  | F   | Gm  | Dm  | G7  | C
            F   | Am  | Bb  | F   | Gm  | F/C | C7  | F
            """;
        // The closing bar line matters: without it the last bar here and the first of the appended
        // ending would be read as one.
        const string opening = "C5  -  F5 -  G5  -  | A5 -  -  -  E5 -  | F5 -  -  G5 F5 D5 | C5 -  -  -  A4 -  |";
        const string question = opening + "Bb4 -  D5 -  G5  -  | F5 -  -  E5 F5 A5 | G5 -  F5 -  D5 F5 | E5 -  -  -  .  .";
        const string answer = opening + "Bb4 -  D5 -  Bb5 -  | A5 -  -  G5 F5 A5 | G5 -  -  -  E5 -  | F5 -  -  -  -  -";
        const string middle = """
            D6 -  -  C6 A5  -  | C6 -  -  A5 E5 -  | Bb5 -  -  A5 F5 -  | A5 -  -  -  .  C5
            D5 -  G5 -  Bb5 -  | A5 -  F5 -  D5 -  | D5  -  F5 -  B5 -  | C6 -  -  -  .  .
            """;
        const string undertone = "A4 - - | C5 - . | D5 - Bb4 | A4 - . | G4 - Bb4 | C5 - . | Bb4 - G4 | A4 - .";

        // The bass note, then three for the chord above it.
        Dictionary<string, string> voicings = new()
        {
            ["F"] = "F2 A3 C4 F4",
            ["F/A"] = "A2 A3 C4 F4",
            ["F/C"] = "C3 A3 C4 F4",
            ["Gm"] = "G2 Bb3 D4 G4",
            ["G7"] = "G2 B3 D4 F4",
            ["Am"] = "A2 A3 C4 E4",
            ["Bb"] = "Bb2 Bb3 D4 F4",
            ["C"] = "C3 G3 C4 E4",
            ["C7"] = "C3 G3 Bb3 E4",
            ["Dm"] = "D3 A3 D4 F4",
        };
        // Each chord name must be a key of voicings, or the lookup throws. Over F, the figure ". .
        // 234 . 34 ." becomes ". . A3+C4+F4 . C4+F4 .".
        string Figure(string figure) => Notation.Accompany(chords, voicings, figure);

        synth.Play(MusicBox, 0.8f, question, verse);
        synth.Play(MusicBox, 0.8f, answer, secondVerse);
        synth.Play(Flute, 0.17f, undertone, secondVerse);
        synth.Play(Flute, 0.53f, middle, bridge);
        synth.Play(MusicBox, 0.75f, answer, reprise);
        synth.Play(Chime, 0.15f, answer, reprise, octave: 1);
        synth.Play(Flute, 0.17f, undertone, reprise);
        // Nine steps to the bar make the three rising notes triplets on the first beat; F6 then
        // holds from a third of this bar to the middle of the next.
        synth.Play(MusicBox, 0.4f, "F5 A5 C6 F6 - - - - - | - .", close);
        synth.Play(Harp, 0.2f, Figure(". . 234 . 34 ."));
        synth.Play(Harp, 0.22f, "A3+C4+F4 | - .", close);
        synth.Echo(bars: 1 / 6f, level: 0.2f);

        synth.Play(Pad, 0.05f, Figure("234"));
        synth.Play(Bass, 0.55f, Figure("1 - - - - ."));
        synth.Play(Bass, 0.55f, "F2 | - .", close);
        // Covers 24 bars, from the second verse up to the close. The count is a difference of
        // section starts, so it follows if they move.
        synth.Play(Shaker, 0.07f, Notation.Repeat(". . C8 . C8 C8", close - secondVerse), secondVerse);
        synth.Play(Drum, 0.28f, Notation.Repeat("F1 . .", close - bridge), bridge);
    }
}
