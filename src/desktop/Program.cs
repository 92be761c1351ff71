using System.CommandLine;

namespace TwoTurns.Desktop;

/// <summary>The entry point: reads the options and settings, plays, and turns a failure into one line and an exit code.</summary>
static class Program
{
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
        var command = new RootCommand("A pair-matching puzzle game.") { dataFolder, settingsFile, renderer };
        command.SetAction(Run);
        var options = command.Parse(args);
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
        using var quit = new QuitRequest();
        using var storage = new FolderStorage(folder ?? UserDataFolder());
        using var window = new GameWindow(painting);
        using var world = new World(new DesktopHost(storage, quit));
        TwoTurnsGame.Start(settings);
        FrameLoop.Run(world, window, quit);
    }

    static string UserDataFolder() =>
        SDL_GetPrefPath("", "TwoTurns") ?? throw new FatalException("The user's data folder can't be written. Try --data-dir.");

    static int Fail(int exitCode, string message)
    {
        Console.Error.WriteLine(message.ReplaceLineEndings(" ").Replace("\t", ""));
        return exitCode;
    }
}
