using SkiaSharp;

namespace TwoTurns.Desktop;

/// <summary>Paints through OpenGL.</summary>
sealed unsafe class GlSurface : IWindowSurface
{
    const uint GlRenderer = 0x1F01, GlRgba8 = 0x8058;

    static readonly string[] softwareRenderers =
        ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software", "GDI Generic", "Basic Render"];

    static readonly string[] linuxGraphicsDevices = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GRContext skia;
    Viewport size;
    GRBackendRenderTarget? target;
    SKSurface? surface;
    SKCanvas? canvas;

    GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        this.window = window;
        this.context = context;
        this.skia = skia;
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>Worth asking first: a software OpenGL, once loaded to learn its name, keeps some 60 MB for good.</summary>
    public static bool MayHaveGraphicsCard => !OperatingSystem.IsLinux() || linuxGraphicsDevices.Any(Path.Exists);

    /// <summary>Says what the window must offer; call it before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null when there is no usable OpenGL, or only a software one that is not wanted: Skia's own is faster.</summary>
    public static GlSurface? TryCreate(SDL_Window* window, bool needsGraphicsCard)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;
        if (!(needsGraphicsCard && IsSoftware()))
        {
            using var functions = GRGlInterface.CreateOpenGl(FindFunction);
            if (functions is not null && GRContext.CreateGl(functions) is { } skia)
                return new GlSurface(window, context, skia);
        }
        SDL_GL_DestroyContext(context);
        return null;
    }

    public SKCanvas? BeginFrame(out Viewport viewport)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        viewport = new Viewport(width, height);
        if (viewport != size)
        {
            DropSurface();
            size = viewport;
            var windowBuffer = new GRGlFramebufferInfo(0, GlRgba8);
            target = new GRBackendRenderTarget(width, height, sampleCount: 0, stencilBits: 0, windowBuffer);
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            canvas = surface?.Canvas;
        }
        return canvas;
    }

    public bool KeepsPixels => false;

    public void Present(Damage damage)
    {
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        DropSurface();
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }

    // GLX has an address for any name at all, and Skia would call the EGL functions that it seems to have.
    static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    static bool IsSoftware()
    {
        var getString = (delegate* unmanaged<uint, byte*>)FindFunction("glGetString");
        return getString is null || PtrToStringUTF8(getString(GlRenderer)) is not { } name || softwareRenderers.Any(name.Contains);
    }

    void DropSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
