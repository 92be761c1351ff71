using System.Text.RegularExpressions;

namespace TwoTurns.Tests;

/// <summary>The tools' commands that the README, the docs and the check give are accepted as they are written there.</summary>
public sealed partial class DocumentedCommandsTests
{
    public static TheoryData<string, string> Commands
    {
        get
        {
            var uses = new TheoryData<string, string>();
            foreach (var (document, arguments) in Documents().SelectMany(Uses))
                uses.Add(document, arguments);
            return uses;
        }
    }

    [Theory]
    [MemberData(nameof(Commands))]
    public void EveryDocumentedUseOfAToolParses(string document, string arguments)
    {
        var parsed = Tools.Program.Commands().Parse(arguments);

        Assert.True(parsed.Errors.Count == 0, $"{document}: {arguments}: {string.Join(' ', parsed.Errors.Select(e => e.Message))}");
    }

    [Fact]
    public void TheSoakStillRefusesNothingToPlay()
    {
        string[] refused = ["soak --minutes 0", "soak --seeds 0", "soak --seed 1 --seeds -1 --minutes 5"];

        // Errors[0] also proves that there is an error, since indexing an empty list throws and
        // fails the test.
        Assert.All(refused, arguments => Assert.Contains("must be at least 1", Tools.Program.Commands().Parse(arguments).Errors[0].Message));
    }

    static IEnumerable<string> Documents()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test binaries to the folder that holds the solution; Parent is null at
        // the top of the drive, which ends the search with the exception.
        while (!File.Exists(Path.Combine(root.FullName, "TwoTurns.slnx")))
            root = root.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
        return [Path.Combine(root.FullName, "README.md"), .. Directory.GetFiles(Path.Combine(root.FullName, "docs"), "*.md"),
            Path.Combine(root.FullName, ".ci", "run")];
    }

    /// <summary>The arguments after "--", with an optional part's brackets taken away and a comment left out.</summary>
    static IEnumerable<(string, string)> Uses(string path) =>
        File.ReadLines(path).Select(line => ToolUse().Match(line)).Where(use => use.Success)
            .Select(use => (Path.GetFileName(path), use.Groups[1].Value.Replace("[", "").Replace("]", "").Trim()));

    /// <summary>
    /// The lazy part skips options given to dotnet itself, and the group ends before a #: "dotnet
    /// run --project tools -- soak --seeds 2 # short" gives "soak --seeds 2" once trimmed.
    /// </summary>
    [GeneratedRegex(@"dotnet run --project tools\b.*? -- ([^#]*)")]
    private static partial Regex ToolUse();
}
