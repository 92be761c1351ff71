/*
 * Measures the game's sounds from their samples, without playing them. SM is built on a headless
 * host, its sound fields supply the cases, and each clip is turned into numbers between -1 and 1.
 * Loudness is judged in decibels, and tuning by the power at single frequencies.
 */
namespace TwoTurns.Tests;

public sealed class SoundQualityTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly SM sm;

    public SoundQualityTests() => sm = SM.Build(new SceneObject("SM", host.World.Root));

    /// <summary>
    /// Found by reflection, so a public SoundInfo field added to SM is tested without being listed
    /// here.
    /// </summary>
    public static TheoryData<string> Slots =>
        [.. typeof(SM).GetFields().Where(slot => slot.FieldType == typeof(SoundInfo)).Select(slot => slot.Name)];

    public void Dispose() => host.Dispose();

    [Theory]
    [MemberData(nameof(Slots))]
    public void ASoundIsCleanAndAsLoudAsItsKind(string slot)
    {
        var sound = (SoundInfo)typeof(SM).GetField(slot)!.GetValue(sm)!;
        float[] samples = SamplesOf(sound);
        // Lengths are in seconds, loudness in decibels below full scale.
        var (shortest, longest, softest, loudest) = sound.soundType switch
        {
            E_SoundType.Bgm => (50, 75, -22, -19),
            E_SoundType.Egm => (2, 4, -17, -12),
            _ => (0.05, 1.0, -19.5, -13.0),
        };

        Assert.InRange(sound.audioClip!.Length, shortest, longest);
        // The loudest tenth of a second counts, so silence around a short sound doesn't lower its
        // value.
        Assert.InRange(samples.Chunk(Mixer.SamplesIn(0.1)).Max(Decibels), softest, loudest);
        Assert.InRange(samples.Max(MathF.Abs), 0, 0.9f);
        Assert.InRange(samples.Average(), -0.002f, 0.002f);
        // A clip that starts or ends away from zero would click.
        Assert.InRange(samples[..2].Concat(samples[^16..]).Max(MathF.Abs), 0, 0.002f);
        Assert.True(Decibels(samples[^Mixer.SamplesIn(0.01)..]) < -40, "It is cut off while it still rings.");
    }

    [Fact]
    public void TheMusicIsInTuneAndInItsKey()
    {
        // Counted in semitones from A, whatever the octave.
        (SoundInfo Piece, int[] HomeChord, int[] Foreign)[] pieces =
        [
            (sm.clipLobbyBgm1, [3, 7, 10], [1, 4, 6, 9]),
            (sm.clipIdleModeBgm1, [8, 0, 3], [4, 6, 9, 11]),
        ];
        foreach (var (piece, homeChord, foreign) in pieces)
        {
            float[] samples = SamplesOf(piece);
            // Twelve semitones double the frequency: note 0 is 440 Hz, and note 3 is about 523 Hz,
            // a C.
            double Strength(int note) => Power(samples, 440 * Math.Pow(2, note / 12.0));
            // The weakest note of the chord must have ten times the power of the strongest foreign
            // one.
            Assert.True(homeChord.Min(Strength) > 10 * foreign.Max(Strength), piece.id);
        }
    }

    static float[] SamplesOf(SoundInfo sound) => [.. sound.audioClip!.WaitForSamples().ToArray().Select(s => s / 32768f)];

    static double Decibels(float[] samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));

    /// <summary>The power at one frequency, summed over quarter seconds.</summary>
    static double Power(float[] samples, double hertz) => samples.Chunk(Mixer.SampleRate / 4).Sum(chunk =>
    {
        // This is the Goertzel recurrence: it gives the power at one frequency from two running
        // values, without a full Fourier transform.
        double coefficient = 2 * Math.Cos(Math.Tau * hertz / Mixer.SampleRate), last = 0, beforeLast = 0;
        foreach (float sample in chunk)
            (last, beforeLast) = (sample + coefficient * last - beforeLast, last);
        return last * last + beforeLast * beforeLast - coefficient * last * beforeLast;
    });
}
