/*
 * Draws the icon with Skia into a bitmap, then lends the bitmap's pixels to an SDL surface that is
 * set on the window.
 */
using SkiaSharp;

namespace TwoTurns.Desktop;

/// <summary>The window's icon: two like cards on the sky, joined by a line with two turns.</summary>
static class WindowIcon
{
    /// <summary>
    /// The coordinates in Draw are written for this size and do not scale with it.
    /// </summary>
    const int Size = 128;

    public static unsafe void SetOn(SDL_Window* window)
    {
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
            Draw(canvas);
        // The surface borrows the pixels, so the bitmap has to outlive it.
        var icon = SDL_CreateSurfaceFrom(Size, Size, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    static void Draw(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 12, StrokeCap = SKStrokeCap.Round };
        canvas.Clear();
        canvas.DrawRoundRect(2, 2, 124, 124, 26, 26, With(Theme.Blue.Base));
        // Drawn before the cards, which start at y = 56 and so cover its ends at y = 70.
        canvas.DrawPoints(SKPointMode.Polygon, [new(37, 70), new(37, 28), new(91, 28), new(91, 70)], With(Theme.Orange.Base));
        foreach (float x in (float[])[37, 91])
        {
            // The lip reaches down to 112 and the card to 106, which leaves 6 pixels showing.
            canvas.DrawRoundRect(x - 23, 60, 46, 52, 11, 11, With(Theme.Lip));
            canvas.DrawRoundRect(x - 23, 56, 46, 50, 11, 11, With(Theme.Cream));
            canvas.DrawCircle(x, 81, 14, With(Theme.Red.Base));
        }

        SKPaint With(Color color)
        {
            paint.Color = color;
            return paint;
        }
    }
}
