/*
 * Answers the game's requests for time, files, locale, links, clipboard and log through .NET and
 * SDL. Quit only makes the request that the frame loop checks before each frame, so the frame
 * under way still finishes.
 */
namespace TwoTurns.Desktop;

/// <summary>The outside world as the game sees it on a desktop.</summary>
sealed class DesktopHost(IStorage storage, QuitRequest quit) : IHost
{
    string? lastReport;

    public TimeProvider Time => TimeProvider.System;

    public MachineUptime? Uptime => MachineClock.Read();

    public Random Random { get; } = new();

    public IAssets Assets => FolderAssets.BesideProgram;

    public IStorage Storage => storage;

    /// <summary>
    /// SDL is asked once, on first use, and the answer is kept.
    /// </summary>
    public string Locale => field ??= PreferredLocale();

    public string Version => typeof(DesktopHost).Assembly.GetName().Version!.ToString(3);

    public bool OpenLink(string address) => WebAddress.Parse(address) is { } link && SDL_OpenURL(link);

    public bool CopyToClipboard(string text) => SDL_SetClipboardText(text);

    public void Quit() => quit.Make();

    public void WriteLog(LogLevel level, string line)
    {
        if (level == LogLevel.Info)
            Console.WriteLine(line);
        else
            Console.Error.WriteLine($"{level}: {line}");
    }

    public void Report(Exception exception)
    {
        // A fault in a per-frame step would otherwise be printed sixty times a second.
        string report = exception.ToString();
        if (report != lastReport)
            WriteLog(LogLevel.Error, lastReport = report);
    }

    static unsafe string PreferredLocale()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        // A null country adds nothing, so "de-" is trimmed to "de".
        string locale = locales is null || count == 0
            ? "en"
            : $"{PtrToStringUTF8(locales[0]->language)}-{PtrToStringUTF8(locales[0]->country)}".TrimEnd('-');
        // The list is freed only after its strings have been copied into locale.
        SDL_free(locales);
        return locale;
    }
}
