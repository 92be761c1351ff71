namespace TwoTurns.Tests;

/// <summary>A failed write is told by its cause, which is read from the error the system gave.</summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class WriteCausesTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("two-turns-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ADeviceThatIsAlwaysFullFailsAsAFullDisk()
    {
        var full = Record.Exception(() =>
        {
            using var device = new FileStream("/dev/full", FileMode.Open, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
            device.Write([1]);
            device.Flush(flushToDisk: true);
        });

        Assert.Equal(WriteCause.NoRoom, WriteCauses.Of(Assert.IsAssignableFrom<IOException>(full)));
    }

    [Theory]
    [InlineData("a text too long", WriteCause.TooLarge)]
    [InlineData("a file in the folder's place", WriteCause.Other)]
    [InlineData("a folder that only its owner may write, and only read", WriteCause.NotAllowed)]
    public void AFailedReplaceNamesItsCause(string failure, WriteCause cause)
    {
        string data = Path.Combine(folder, "data");
        using var storage = new FolderStorage(data);
        string text = "one";
        if (failure == "a text too long")
            text = new string('x', IStorage.LongestFile + 1);
        else if (failure == "a file in the folder's place")
        {
            Directory.Delete(data, recursive: true);
            File.WriteAllText(data, "");
        }
        else
            File.SetUnixFileMode(data, UnixFileMode.UserRead | UnixFileMode.UserExecute);

        // Root may write anywhere: as root the write is made as an ordinary user, whom the folder's owner doesn't let in.
        WriteFailure? problem;
        using (cause == WriteCause.NotAllowed ? AnotherUser.Acting() : null)
            Assert.False(storage.Replace("save", text, null, out problem));
        Assert.Equal(cause, problem?.Cause);
    }
}
