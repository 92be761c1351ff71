using System.Diagnostics;
using SkiaSharp;

namespace TwoTurns.Tools;

/// <summary>A window of another process on the X display, seen through ImageMagick and clicked through xdotool.</summary>
sealed class XWindow(string id)
{
    public Viewport Size
    {
        get
        {
            using var picture = Capture();
            return new(picture.Width, picture.Height);
        }
    }

    public Snapshot Look()
    {
        using var picture = Capture();
        return Snapshot.Of(picture);
    }

    public void Click(SKPointI pixel) => Run("xdotool", "mousemove", "--window", id, $"{pixel.X}", $"{pixel.Y}", "click", "1");

    SKBitmap Capture() => SKBitmap.Decode(Run("import", "-silent", "-window", id, "bmp3:-"));

    /// <exception cref="IOException">The window is gone.</exception>
    static byte[] Run(string program, params string[] arguments)
    {
        // Asked for a window that is gone, import would wait for ever for someone to pick another.
        var start = new ProcessStartInfo("timeout", ["60", program, .. arguments]) { RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        using var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        return process.ExitCode == 0 ? output.ToArray() : throw new IOException($"{program} can't reach the window");
    }
}
