namespace ZEV;

/// <summary>Seeded maps of noise heights. The board orders its cells by one, so a change here changes every stage.</summary>
public static class ZevPerlinNoise
{
    const int OffsetRange = 100000;
    const float SmallestScale = 0.0001f;

    /// <summary>Heights from 0 to 1, indexed [x, y].</summary>
    public static float[,] NoiseMap(
        int mapWidth, int mapHeight, int seed, float scale, int octaves, float persistance, float lacunarity, Vector2 offset)
    {
        var random = new SeededRandom(seed);
        var origins = new Vector2[octaves];
        for (int i = 0; i < octaves; i++)
            origins[i] = offset + new Vector2(random.Next(-OffsetRange, OffsetRange), random.Next(-OffsetRange, OffsetRange));
        if (scale == 0)
            scale = SmallestScale;

        var map = new float[mapWidth, mapHeight];
        float lowest = float.MaxValue, highest = float.MinValue;
        for (int y = 0; y < mapHeight; y++)
        {
            for (int x = 0; x < mapWidth; x++)
            {
                float height = map[x, y] = HeightAt(x / scale, y / scale, origins, persistance, lacunarity);
                // A new highest is never a candidate for the lowest. The stages' layouts rely on that.
                if (height > highest)
                    highest = height;
                else if (height < lowest)
                    lowest = height;
            }
        }
        Rescale(map, lowest, highest);
        return map;
    }

    /// <summary>The map of <see cref="NoiseMap"/>, row after row in one array.</summary>
    public static float[] noiseMap2x2(
        int mapWidth, int mapHeight, int seed, float scale, int octaves, float persistance, float lacunarity, Vector2 offset)
    {
        var map = NoiseMap(mapWidth, mapHeight, seed, scale, octaves, persistance, lacunarity, offset);
        return [.. Enumerable.Range(0, map.Length).Select(i => map[i % mapWidth, i / mapWidth])];
    }

    static float HeightAt(float x, float y, Vector2[] origins, float persistance, float lacunarity)
    {
        float height = 0, amplitude = 1, frequency = 1;
        foreach (var origin in origins)
        {
            height += (2 * Noise.Perlin(origin.X + x * frequency, origin.Y + y * frequency) - 1) * amplitude;
            amplitude *= persistance;
            frequency *= lacunarity;
        }
        return height;
    }

    static void Rescale(float[,] map, float lowest, float highest)
    {
        for (int x = 0; x < map.GetLength(0); x++)
        {
            for (int y = 0; y < map.GetLength(1); y++)
                map[x, y] = lowest == highest ? 0 : Maths.Clamp01((map[x, y] - lowest) / (highest - lowest));
        }
    }
}
