using System.Diagnostics.CodeAnalysis;

namespace TwoTurns.Desktop;

/// <summary>The settings of a run: the defaults, under the settings.json beside the program, under the user's own file.</summary>
static class SettingsFiles
{
    public static bool TryLoad(string? usersFile, out GameSettings settings, [NotNullWhen(false)] out string? problem)
    {
        string shipped = Path.Combine(AppContext.BaseDirectory, "settings.json");
        settings = new GameSettings();
        problem = File.Exists(shipped) ? Overlay(settings, shipped) : null;
        if (usersFile is not null)
            problem ??= Overlay(settings, usersFile);
        return problem is null;
    }

    static string? Overlay(GameSettings settings, string path)
    {
        if (path == "")
            return "The settings file's name is empty.";
        try
        {
            // Opened as the data folder's files are, so that a pipe or a device is refused rather than waited on.
            using var handle = LinuxFiles.OpenExisting(Path.GetFullPath(path), writable: false, followLinks: true);
            if (handle is null)
                return $"The settings file {path} is missing.";
            using (var file = new FileStream(handle, FileAccess.Read, bufferSize: 0))
                settings.Overlay(BoundedText.Read(file, path));
            return null;
        }
        catch (NotARegularFileException)
        {
            return $"The settings file {path} is not a regular file.";
        }
        catch (FileTooLongException)
        {
            return $"The settings file {path} is longer than {IStorage.LongestFile >> 20} MiB.";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return $"The settings file {path} is missing or can't be read.";
        }
        catch (FormatException e)
        {
            return $"In the settings file {path}, {e.Message}";
        }
    }
}
