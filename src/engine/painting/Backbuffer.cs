using SkiaSharp;

namespace TwoTurns.Engine;

/// <summary>Pixels that can be painted again and again, and shown without being copied first. For software painting.</summary>
public sealed class Backbuffer : IDisposable
{
    readonly SKBitmap bitmap;
    readonly SKSurface surface;

    public Backbuffer(Viewport size, bool opaque = true)
    {
        Size = size;
        bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, opaque ? SKAlphaType.Opaque : SKAlphaType.Premul));
        // A surface, unlike a bare canvas, lets the painter's own blitter find the pixels.
        surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        Canvas = surface.Canvas;
        Image = SKImage.FromPixels(bitmap.Info, bitmap.GetPixels());
    }

    public Viewport Size { get; }

    public SKCanvas Canvas { get; }

    public SKImage Image { get; }

    public void Dispose()
    {
        Image.Dispose();
        surface.Dispose();
        bitmap.Dispose();
    }
}
