namespace TwoTurns.Tests;

public sealed class ProgramTests : IDisposable
{
    readonly string file = Path.GetTempFileName();
    readonly TextWriter realErrors = Console.Error;

    public void Dispose()
    {
        Console.SetError(realErrors);
        File.Delete(file);
    }

    [Theory]
    [InlineData("--frobnicate", 2, "--frobnicate")]
    [InlineData("--renderer vulkan", 2, "vulkan")]
    [InlineData("--data-dir", 2, "--data-dir")]
    [InlineData("--settings FILE", 2, "IsTset")]
    [InlineData("--settings FILE.missing", 2, ".missing")]
    [InlineData("--data-dir FILE", 1, "can't be written")]
    public void BadInputGivesOneLineThatNamesIt(string arguments, int exitCode, string named)
    {
        File.WriteAllText(file, """{"IsTset": true}""");
        var errors = new StringWriter();
        Console.SetError(errors);

        Assert.Equal(exitCode, Desktop.Program.Main([.. arguments.Split(' ').Select(word => word.Replace("FILE", file))]));
        Assert.Contains(named, Assert.Single(errors.ToString().TrimEnd().Split('\n')));
    }
}
