/*
 * Parses the command line, lays the settings over each other, then opens storage, window and world
 * and runs the frame loop until it returns. Main hands a parse without errors to Run, which loads
 * the settings and calls Play. Deeper code reports a failure by throwing FatalException, which Run
 * turns into a line on the error stream and an exit code. A lost display takes another way out:
 * its handler saves what it can and ends the process from wherever it was called.
 */
using System.CommandLine;

namespace TwoTurns.Desktop;

/// <summary>The entry point: reads the options and settings, plays, and turns a failure into one line and an exit code.</summary>
static class Program
{
    /// <summary>
    /// Bad options or settings give 2, before anything is opened; a FatalException while playing or
    /// a lost display gives 1.
    /// </summary>
    const int Failed = 1, BadUsage = 2;

    static readonly Option<string> dataFolder = new("--data-dir")
    {
        Description = "Keep the saved game in this folder instead of the user's data folder",
        HelpName = "DIR",
    };

    static readonly Option<string> settingsFile = new("--settings")
    {
        Description = "Lay this JSON file over the settings.json beside the program",
        HelpName = "FILE",
    };

    static readonly Option<string> renderer = new Option<string>("--renderer")
    {
        Description = "Force a way of painting [default: gl on a graphics card, else software]",
    }.AcceptOnlyFromAmong("gl", "software");

    public static int Main(string[] args)
    {
        DiagnosticsSwitch.TurnOff();
        var command = new RootCommand("A pair-matching puzzle game.") { dataFolder, settingsFile, renderer };
        command.SetAction(Run);
        var options = command.Parse(args);
        // The first parse error is told and the others are dropped. Its own full stop is trimmed
        // because one is added here. The library's exception handler is off, so that an exception
        // Run doesn't catch leaves Main as it is.
        return options.Errors is [var error, ..]
            ? Fail(BadUsage, $"{error.Message.TrimEnd('.')}. See --help.")
            : options.Invoke(new() { EnableDefaultExceptionHandler = false });
    }

    static int Run(ParseResult options)
    {
        if (!SettingsFiles.TryLoad(options.GetValue(settingsFile), out var settings, out string? problem))
            return Fail(BadUsage, problem);
        try
        {
            // The option accepts only "gl" and "software", so the parse can't fail; ignoring case
            // is what lets "gl" match Gl.
            var painting = options.GetValue(renderer) is { } name ? Enum.Parse<Renderer>(name, ignoreCase: true) : Renderer.Best;
            Play(settings, options.GetValue(dataFolder), painting);
            return 0;
        }
        catch (FatalException e)
        {
            return Fail(Failed, e.Message);
        }
    }

    static void Play(GameSettings settings, string? folder, Renderer painting)
    {
        CodeWarmUp.Start(typeof(Program), typeof(TwoTurnsGame), typeof(World));
        using var quit = new QuitRequest();
        using var storage = new FolderStorage(folder ?? UserDataFolder());
        // The handler below captures this variable, not its value: a display lost while the window
        // is still opening finds null, and one lost later finds the world.
        World? playing = null;
        X11Errors.DisplayLost = () => EndWithoutDisplay(playing);
        using var window = new GameWindow(painting, WindowPlace.Read(storage));
        using var world = playing = new World(new DesktopHost(storage, quit));
        TwoTurnsGame.Start(settings);
        FrameLoop.Run(world, window, quit);
        // Must come while the window lives, since Place asks SDL for the window's flags. The using
        // declarations then dispose in reverse: world, window, storage, quit.
        window.Place.Write(storage);
        RequireSaved(world.Preferences);
    }

    /// <summary>After the window has gone, a save that failed can only be told here.</summary>
    /// <exception cref="FatalException">The last save failed.</exception>
    internal static void RequireSaved(Preferences preferences)
    {
        if (preferences.WriteProblem is { } problem)
            throw new FatalException($"The game could not be saved at the exit ({problem.Words}). The save before it is kept.");
    }

    /// <summary>Saves as every other ending does, though the window can no longer be closed, and ends the process.</summary>
    static void EndWithoutDisplay(World? world)
    {
        string message = $"{TwoTurnsGame.Title} lost its display and has ended.";
        try
        {
            world?.AnnounceQuit();
            if (world is not null)
                RequireSaved(world.Preferences);
        }
        catch (FatalException e)
        {
            message = $"{TwoTurnsGame.Title} lost its display. {e.Message}";
        }
        // Exit does not unwind Play, so its disposals and the writing of the window's place are
        // skipped.
        Environment.Exit(Fail(Failed, message));
    }

    /// <summary>On Linux, as the XDG rules say: an XDG_DATA_HOME that is empty or relative counts as none.</summary>
    internal static string UserDataFolder()
    {
        const string name = "TwoTurns";
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return SDL_GetPrefPath("", name) ?? throw new FatalException("The user's data folder can't be written. Try --data-dir.");
        // An empty or relative path is not fully qualified, so it falls through to HOME. With
        // HOME=/home/me the result is /home/me/.local/share/TwoTurns.
        if (Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { } data && Path.IsPathFullyQualified(data))
            return Path.Combine(data, name);
        if (Environment.GetEnvironmentVariable("HOME") is { } home && Path.IsPathFullyQualified(home))
            return Path.Combine(home, ".local", "share", name);
        throw new FatalException("The user's data folder can't be found, since HOME is not set. Try --data-dir.");
    }

    static int Fail(int exitCode, string message)
    {
        // Messages may quote text from a library or a file; line breaks become spaces and tabs go,
        // which keeps the report on one line.
        Console.Error.WriteLine(message.ReplaceLineEndings(" ").Replace("\t", ""));
        return exitCode;
    }
}
