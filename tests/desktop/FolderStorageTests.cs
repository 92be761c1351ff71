namespace TwoTurns.Tests;

public sealed class FolderStorageTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("two-turns-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ReplacingKeepsTheOldFileOnlyWhenAsked()
    {
        using var storage = new FolderStorage(Path.Combine(folder, "not", "there", "yet"));
        Assert.Null(storage.Read("save"));

        storage.Replace("save", "one", keepOldAs: "old");
        storage.Replace("save", "two", keepOldAs: "old");
        storage.Replace("save", "three", keepOldAs: "old");
        storage.Replace("save", "넷");

        Assert.Equal(("넷", "two"), (storage.Read("save"), storage.Read("old")));
    }

    [Fact]
    public void AFailedWriteLeavesBothFilesAsTheyWere()
    {
        using var storage = new FolderStorage(folder);
        storage.Replace("save", "one");
        storage.Replace("save", "two", keepOldAs: "old");
        Directory.CreateDirectory(Path.Combine(folder, "save.tmp"));

        Assert.False(storage.Replace("save", "three", keepOldAs: "old"));
        Assert.Equal(("two", "one"), (storage.Read("save"), storage.Read("old")));
    }

    [Fact]
    public void AnUnreadableFileIsNotTakenForAMissingOne()
    {
        using var storage = new FolderStorage(folder);
        Directory.CreateDirectory(Path.Combine(folder, "save"));
        Assert.Throws<FatalException>(() => storage.Read("save"));
    }

    [Fact]
    public void AFolderServesOneGameAtATime()
    {
        using (new FolderStorage(folder))
            Assert.Contains("already running", Assert.Throws<FatalException>(() => new FolderStorage(folder)).Message);
        new FolderStorage(folder).Dispose();
    }
}
