/*
 * Parses the arguments against one tree of subcommands and runs the one they name; the tests parse
 * with the same tree through Commands.
 */
using System.CommandLine;

namespace TwoTurns.Tools;

/// <summary>The developer tools.</summary>
public static class Program
{
    public static RootCommand Commands() => new("Tools for the developers of Two Turns")
    {
        ScreensCommand.Create(),
        SoakCommand.Create(),
        BenchCommand.Create(),
        PlayCommand.Create(),
    };

    static int Main(string[] args) => Commands().Parse(args).Invoke();
}
