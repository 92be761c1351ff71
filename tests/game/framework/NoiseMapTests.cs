/*
 * Checks the noise makers and the scrolling backdrop by comparing whole maps, with no reference
 * pictures. Maps made twice from the same input must be equal, and parameters that cannot matter
 * in a given case must not change the result. Only the backdrop test needs a HeadlessHost, since
 * its control is moved by the host's steps.
 */
namespace TwoTurns.Tests;

public sealed class NoiseMapTests
{
    [Fact]
    public void ASeedGivesItsOwnMapSpanningZeroToOne()
    {
        var map = Map(8, 10, seed: 4);

        Assert.Equal(map, Map(8, 10, seed: 4));
        Assert.NotEqual(map, Map(8, 10, seed: 5));
        Assert.Equal((8, 10), (map.GetLength(0), map.GetLength(1)));
        Assert.Equal((0, 1), (map.Cast<float>().Min(), map.Cast<float>().Max()));
    }

    [Fact]
    public void AHeightThatRaisedTheMaximumIsNeverTheMinimum()
    {
        // A single cell is both highest and lowest and has to come out as 1. With no octaves
        // nothing is added to any cell, and all of them stay 0.
        Assert.Equal(1, Map(1, 1, seed: 4)[0, 0]);
        Assert.All(Map(3, 2, seed: 4, octaves: 0).Cast<float>(), height => Assert.Equal(0, height));
    }

    [Fact]
    public void TheBackdropScrollsOnlyAlongAMovingAxisAndWrapsFarOut()
    {
        using var host = new HeadlessHost();
        var sky = new Material { [ZevPerlinNoise2DControl._uvYPosId] = 7 };
        var scroll = new SceneObject("Sky", host.World.Root).Add(new ZevPerlinNoise2DControl { zevPerlineNoise = sky });
        scroll.SetScrollSpeed(-4000, 0);
        GM.deltaTime = 1;

        host.Step(2);
        // Two steps of one second at -4000 give -8000, and Y keeps its 7 because its speed is 0.
        // The third step would reach -12000 and starts again from 0.
        Assert.Equal((-8000, 7), (sky[ZevPerlinNoise2DControl._uvXPosId], sky[ZevPerlinNoise2DControl._uvYPosId]));
        host.Step();
        Assert.Equal(0, sky[ZevPerlinNoise2DControl._uvXPosId]);
    }

    [Fact]
    public void TheSpareNoiseIsAveragedOverItsOctavesAroundTheCentre()
    {
        var offset = new Vector2(3.3f, 1.7f);
        var single = ZevNoise.PerlinNoise2D(4, 2, scale: 2, offset, octaves: 1, persistance: 9, lacunarity: 2);
        var twice = ZevNoise.PerlinNoise2D(4, 2, scale: 2, offset, octaves: 2, persistance: 1, lacunarity: 1);

        // With one octave neither persistance nor lacunarity has a say, so 9 and 2 must give the
        // same map as 0.5 and 3.
        Assert.Equal(single, ZevNoise.PerlinNoise2D(4, 2, scale: 2, offset, octaves: 1, persistance: 0.5f, lacunarity: 3));
        // With both factors at 1 the second octave repeats the first, and the average of two equal
        // values is that value; a plain sum would be double.
        Assert.Equal(single, twice);
        // Cell [2, 1] is the centre of a 4 by 2 map, where the sample point is the offset itself,
        // whatever the scale.
        Assert.Equal(Noise.Perlin(offset.X, offset.Y), single[2, 1]);
        Assert.Equal(
            Enumerable.Range(0, 4).Select(x => single[x, 1]), ZevNoise.PerlinNoise1D(4, scale: 2, offset, 1, 0, 0));
        Assert.Equal(ZevNoise.SimpleRandom(5, seed: 9, 0, 100), ZevNoise.SimpleRandom(5, seed: 9, 0, 100));
    }

    static float[,] Map(int width, int height, int seed, int octaves = 1) =>
        ZevPerlinNoise.NoiseMap(width, height, seed, scale: 5, octaves, persistance: 4, lacunarity: 1.5f, Vector2.Zero);
}
