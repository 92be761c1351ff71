namespace TwoTurns.Game;

/// <summary>The order in which a deal fills the slots.</summary>
public static class DealOrder
{
    /// <summary>
    /// Takes the highest and the lowest slots of a noise map by turns, so that a small deal forms islands across the board.
    /// </summary>
    /// <param name="noise">A value for each column and row, the top row first.</param>
    public static int[] FromNoise(float[,] noise)
    {
        int cols = noise.GetLength(0), rows = noise.GetLength(1);
        int[] sorted =
            [.. Enumerable.Range(0, noise.Length).OrderByDescending(slot => noise[slot % cols, rows - 1 - slot / cols])];
        return [.. sorted.Select((_, i) => i % 2 == 0 ? sorted[i / 2] : sorted[^(i / 2 + 1)])];
    }
}
