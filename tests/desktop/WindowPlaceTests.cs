/*
 * Checks how WindowPlace fits a remembered window onto the present displays, how it is written to
 * and read from a FolderStorage, and which keys WindowEvents takes as the switch to full screen.
 * Areas are written as "x,y,width,height" text, since attributes can't hold Area values, and
 * AreaOf turns them back. Reading must answer null for a missing or unusable file and not throw.
 */
using SDL;

namespace TwoTurns.Tests;

public sealed class WindowPlaceTests : IDisposable
{
    /// <summary>A title bar of 20 and a thin border, as a common window manager draws them.</summary>
    static readonly Frame Framed = new(20, 1, 5, 1);

    readonly string folder = Directory.CreateTempSubdirectory("two-turns-window-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The pattern matches exactly four numbers; any other count throws, so a mistyped case fails
    /// and isn't tested as something else.
    /// </summary>
    static Area AreaOf(string text) => text.Split(',').Select(int.Parse).ToArray() is [var x, var y, var width, var height]
        ? new Area(x, y, width, height)
        : throw new ArgumentException(text);

    // The main display comes first; the room is what each display leaves for windows.
    [Theory]
    [InlineData("0,0,1600,1200", "101,70,500,800", "101,70,500,800")]
    [InlineData("0,0,1600,1200|1600,0,1280,720", "1700,100,400,600", "1700,100,400,600")]
    [InlineData("0,0,1600,1200|-1280,0,1280,720", "-1000,100,400,600", "-1000,100,400,600")]
    [InlineData("0,0,1280,720", "1700,100,400,600", "440,67,400,600")] // its display has gone: centred on the main one
    [InlineData("0,0,1280,720", "200,100,600,1100", "200,20,600,695")] // its display shrank: no taller than the room
    [InlineData("0,0,1600,1200", "1400,-50,500,800", "1099,20,500,800")] // half off the screen, title bar and all
    [InlineData("0,0,1280,720", "-3000,-3000,2000,2000", "1,20,1278,695")]
    public void AKeptPlaceIsFittedOntoTheDisplaysThereAreNow(string displays, string kept, string fitted)
    {
        var place = new WindowPlace(AreaOf(kept), Framed, IsMaximised: true, IsFullScreen: false);

        // The frame takes 1 from each side, 20 from the top and 5 from the bottom, so a room of
        // 1280 by 720 holds a window of at most 1278 by 695 at 1,20. Centring 400 by 600 in that
        // gives 1 + 878 / 2 = 440 across and 20 + 95 / 2 = 67 down, with the half dropped.
        var result = place.FitTo([.. displays.Split('|').Select(AreaOf)]);

        // Compares the whole record, so the frame and the maximised flag must come through the
        // fitting unchanged.
        Assert.Equal(place with { Plain = AreaOf(fitted) }, result);
    }

    [Fact]
    public void APlaceIsReadBackAsItWasWritten()
    {
        using var storage = new FolderStorage(folder);
        Assert.Null(WindowPlace.Read(storage));
        // The negative X is a valid place, on a display to the left of the main one, and must not
        // be refused on reading.
        var place = new WindowPlace(new Area(-1000, 100, 400, 600), Framed, IsMaximised: false, IsFullScreen: true);

        place.Write(storage);

        Assert.Equal(place, WindowPlace.Read(storage));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"Plain": {"X": 0, "Y": 0, "Width": -400, "Height": 600}}""")]
    [InlineData("""{"Plain": {"X": 0, "Y": 0, "Width": "400", "Height": 600}}""")]
    [InlineData("""{"Plain": {"X": 0, "Y": 0, "Width": 400, "Height": 600}, "Frame": {"Top": -20}}""")]
    [InlineData("""{"Plain": {"X": 99999999, "Y": 0, "Width": 400, "Height": 600}}""")]
    [InlineData("[1, 2, 3")]
    [InlineData("a folder")]
    [InlineData("a link to a good one")]
    [InlineData("too long")]
    public void ABadFileIsIgnored(string content)
    {
        // Well-formed on its own, so in the cases that use it the link or the length is what is
        // wrong, not the text.
        const string good = """{"Plain": {"X": 0, "Y": 0, "Width": 400, "Height": 600}}""";
        using var storage = new FolderStorage(folder);
        string path = Path.Combine(folder, WindowPlace.FileName), elsewhere = Path.Combine(folder, "elsewhere");
        if (content == "a folder")
            Directory.CreateDirectory(path);
        else if (content == "a link to a good one")
        {
            File.WriteAllText(elsewhere, good);
            File.CreateSymbolicLink(path, elsewhere);
        }
        else
            File.WriteAllText(path, content == "too long" ? new string(' ', IStorage.LongestFile) + good : content);

        Assert.Null(WindowPlace.Read(storage));
    }

    /// <summary>
    /// The modifiers are bit flags, with separate bits for the left and right Alt, and Num Lock may
    /// be set beside them. The test must therefore look for either Alt bit and not compare the
    /// whole value: right Alt with Num Lock still counts, Ctrl doesn't.
    /// </summary>
    [Theory]
    [InlineData(SDL_Keycode.SDLK_F11, SDL_Keymod.SDL_KMOD_NONE, true)]
    [InlineData(SDL_Keycode.SDLK_F11, SDL_Keymod.SDL_KMOD_LSHIFT, true)]
    [InlineData(SDL_Keycode.SDLK_RETURN, SDL_Keymod.SDL_KMOD_LALT, true)]
    [InlineData(SDL_Keycode.SDLK_KP_ENTER, SDL_Keymod.SDL_KMOD_RALT | SDL_Keymod.SDL_KMOD_NUM, true)]
    [InlineData(SDL_Keycode.SDLK_RETURN, SDL_Keymod.SDL_KMOD_NONE, false)]
    [InlineData(SDL_Keycode.SDLK_RETURN, SDL_Keymod.SDL_KMOD_LCTRL, false)]
    [InlineData(SDL_Keycode.SDLK_F, SDL_Keymod.SDL_KMOD_LALT, false)]
    public void F11AndAltWithEnterSwitchFullScreen(SDL_Keycode key, SDL_Keymod held, bool switches) =>
        Assert.Equal(switches, WindowEvents.SwitchesFullScreen(key, held));
}
