namespace TwoTurns.Game;

/// <summary>Knuth's subtractive generator. A stage's level and cards come from it, so its sequence must never change.</summary>
public sealed class SeededRandom
{
    const int MBIG = int.MaxValue, MSEED = 161803398;
    const int Size = 55, Lag = 21;

    // Entry 0 is unused.
    readonly int[] table = new int[Size + 1];
    int inext, inextp = Lag;

    public SeededRandom() : this(Clock.TickCount) { }

    public SeededRandom(int seed)
    {
        int mj = table[Size] = MSEED - (seed == int.MinValue ? int.MaxValue : Math.Abs(seed));
        int mk = 1;
        for (int i = 1; i < Size; i++)
        {
            table[Lag * i % Size] = mk;
            (mj, mk) = (mk, Wrapped(mj - mk));
        }
        for (int pass = 0; pass < 4; pass++)
        {
            for (int i = 1; i <= Size; i++)
                table[i] = Wrapped(table[i] - table[1 + (i + 30) % Size]);
        }
    }

    /// <summary>From 0 up to, not including, 1.</summary>
    public double Sample() => Next() * (1.0 / MBIG);

    public int Next()
    {
        inext = inext % Size + 1;
        inextp = inextp % Size + 1;
        int value = table[inext] - table[inextp];
        return table[inext] = Wrapped(value == MBIG ? value - 1 : value);
    }

    public int Next(int maxValue)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(maxValue);
        return (int)(Sample() * maxValue);
    }

    /// <summary>From <paramref name="minValue"/> up to, not including, <paramref name="maxValue"/>.</summary>
    public int Next(int minValue, int maxValue)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(minValue, maxValue);
        long range = (long)maxValue - minValue;
        return (int)((long)((range <= int.MaxValue ? Sample() : WideSample()) * range) + minValue);
    }

    static int Wrapped(int value) => value < 0 ? value + MBIG : value;

    // One step holds 31 bits; a second gives the sign that a wider range needs.
    double WideSample()
    {
        int value = Next();
        if (Next() % 2 == 0)
            value = -value;
        return (value + (MBIG - 1.0)) / (2.0 * MBIG - 1);
    }
}
