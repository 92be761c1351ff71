/*
 * Paints a fixed scene without the game, whose time FrameTimer takes beside each game frame and
 * divides by. The pictures are baked once, on construction, so Paint only moves the drift on and
 * draws ready images.
 */
using SkiaSharp;

namespace TwoTurns.Tools;

/// <summary>The least that any such game must paint, in bare Skia: a sky with drifting clouds, and 80 baked cards.</summary>
sealed class FloorScene : IDisposable
{
    const int Width = 540, Height = 960, CloudTile = 750, Rows = 10, Columns = 8, CardSide = 62;

    static readonly SKSamplingOptions exact = new(SKFilterMode.Nearest);

    readonly SKSurface surface = SKSurface.Create(new SKImageInfo(Width, Height));
    readonly SKImage gradient = Sky.DayGradient.Bake(new Vector2(Width, Height), 1).Image;
    readonly SKImage clouds = Sky.DayClouds.Bake(new Vector2(CloudTile), 1).Image;
    readonly SKImage[] cards = [.. IconInfoSheet.normalCardIconInfos.Select(icon => BakeCard(icon.sprite!))];
    int drift;

    public void Paint()
    {
        var canvas = surface.Canvas;
        canvas.DrawImage(gradient, 0, 0, exact);
        drift = (drift + 1) % CloudTile;
        // Starting at minus the drift keeps the sky covered: at drift 700, columns begin at -700
        // and 50, rows at -700, 50 and 800.
        for (int y = -drift; y < Height; y += CloudTile)
        {
            for (int x = -drift; x < Width; x += CloudTile)
                canvas.DrawImage(clouds, x, y, exact);
        }
        // Eight cards of 62 leave 22 free on both sides of 540. Card 9 lands in column 1, row 1,
        // at (84, 262); faces repeat when there are fewer than 80.
        for (int i = 0; i < Rows * Columns; i++)
            canvas.DrawImage(cards[i % cards.Length], 22 + i % Columns * CardSide, 200 + i / Columns * CardSide, exact);
    }

    public void Dispose()
    {
        foreach (var owned in (IDisposable[])[surface, gradient, clouds, .. cards])
            owned.Dispose();
    }

    static SKImage BakeCard(Picture face) => Bake.Of(new Vector2(CardSide), 1, 0, (canvas, size) =>
    {
        Art.Card.DrawInto(canvas, Brush.Box(size));
        face.DrawInto(canvas, Brush.Box(size).Inset(size.X * 0.13f));
    }).Image;
}
