using System.Runtime.InteropServices;

namespace TwoTurns.Desktop;

/// <summary>
/// Keeps the game alive when the X server reports a window that is already gone. A window manager may destroy the frame
/// around our window while SDL still asks about it; the library's default answer to that is to end the process.
/// </summary>
static unsafe class X11Errors
{
    const byte BadWindow = 3, BadDrawable = 9;

    static delegate* unmanaged<nint, ErrorEvent*, int> previous;

    /// <summary>Call once SDL's X11 driver is up, since SDL puts a handler of its own in place as it starts.</summary>
    public static void ForgiveVanishedWindows()
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11")
            return;
        try
        {
            previous = XSetErrorHandler(&OnError);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // SDL reached X through some other library; its own handling stays.
        }
    }

    [UnmanagedCallersOnly]
    static int OnError(nint display, ErrorEvent* error)
    {
        if (error->ErrorCode is BadWindow or BadDrawable)
            return 0;
        return previous is null ? 0 : previous(display, error);
    }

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
