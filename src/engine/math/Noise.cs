namespace TwoTurns.Engine;

/// <summary>Smooth gradient noise. Boards are dealt by it, so changing it changes every stage.</summary>
public static class Noise
{
    const float Diagonal = 0.70710678f;

    static readonly Vector2[] gradients =
    [
        new(1, 0), new(Diagonal, Diagonal), new(0, 1), new(-Diagonal, Diagonal),
        new(-1, 0), new(-Diagonal, -Diagonal), new(0, -1), new(Diagonal, -Diagonal),
    ];

    /// <summary>A value from 0 to 1. Along an axis that is given a period, the pattern repeats after that many units.</summary>
    public static float Perlin(float x, float y, int periodX = 0, int periodY = 0)
    {
        int left = (int)MathF.Floor(x), bottom = (int)MathF.Floor(y);
        float across = Smooth(x - left), up = Smooth(y - bottom);
        float low = Mix(Slope(left, bottom), Slope(left + 1, bottom), across);
        float high = Mix(Slope(left, bottom + 1), Slope(left + 1, bottom + 1), across);
        return 0.5f + Mix(low, high, up) * Diagonal;

        float Slope(int cornerX, int cornerY)
        {
            var gradient = gradients[Hash(Wrap(cornerX, periodX), Wrap(cornerY, periodY)) % 8];
            return gradient.X * (x - cornerX) + gradient.Y * (y - cornerY);
        }

        static int Wrap(int corner, int period) => period > 0 ? (corner % period + period) % period : corner;
    }

    // Plain arithmetic, not float.Lerp, which may fuse its steps and so round differently from one processor to the next.
    static float Mix(float from, float to, float t) => from + (to - from) * t;

    static float Smooth(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    static uint Hash(int x, int y)
    {
        uint hash = unchecked((uint)x * 0x9E3779B1 + (uint)y * 0x85EBCA77);
        hash = unchecked((hash ^ hash >> 15) * 0x2C1B3C6D);
        return unchecked((hash ^ hash >> 12) * 0x297A2D39) >> 16;
    }
}
