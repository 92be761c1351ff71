using SkiaSharp;

namespace TwoTurns.Tests;

public sealed class WordmarkTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>The inside of an "o" is the navy edge all over, with no pinhole where the pen's two sides only just fail to meet.</summary>
    [Fact]
    public void TheInsideOfAnOIsEdgeAllOver()
    {
        const float size = 400;
        game.StartInLobby();
        var bake = new Wordmark("o").Picture.Bake(new Vector2(size), density: 1);
        using var pixels = bake.Image.PeekPixels() ?? SKBitmap.FromImage(bake.Image).PeekPixels();
        int middleX = bake.Width / 2, middleY = bake.Height / 2;
        var inside = from x in Enumerable.Range(middleX - (int)(size / 20), (int)(size / 10))
                     from y in Enumerable.Range(middleY - (int)(size / 10), (int)(size / 10))
                     select pixels.GetPixelColor(x, y);
        Assert.All(inside, colour => Assert.Equal(255, colour.Alpha));
    }
}
