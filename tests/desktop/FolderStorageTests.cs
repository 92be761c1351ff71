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

        storage.Replace("save", "one", "old", out _);
        storage.Replace("save", "two", "old", out _);
        storage.Replace("save", "three", "old", out _);
        storage.Replace("save", "넷", null, out _);

        Assert.Equal(("넷", "two"), (storage.Read("save"), storage.Read("old")));
    }

    [Fact]
    public void AFailedWriteLeavesBothFilesAsTheyWereAndSaysWhy()
    {
        using var storage = new FolderStorage(folder);
        storage.Replace("save", "one", null, out _);
        storage.Replace("save", "two", "old", out _);
        File.CreateSymbolicLink(Path.Combine(folder, "save.tmp"), "/dev/full");

        Assert.False(storage.Replace("save", "three", "old", out string? problem));
        Assert.Contains("No space left on device", problem);
        Assert.Equal(("two", "one"), (storage.Read("save"), storage.Read("old")));
    }

    [Theory]
    [InlineData("preferences.json.tmp")]
    [InlineData("preferences.last-good.json")]
    public void ANameTakenByAFolderCostsNoSave(string taken)
    {
        using var storage = new FolderStorage(folder);
        Directory.CreateDirectory(Path.Combine(folder, taken));
        var preferences = new Preferences(storage);
        preferences.Load("record", _ => true, out _);

        Assert.True(preferences.Set("record", "one") && preferences.Set("record", "two"));

        Assert.Equal(("two", null), (new Preferences(storage).Get("record"), preferences.WriteProblem));
        Assert.True(Directory.Exists(Path.Combine(folder, taken)));
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void WhatItMakesOnlyItsUserMayRead()
    {
        string inside = Path.Combine(folder, "made", "here");
        using (var storage = new FolderStorage(inside))
        {
            storage.Replace("save", "one", null, out _);
            // A draft that an earlier version left, readable by all, must not pass that on to the save.
            File.WriteAllText(Path.Combine(inside, "other.tmp"), "torn");
            File.SetUnixFileMode(Path.Combine(inside, "other.tmp"), UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.OtherRead);
            storage.Replace("other", "two", null, out _);
        }

        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(inside));
        Assert.Equal(["game.lock", "other", "save"], Directory.GetFiles(inside).Select(Path.GetFileName).Order());
        Assert.All(Directory.GetFiles(inside), file =>
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file)));
    }

    [Theory]
    [InlineData(IStorage.LongestFile + 1L)]
    [InlineData(3L << 30)]
    [InlineData(-1L)]
    public void AFileLongerThanAnyRecordIsNotRead(long length)
    {
        using var storage = new FolderStorage(folder);
        string path = Path.Combine(folder, "save");
        if (length < 0)
            File.CreateSymbolicLink(path, "/dev/zero");
        else
        {
            using var sparse = File.Create(path);
            sparse.SetLength(length);
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Throws<FileTooLongException>(() => storage.Read("save"));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4L * IStorage.LongestFile);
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
