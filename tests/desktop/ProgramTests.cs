/*
 * Calls the desktop Program.Main inside the test process with real command lines, and checks its
 * exit code, its error output and the data folder it makes. Console.Error and the environment
 * belong to the whole process, so each test puts back what it changed, and they rely on the
 * assembly's tests not running in parallel. The other paths are `file` with a suffix, which lets
 * FILE in an argument stand for all of them.
 */
namespace TwoTurns.Tests;

public sealed class ProgramTests : IDisposable
{
    readonly string file = Path.GetTempFileName();
    readonly TextWriter realErrors = Console.Error;

    public void Dispose()
    {
        Console.SetError(realErrors);
        File.Delete(file);
        File.Delete(file + ".huge");
        File.Delete(file + ".pipe");
        // File.Delete accepts a file that isn't there, but Directory.Delete throws, and not every
        // test makes this folder.
        if (Directory.Exists(file + ".data"))
            Directory.Delete(file + ".data", recursive: true);
    }

    /// <summary>
    /// Exit code 2 stands for arguments or settings that can't be used, 1 for a data folder that
    /// can't be written. Splitting "--settings " at the space leaves an empty second word, which is
    /// how the empty file name is passed.
    /// </summary>
    [Theory]
    [InlineData("--frobnicate", 2, "--frobnicate")]
    [InlineData("--renderer vulkan", 2, "vulkan")]
    [InlineData("--data-dir", 2, "--data-dir")]
    [InlineData("--settings FILE", 2, "IsTset")]
    [InlineData("--settings FILE.missing", 2, ".missing")]
    [InlineData("--settings FILE.huge", 2, ".huge is longer than 4 MiB")]
    [InlineData("--settings FILE.pipe", 2, ".pipe is not a regular file")]
    [InlineData("--settings ", 2, "settings file's name is empty")]
    [InlineData("--data-dir FILE", 1, "can't be written (The file")]
    [InlineData("--data-dir FILE.data", 1, "can't be written (Is a directory : 'game.lock')")]
    public async Task BadInputGivesOneLineThatNamesIt(string arguments, int exitCode, string named)
    {
        File.WriteAllText(file, """{"IsTset": true}""");
        using (var huge = File.Create(file + ".huge"))
            huge.SetLength(IStorage.LongestFile + 1L);
        // A pipe that nobody writes to, which a plain opening would wait on for ever.
        Assert.Equal(0, mkfifo(file + ".pipe", 0b110_000_000));
        Directory.CreateDirectory(Path.Combine(file + ".data", "game.lock"));
        var errors = new StringWriter();
        Console.SetError(errors);

        // Run on another thread with a time limit, so that a Main stuck on the pipe fails the test
        // after ten seconds and doesn't block the run.
        var run = Task.Run(() => Desktop.Program.Main([.. arguments.Split(' ').Select(word => word.Replace("FILE", file))]));
        Assert.Equal(exitCode, await run.WaitAsync(TimeSpan.FromSeconds(10)));
        // Single demands exactly one line, so a stack trace after the right message would fail
        // too.
        Assert.Contains(named, Assert.Single(errors.ToString().TrimEnd().Split('\n')));
    }

    // The window can't open here, so the start-up ends right after it has made the data folder.
    [Theory]
    [InlineData("", null, "HOME/.local/share/TwoTurns")]
    [InlineData("relative/data", null, "HOME/.local/share/TwoTurns")]
    [InlineData("HOME/data", null, "HOME/data/TwoTurns")]
    [InlineData("", "HOME/chosen/by/option", "HOME/chosen/by/option")]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void TheDataFolderFollowsTheXdgRulesAndOnlyItsUserMayReadIt(string dataHome, string? option, string expected)
    {
        string home = Directory.CreateTempSubdirectory("two-turns-home-").FullName;
        string[] names = ["HOME", "XDG_DATA_HOME", "SDL_VIDEO_DRIVER"];
        var before = names.Select(Environment.GetEnvironmentVariable).ToArray();
        Console.SetError(new StringWriter());
        try
        {
            Environment.SetEnvironmentVariable("HOME", home);
            // An empty or relative value must be ignored in favour of HOME/.local/share; an
            // absolute one is used, with TwoTurns added. A folder given by option is taken as it
            // stands.
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", dataHome.Replace("HOME", home));
            // SDL has no driver of this name, so Main fails with 1 even on a machine that has a
            // screen.
            Environment.SetEnvironmentVariable("SDL_VIDEO_DRIVER", "none-such");
            Assert.Equal(1, Desktop.Program.Main(option is null ? [] : ["--data-dir", option.Replace("HOME", home)]));

            string made = expected.Replace("HOME", home);
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(made));
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(made, "game.lock")));
        }
        finally
        {
            // A null value removes the variable, so one that was unset before is unset again.
            names.Zip(before).ToList().ForEach(pair => Environment.SetEnvironmentVariable(pair.First, pair.Second));
            Directory.Delete(home, recursive: true);
        }
    }

    [System.Runtime.InteropServices.DllImport("libc")]
    static extern int mkfifo(string path, uint mode);
}
