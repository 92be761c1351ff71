/*
 * Wraps the memory of SDL's window surface in a Skia surface, so that painting needs no graphics
 * card. BeginFrame fetches the window surface and wraps it anew if it has changed; Present then
 * shows the damaged rectangles of that same surface, so it must follow a BeginFrame that gave a
 * canvas.
 */
using SkiaSharp;

namespace TwoTurns.Desktop;

/// <summary>Paints with the processor, straight into the window's own pixels when Skia knows their format.</summary>
sealed unsafe class SoftwareSurface : IWindowSurface
{
    const SDL_PixelFormat SkiaFormat = SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888;

    readonly SDL_Window* window;
    /// <summary>
    /// SDL owns the first, which is not destroyed here; the second is made by Wrap, freed by
    /// Dispose, and null while Skia paints directly.
    /// </summary>
    SDL_Surface* shown, standIn;
    (nint Pixels, int Width, int Height) wrapped;
    SKSurface? surface;
    SKCanvas? canvas;

    /// <exception cref="FatalException">The window has no pixels to offer.</exception>
    public SoftwareSurface(SDL_Window* window)
    {
        this.window = window;
        // SDL would send the pixels through OpenGL, the very thing being avoided, even where it has a direct way.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        // SDL settles how to show the pixels when the surface is first made, so the hint has to be
        // set before this call.
        if (SDL_GetWindowSurface(window) is null)
            throw new FatalException($"The window can't be painted: {SDL_GetError()}");
    }

    public SKCanvas? BeginFrame(out Viewport viewport)
    {
        // Fetched for each frame, because a resize makes SDL replace the surface and the old
        // pointer dies.
        shown = SDL_GetWindowSurface(window);
        viewport = shown is null ? default : new Viewport(shown->w, shown->h);
        if (shown is null)
            return null;
        // The address counts as well as the size: new memory of equal size would otherwise leave
        // Skia painting into the old.
        if (wrapped != (shown->pixels, shown->w, shown->h))
            Wrap();
        return canvas;
    }

    public bool KeepsPixels => true;

    public void Present(Damage damage)
    {
        var rects = damage.Rects;
        Span<SDL_Rect> parts = stackalloc SDL_Rect[rects.Count];
        for (int i = 0; i < rects.Count; i++)
            parts[i] = new SDL_Rect { x = rects[i].Left, y = rects[i].Top, w = rects[i].Width, h = rects[i].Height };
        fixed (SDL_Rect* first = parts)
        {
            if (standIn is not null)
            {
                // The blit converts to the window's format, and only where the picture changed.
                for (int i = 0; i < parts.Length; i++)
                    SDL_BlitSurface(standIn, &first[i], shown, &first[i]);
            }
            SDL_UpdateWindowSurfaceRects(window, first, parts.Length);
        }
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(standIn);
    }

    void Wrap()
    {
        Dispose();
        wrapped = (shown->pixels, shown->w, shown->h);
        // Both formats lie in memory as blue, green, red and a fourth byte on a little-endian
        // processor, which is Skia's Bgra8888.
        bool isDirect = shown->format is SkiaFormat or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        standIn = isDirect ? null : SDL_CreateSurface(shown->w, shown->h, SkiaFormat);
        var target = standIn is null ? shown : standIn;
        surface = SKSurface.Create(new SKImageInfo(target->w, target->h, SKColorType.Bgra8888), target->pixels, target->pitch);
        canvas = surface?.Canvas;
    }
}
