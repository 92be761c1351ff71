/*
 * Holds SeededRandom to the number sequence of a seeded System.Random. One test draws from both
 * side by side over generated seeds and ranges, and the other two compare the first draws and a
 * shuffle with fixed values.
 */
using CsCheck;

namespace TwoTurns.Tests;

public sealed class SeededRandomTests
{
    [Fact]
    public void EveryKindOfDrawAgreesWithTheClassLibrarysSeededGenerator()
    {
        var seeds = Gen.OneOf(Gen.Int, Gen.Int[-5, 5], Gen.Const(int.MinValue), Gen.Const(int.MaxValue));
        Gen.Select(seeds, Gen.Int, Gen.Int).Sample((seed, a, b) =>
        {
            // Both generators make the same calls in the same order, so a draw that used up one
            // sample too many would upset the comparisons after it.
            var (ours, judge) = (new SeededRandom(seed), new Random(seed));
            var (min, max) = (Math.Min(a, b), Math.Max(a, b));
            for (int i = 0; i < 30; i++)
            {
                Assert.Equal(judge.Next(), ours.Next());
                Assert.Equal(judge.Next(10), ours.Next(10));
                Assert.Equal(judge.Next(5, 5), ours.Next(5, 5));
                Assert.Equal(judge.Next(min, max), ours.Next(min, max));
                Assert.Equal(judge.Next(int.MinValue, int.MaxValue), ours.Next(int.MinValue, int.MaxValue));
                Assert.Equal(judge.NextDouble(), ours.Sample());
            }
        });
    }

    [Fact]
    public void TheFirstDrawsAreKnownAndABadRangeUsesUpNone()
    {
        var random = new SeededRandom(1);

        // The refused calls come before the known draws, which would shift if a refusal used up a
        // sample.
        Assert.Throws<ArgumentOutOfRangeException>("maxValue", () => random.Next(-1));
        Assert.Throws<ArgumentOutOfRangeException>("minValue", () => random.Next(2, 1));
        Assert.Equal([2, 1, 3, 4, 4], Enumerable.Range(0, 5).Select(_ => random.Next(1, 6)));
        var fromZero = new SeededRandom(0);
        Assert.Equal([7, 8, 7, 5, 2], Enumerable.Range(0, 5).Select(_ => fromZero.Next(10)));
    }

    [Fact]
    public void ASeededShuffleSwapsEachPlaceWithOneAtOrAfterIt()
    {
        int[] items = [0, 1, 2, 3, 4];

        // Seed 0 samples 0.73, 0.82, 0.77 and 0.56, which pick the places 3, 4, 4 and 4.
        Shuffle.Do(items, new SeededRandom(0));

        // The array goes 3 1 2 0 4, then 3 4 2 0 1, then 3 4 1 0 2, and ends as below.
        Assert.Equal([3, 4, 1, 2, 0], items);
    }
}
