using System.Text.Json;
using System.Text.Json.Serialization;

namespace TwoTurns.Desktop;

/// <summary>A rectangle on the desktop, in the window system's coordinates, which on a high-density display are not pixels.</summary>
readonly record struct Area(int X, int Y, int Width, int Height)
{
    [JsonIgnore]
    public int Right => X + Width;

    [JsonIgnore]
    public int Bottom => Y + Height;

    public long Overlap(Area other) =>
        (long)Math.Max(0, Math.Min(Right, other.Right) - Math.Max(X, other.X))
        * Math.Max(0, Math.Min(Bottom, other.Bottom) - Math.Max(Y, other.Y));

    /// <summary>What a window of this area takes, frame and all.</summary>
    public Area Around(Frame frame) =>
        new(X - frame.Left, Y - frame.Top, Width + frame.Left + frame.Right, Height + frame.Top + frame.Bottom);

    /// <summary>The room for a window whose frame must lie within this area.</summary>
    public Area Within(Frame frame) =>
        new(X + frame.Left, Y + frame.Top, Width - frame.Left - frame.Right, Height - frame.Top - frame.Bottom);
}

/// <summary>How far the window manager's frame, its title bar above all, reaches past the window on each side.</summary>
readonly record struct Frame(int Top, int Left, int Bottom, int Right);

/// <summary>
/// The window as the player left it: its place and size as a plain window, and whether it was maximised or full screen,
/// which a maximised or full-screen window goes back to. Kept in a file of its own in the data folder, and given back at
/// the next start, fitted onto the displays there are then.
/// </summary>
sealed record WindowPlace(Area Plain, Frame Frame, bool IsMaximised, bool IsFullScreen)
{
    public const string FileName = "window.json";

    /// <summary>Far beyond any display there is; a file that says more is damaged.</summary>
    const int Farthest = 1 << 20, WidestFrame = 1000;

    /// <summary>Null when there is none, or it can't be read, or it says what no window can be: the window then opens as on a first start.</summary>
    public static WindowPlace? Read(IStorage storage)
    {
        try
        {
            return storage.Read(FileName) is { } text && JsonSerializer.Deserialize<WindowPlace>(text) is { IsWhole: true } place
                ? place
                : null;
        }
        catch (Exception e) when (e is JsonException or RefusedFileException or FatalException)
        {
            return null;
        }
    }

    /// <summary>A window's place is never worth a player's save: a write that fails is only logged, by the storage.</summary>
    public void Write(IStorage storage) => storage.Replace(FileName, JsonSerializer.Serialize(this), keepOldAs: null, out _);

    /// <summary>
    /// Onto the display that holds the most of the window, inside the room it has there, frame and all. A window on a
    /// display that has gone is centred on the first one, the main display; one on a display that shrank is made smaller.
    /// </summary>
    public WindowPlace FitTo(IReadOnlyList<Area> displays)
    {
        var outer = Plain.Around(Frame);
        var shown = displays.MaxBy(outer.Overlap);
        bool isGone = shown.Overlap(outer) == 0;
        var room = (isGone ? displays[0] : shown).Within(Frame);
        int width = Math.Clamp(Plain.Width, 1, Math.Max(1, room.Width)), height = Math.Clamp(Plain.Height, 1, Math.Max(1, room.Height));
        var fitted = isGone
            ? new Area(room.X + (room.Width - width) / 2, room.Y + (room.Height - height) / 2, width, height)
            : new Area(Math.Clamp(Plain.X, room.X, Math.Max(room.X, room.Right - width)),
                Math.Clamp(Plain.Y, room.Y, Math.Max(room.Y, room.Bottom - height)), width, height);
        return this with { Plain = fitted };
    }

    bool IsWhole =>
        Plain.Width is > 0 and < Farthest && Plain.Height is > 0 and < Farthest
        && Math.Abs(Plain.X) < Farthest && Math.Abs(Plain.Y) < Farthest
        && new[] { Frame.Top, Frame.Left, Frame.Bottom, Frame.Right }.All(side => side is >= 0 and < WidestFrame);
}
