using System.Runtime.InteropServices;

namespace TwoTurns.Desktop;

/// <summary>
/// Keeps the game alive when the X server reports a window that is already gone. A window manager may destroy the frame
/// around our window while SDL still asks about it; the library's default answer to that is to end the process. When the
/// X server itself is gone, the library ends the process as soon as its handler returns, so the game's own ending runs
/// in that handler.
/// </summary>
static unsafe class X11Errors
{
    const byte BadWindow = 3, BadDrawable = 9;

    static delegate* unmanaged<nint, ErrorEvent*, int> previous;
    static int isLost;

    /// <summary>Run on the thread that found the display gone. It must end the process rather than return.</summary>
    public static Action? DisplayLost { get; set; }

    /// <summary>
    /// Call before SDL opens the display. A display that goes while SDL is still asking it about itself would otherwise meet
    /// the library's own handler, which prints two lines of its own and ends the process.
    /// </summary>
    public static void CatchLostDisplay()
    {
        if (OperatingSystem.IsLinux())
            TryWithX(() => XSetIOErrorHandler(&OnDisplayLost));
    }

    /// <summary>Call once SDL's X11 driver is up, since SDL puts a handler of its own in place as it starts.</summary>
    public static void ForgiveVanishedWindows()
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11")
            return;
        TryWithX(() =>
        {
            previous = XSetErrorHandler(&OnError);
            XSetIOErrorHandler(&OnDisplayLost);
        });
    }

    static void TryWithX(Action call)
    {
        try
        {
            call();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // SDL reaches X through some other library, or not at all; its own handling stays.
        }
    }

    [UnmanagedCallersOnly]
    static int OnError(nint display, ErrorEvent* error)
    {
        if (error->ErrorCode is BadWindow or BadDrawable)
            return 0;
        return previous is null ? 0 : previous(display, error);
    }

    /// <summary>Should the ending itself ask the display again, the library is left to end the process.</summary>
    [UnmanagedCallersOnly]
    static int OnDisplayLost(nint display)
    {
        if (Interlocked.Exchange(ref isLost, 1) == 0)
            DisplayLost?.Invoke();
        return 0;
    }

    [DllImport("libX11.so.6")]
    static extern delegate* unmanaged<nint, int> XSetIOErrorHandler(delegate* unmanaged<nint, int> handler);

    [DllImport("libX11.so.6")]
    static extern delegate* unmanaged<nint, ErrorEvent*, int> XSetErrorHandler(delegate* unmanaged<nint, ErrorEvent*, int> handler);

    /// <summary>Xlib's XErrorEvent.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
