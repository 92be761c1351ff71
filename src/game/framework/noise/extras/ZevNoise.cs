/*
 * Samples Perlin noise over a grid or a line, and draws seeded random numbers apart from that.
 * Both noise methods place their points around the middle, divide by the scale, which must not be
 * 0, and leave the octaves to one shared sampler.
 */
namespace ZEV;

/// <summary>Unseeded noise around a centre, averaged over its octaves, and plain seeded numbers.</summary>
public static class ZevNoise
{
    public static float[,] PerlinNoise2D(
        int width, int height, float scale, Vector2 offset, float octaves, float persistance, float lacunarity)
    {
        var map = new float[width, height];
        for (int x = 0; x < width; x++)
        {
            for (int y = 0; y < height; y++)
            {
                // With a width of 4, x runs from -2 to 1 before scaling, so a new scale zooms
                // around the centre instead of a corner.
                var point = new Vector2(x - width * 0.5f, y - height * 0.5f) / scale;
                map[x, y] = Sample(point, offset, octaves, persistance, lacunarity);
            }
        }
        return map;
    }

    public static float[] PerlinNoise1D(
        int count, float scale, Vector2 offset, float octaves, float persistance, float lacunarity)
    {
        float[] line = new float[count];
        for (int i = 0; i < count; i++)
            line[i] = Sample(new Vector2((i - count * 0.5f) / scale, 0), offset, octaves, persistance, lacunarity);
        return line;
    }

    public static float[] SimpleRandom(int count, int seed, int min, int max)
    {
        var random = new SeededRandom(seed);
        return [.. Enumerable.Range(0, count).Select(_ => (float)random.Next(min, max))];
    }

    static float Sample(Vector2 point, Vector2 offset, float octaves, float persistance, float lacunarity)
    {
        float sum = 0, amplitude = 1, frequency = 1;
        for (int i = 0; i < octaves; i++, amplitude *= persistance, frequency *= lacunarity)
            sum += amplitude * Noise.Perlin(offset.X + point.X * frequency, offset.Y + point.Y * frequency);
        // Divides by the number of octaves, not by the summed amplitudes: with 2 octaves and a
        // persistance of 0.5, noise of 1 throughout gives 1.5 / 2 = 0.75.
        return sum / octaves;
    }
}
