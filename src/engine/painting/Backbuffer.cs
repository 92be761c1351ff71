using SkiaSharp;

namespace TwoTurns.Engine;

/// <summary>Opaque pixels that can be painted again and again, and shown without being copied first. For software painting.</summary>
public sealed class Backbuffer : IDisposable
{
    readonly SKBitmap bitmap;

    public Backbuffer(Viewport size)
    {
        Size = size;
        bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque));
        Canvas = new SKCanvas(bitmap);
        Image = SKImage.FromPixels(bitmap.Info, bitmap.GetPixels());
    }

    public Viewport Size { get; }

    public SKCanvas Canvas { get; }

    public SKImage Image { get; }

    public void Dispose()
    {
        Image.Dispose();
        Canvas.Dispose();
        bitmap.Dispose();
    }
}
