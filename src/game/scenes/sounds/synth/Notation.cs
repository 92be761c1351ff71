namespace TwoTurns.Game;

/// <summary>
/// Reads written music. A line is bars between <c>|</c>, and a bar is a row of equal steps: a note (<c>C5</c>, <c>F#4</c>,
/// <c>Bb3</c>), several at once (<c>C4+E4</c>), <c>-</c> to hold the last one, or <c>.</c> for a rest.
/// </summary>
static class Notation
{
    const string Hold = "-", Rest = ".";

    /// <summary>Each letter stands at its number of semitones above C.</summary>
    const string Scale = "C D EF G A B";

    /// <summary>The notes of a line, with their start and length in bars.</summary>
    public static IEnumerable<(float Hertz, float Start, float Length)> Read(string line)
    {
        var steps = Bars(line)
            .SelectMany((bar, number) => bar.Select((sign, i) => (Sign: sign, Start: number + (float)i / bar.Length)))
            .Where(step => step.Sign != Hold)
            .Append((Sign: Rest, Start: Bars(line).Length))
            .ToList();
        return steps.Zip(steps.Skip(1))
            .Where(pair => pair.First.Sign != Rest)
            .SelectMany(pair => pair.First.Sign.Split('+')
                .Select(note => (Hertz(note), pair.First.Start, pair.Second.Start - pair.First.Start)));
    }

    /// <summary>
    /// Writes out an accompaniment: the one-bar <paramref name="figure"/> over every bar of <paramref name="chords"/>.
    /// A digit in the figure picks that note of the chord's voicing, counting from 1. Chords that share a bar share it equally.
    /// </summary>
    public static string Accompany(string chords, Dictionary<string, string> voicings, string figure)
    {
        string[] steps = Words(figure);
        return string.Join(" | ", Bars(chords).Select(bar =>
            string.Join(' ', steps.Select((step, i) => Pick(step, Words(voicings[bar[i * bar.Length / steps.Length]]))))));
    }

    public static string Repeat(string bar, int times) => string.Join(" | ", Enumerable.Repeat(bar, times));

    static string Pick(string step, string[] voicing) =>
        step is Hold or Rest ? step : string.Join('+', step.Select(digit => voicing[digit - '1']));

    static float Hertz(string note)
    {
        int accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        int semitonesAboveA4 = Scale.IndexOf(note[0]) + accidental - Scale.IndexOf('A') + 12 * (note[^1] - '4');
        return 440 * MathF.Pow(2, semitonesAboveA4 / 12f);
    }

    static string[][] Bars(string line) => [.. line.Split('|', '\n').Select(Words).Where(bar => bar.Length > 0)];

    static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
