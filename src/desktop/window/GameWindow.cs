namespace TwoTurns.Desktop;

/// <summary>The native window and its painter. SDL is up for as long as it lives.</summary>
sealed unsafe class GameWindow : IDisposable
{
    /// <summary>At the least height the smallest text, 30 units, is 10 pixels high.</summary>
    const int UsualHeight = 960, LeastHeight = 640;

    /// <summary>Leaves room for the title bar.</summary>
    const float MostOfDisplay = 0.92f;

    const SDL_WindowFlags NotPlain =
        SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN | SDL_WindowFlags.SDL_WINDOW_MINIMIZED;

    readonly Painter painter = new();
    readonly IWindowSurface surface;
    readonly WindowPlace? kept;
    SDL_Window* window;
    bool wasShown;
    Area plain;
    Frame frame;

    /// <summary>Opens where <paramref name="kept"/> says, fitted onto the displays there are; without it, centred.</summary>
    /// <exception cref="FatalException">There is no display, or the renderer asked for does not work.</exception>
    public GameWindow(Renderer renderer, WindowPlace? kept)
    {
        this.kept = kept;
        StartVideo();
        surface = renderer switch
        {
            Renderer.Gl => OpenWithGl(needsGraphicsCard: false)
                ?? throw new FatalException("There is no usable OpenGL here. Try --renderer software."),
            Renderer.Best when GlSurface.MayHaveGraphicsCard => OpenWithGl(needsGraphicsCard: true) ?? OpenWithSoftware(),
            _ => OpenWithSoftware(),
        };
        // A kept window that had to be made smaller to fit a smaller display may stay as small.
        int least = plain.Height is > 0 and < LeastHeight ? plain.Height : LeastHeight;
        SDL_SetWindowMinimumSize(window, WidthFor(least), least);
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

    /// <summary>Where the window is, and what it goes back to when it is maximised or full screen.</summary>
    public WindowPlace Place
    {
        get
        {
            var flags = SDL_GetWindowFlags(window);
            return new WindowPlace(plain, frame, (flags & SDL_WindowFlags.SDL_WINDOW_MAXIMIZED) != 0,
                (flags & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0);
        }
    }

    /// <summary>Call whenever the window has moved or changed its size: only a plain window's place is one to go back to.</summary>
    public void NotePlace()
    {
        if ((SDL_GetWindowFlags(window) & NotPlain) != 0)
            return;
        int x, y, width, height, top, left, bottom, right;
        if (SDL_GetWindowPosition(window, &x, &y) && SDL_GetWindowSize(window, &width, &height))
            plain = new Area(x, y, width, height);
        if (SDL_GetWindowBordersSize(window, &top, &left, &bottom, &right))
            frame = new Frame(top, left, bottom, right);
    }

    /// <summary>Between the desktop's own full screen, at the display's size, and the window as it was before.</summary>
    public void SwitchFullScreen() =>
        SDL_SetWindowFullscreen(window, (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0);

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
        X11Errors.CatchLostDisplay();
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
        flags |= SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        if (kept is null || UsableDisplays() is not [_, ..] displays)
        {
            int height = OpeningHeight();
            window = SDL_CreateWindow(TwoTurnsGame.Title, WidthFor(height), height, flags);
            if (window is not null)
                NotePlace();
            return window is not null;
        }
        var place = kept.FitTo(displays);
        if (place.IsMaximised)
            flags |= SDL_WindowFlags.SDL_WINDOW_MAXIMIZED;
        if (place.IsFullScreen)
            flags |= SDL_WindowFlags.SDL_WINDOW_FULLSCREEN;
        var properties = SDL_CreateProperties();
        SDL_SetStringProperty(properties, SDL_PROP_WINDOW_CREATE_TITLE_STRING, TwoTurnsGame.Title);
        SDL_SetNumberProperty(properties, SDL_PROP_WINDOW_CREATE_X_NUMBER, place.Plain.X);
        SDL_SetNumberProperty(properties, SDL_PROP_WINDOW_CREATE_Y_NUMBER, place.Plain.Y);
        SDL_SetNumberProperty(properties, SDL_PROP_WINDOW_CREATE_WIDTH_NUMBER, place.Plain.Width);
        SDL_SetNumberProperty(properties, SDL_PROP_WINDOW_CREATE_HEIGHT_NUMBER, place.Plain.Height);
        SDL_SetNumberProperty(properties, SDL_PROP_WINDOW_CREATE_FLAGS_NUMBER, (long)flags);
        window = SDL_CreateWindowWithProperties(properties);
        SDL_DestroyProperties(properties);
        (plain, frame) = (place.Plain, place.Frame);
        return window is not null;
    }

    /// <summary>The room that each display leaves for windows, the main display's first.</summary>
    static List<Area> UsableDisplays()
    {
        var primary = SDL_GetPrimaryDisplay();
        var areas = new List<Area>();
        int count;
        var displays = SDL_GetDisplays(&count);
        for (int i = 0; i < count; i++)
        {
            SDL_Rect room;
            if (SDL_GetDisplayUsableBounds(displays[i], &room))
                areas.Insert(displays[i] == primary ? 0 : areas.Count, new Area(room.x, room.y, room.w, room.h));
        }
        SDL_free(displays);
        return areas;
    }
}
