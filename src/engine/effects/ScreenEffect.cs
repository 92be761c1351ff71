using SkiaSharp;

namespace TwoTurns.Engine;

/// <summary>Repaints the window from the finished picture. On an object with a canvas it takes only what lies behind that.</summary>
public abstract class ScreenEffect : Graphic
{
    const int AfterEverything = 1 << 20;

    protected ScreenEffect() => CoversWindow = true;

    /// <param name="source">The picture, pixel for pixel. It is gone after the call.</param>
    /// <param name="destination">Paints on the window, which still shows the picture.</param>
    protected abstract void OnRenderedImage(SKImage source, Painter destination);

    protected sealed override void OnCreated()
    {
        if (Object.Get<Canvas>() is null)
            Object.Add(new Canvas { Order = AfterEverything });
    }

    protected internal sealed override void Paint(Painter painter, in Placement placement)
    {
        using var source = painter.CopyPicture();
        OnRenderedImage(source, painter);
    }
}
