using System.CommandLine;

namespace TwoTurns.Tools;

/// <summary>The developer tools.</summary>
static class Program
{
    static int Main(string[] args) => new RootCommand("Tools for the developers of Two Turns")
    {
        ScreensCommand.Create(),
        SoakCommand.Create(),
        BenchCommand.Create(),
        PlayCommand.Create(),
    }.Parse(args).Invoke();
}
