namespace TwoTurns.Desktop;

/// <summary>The native window and its painter. SDL is up for as long as it lives.</summary>
sealed unsafe class GameWindow : IDisposable
{
    /// <summary>At the least height the smallest text, 30 units, is 10 pixels high.</summary>
    const int UsualHeight = 960, LeastHeight = 640;

    /// <summary>Leaves room for the title bar.</summary>
    const float MostOfDisplay = 0.92f;

    readonly Painter painter = new();
    readonly IWindowSurface surface;
    SDL_Window* window;
    bool wasShown;

    /// <exception cref="FatalException">There is no display, or the renderer asked for does not work.</exception>
    public GameWindow(Renderer renderer)
    {
        StartVideo();
        surface = renderer switch
        {
            Renderer.Gl => OpenWithGl(needsGraphicsCard: false)
                ?? throw new FatalException("There is no usable OpenGL here. Try --renderer software."),
            Renderer.Best when GlSurface.MayHaveGraphicsCard => OpenWithGl(needsGraphicsCard: true) ?? OpenWithSoftware(),
            _ => OpenWithSoftware(),
        };
        SDL_SetWindowMinimumSize(window, WidthFor(LeastHeight), LeastHeight);
        WindowIcon.SetOn(window);
    }

    /// <summary>Minimised; some systems only say that nothing of the window can be seen.</summary>
    public bool IsOutOfSight =>
        (SDL_GetWindowFlags(window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0;

    /// <summary>From the window's own coordinates, which on a high-density display are not pixels, to screen units.</summary>
    public Vector2 ToScreen(float x, float y) => Viewport.PixelToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Viewport(width, height);
        }
    }

    /// <summary>For a while only ambient motion has changed the picture, and no input has come: frames may come less often.</summary>
    public bool IsResting => painter.IsResting;

    /// <summary>The next frame paints the whole window, whose picture has been lost or spoilt.</summary>
    public void RepaintAll() => painter.RepaintAll();

    public void Paint(World world)
    {
        if (surface.BeginFrame(out var viewport) is not { } canvas)
            return;
        var damage = painter.Paint(world, canvas, viewport, surface.KeepsPixels);
        if (damage.IsEmpty)
            return;
        // The window appears only now, so that it is never seen empty.
        if (!wasShown)
            wasShown = SDL_ShowWindow(window);
        surface.Present(damage);
    }

    /// <summary>Gives the painter time between frames to bake ahead: see <see cref="World.BakeAhead"/>.</summary>
    public void BakeAhead(World world, double milliseconds) => painter.BakeAhead(world, milliseconds);

    public void Dispose()
    {
        painter.Dispose();
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, TwoTurnsGame.Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        // With XInput2, a click as short as a touchpad's tap arrives twice under a window manager that looks at clicks first.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        // Asked for a server that isn't there, Wayland's library prints errors of its own.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        // Without a display SDL may settle for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new FatalException($"{TwoTurnsGame.Title} needs a display, and none was found.");
        X11Errors.ForgiveVanishedWindows();
    }

    static int WidthFor(int height) => (int)(height * Screen.Width / Screen.Height);

    static int OpeningHeight()
    {
        var display = SDL_GetPrimaryDisplay();
        float height = UsualHeight * MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            height = MathF.Min(height, MostOfDisplay * MathF.Min(room.h, room.w * Screen.Height / Screen.Width));
        // A multiple of 16 makes the shape exactly 9:16.
        return Math.Max(LeastHeight, (int)height / 16 * 16);
    }

    IWindowSurface? OpenWithGl(bool needsGraphicsCard)
    {
        GlSurface.RequestFormat();
        if (!Open(SDL_WindowFlags.SDL_WINDOW_OPENGL))
            return null;
        var gl = GlSurface.TryCreate(window, needsGraphicsCard);
        if (gl is null)
            SDL_DestroyWindow(window);
        return gl;
    }

    SoftwareSurface OpenWithSoftware() =>
        Open(0) ? new SoftwareSurface(window) : throw new FatalException($"The window can't be opened: {SDL_GetError()}");

    bool Open(SDL_WindowFlags flags)
    {
        int height = OpeningHeight();
        flags |= SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow(TwoTurnsGame.Title, WidthFor(height), height, flags);
        return window is not null;
    }
}
