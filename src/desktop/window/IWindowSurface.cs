using SkiaSharp;

namespace TwoTurns.Desktop;

enum Renderer { Best, Gl, Software }

/// <summary>A way of getting Skia's painting into a window.</summary>
interface IWindowSurface : IDisposable
{
    /// <summary>The canvas for this frame, at the window's size in pixels; null while there is nothing to paint on.</summary>
    SKCanvas? BeginFrame(out Viewport viewport);

    /// <summary>False for a surface whose picture is gone once shown, which must be painted whole.</summary>
    bool KeepsPixels { get; }

    /// <summary>Shows the damaged parts of the picture, which are all that changed.</summary>
    void Present(Damage damage);
}
