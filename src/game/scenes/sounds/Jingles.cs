/*
 * Builds the clips that end a game by handing Synth.Clip a function that plays lines of notation
 * over each other. In each clip the tune and chords come first, then Echo, then the bass, because
 * Echo repeats only what is already on the tape. Levels set the balance within a clip, since the
 * finished tape is scaled as a whole.
 */
using static TwoTurns.Game.Instruments;

namespace TwoTurns.Game;

/// <summary>The few bars that end a game: two for a win, one for a loss.</summary>
static class Jingles
{
    public static readonly SoundClip Fanfare = Synth.Clip(Loudness.Jingle, barSeconds: 0.72f, bars: 4.2f, synth =>
    {
        const string tune = "G4 C5 E5 G5 - E5 | A5 - F5 B5 - G5 | C6 - - - - -";
        synth.Play(Marimba, 1, tune);
        synth.Play(Flute, 0.4f, tune);
        synth.Play(Harp, 0.35f, "C4+E4+G4 - | C4+F4+A4 D4+G4+B4 | E4+G4+C5 -");
        synth.Play(Chime, 0.25f, ". . E6 G6 C7 -", bar: 2);
        synth.Echo(bars: 1 / 3f, level: 0.18f);
        synth.Play(Bass, 0.6f, "C3 - | F2 G2 | C3 -");
    });

    public static readonly SoundClip Skip = Synth.Clip(Loudness.Jingle, barSeconds: 0.9f, bars: 3.4f, synth =>
    {
        synth.Play(Marimba, 1, "E5 G5 . E5 F5 A5 . F5 | G5 A5 B5 D6 C6 - - -");
        synth.Play(Marimba, 0.5f, "C5 E5 . C5 C5 F5 . C5 | D5 F5 G5 B5 E5+G5 - - -");
        synth.Play(MusicBox, 0.3f, ". . . . . . G6 E6 | C7 .", bar: 1);
        // The hold that opens the third bar carries E4+C5 over the bar line, so it sounds from 1.5
        // to 2.5.
        synth.Play(Harp, 0.3f, "E4+G4 F4+A4 | D4+B4 E4+C5 | - .");
        synth.Echo(bars: 0.25f, level: 0.18f);
        synth.Play(Bass, 0.6f, "C3 . F2 . | G2 . C3 - | - .");
    });

    /// <summary>Droops, but comes to rest on a major chord: a shrug, not a scolding.</summary>
    public static readonly SoundClip Sigh = Synth.Clip(Loudness.Effect, barSeconds: 1.2f, bars: 2.5f, synth =>
    {
        synth.Play(Flute, 0.7f, "A5 G5 E5 F5 D5 Ab4 | G4 - - - . .");
        synth.Play(Harp, 0.4f, "A3+C4+E4 Ab3+C4+F4 | G3+C4+E4 -");
        // One step of the flute's six-step first bar, 0.2 seconds, so an echo falls under the
        // following note.
        synth.Echo(bars: 1 / 6f, level: 0.15f);
        synth.Play(Bass, 0.5f, "A2 F2 | C3 -");
    });
}
