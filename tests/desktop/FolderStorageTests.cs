/*
 * Runs FolderStorage against real temporary folders in which the names it needs are taken by
 * folders, pipes, sockets, links or oversized files. xUnit builds a new instance for each case, so
 * every case has its own `folder`, where the storage works, and its own `outside`, whose one file
 * is the bait for links that lead out. Hold plants an obstacle, a storage call meets it, and
 * IsPlainFile and AssertOutsideUntouched judge what is then on the disk. What Hold returns has to
 * stay open during the storage calls. Modes, pipes and links are Unix matters, hence the platform
 * attribute on the class.
 */
using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace TwoTurns.Tests;

[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class FolderStorageTests : IDisposable
{
    const string TheirText = "theirs";
    /// <summary>
    /// In octal 0644, which differs from the 0600 that the storage's own files are expected to
    /// have, so a mode change that went through a link would show.
    /// </summary>
    const UnixFileMode TheirMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead;

    readonly string folder = Directory.CreateTempSubdirectory("two-turns-").FullName;
    readonly string outside = Directory.CreateTempSubdirectory("two-turns-outside-").FullName;

    public FolderStorageTests()
    {
        File.WriteAllText(Path.Combine(outside, "file"), TheirText);
        // Set explicitly, because the mode of a newly written file depends on the umask of whoever
        // runs the tests.
        File.SetUnixFileMode(Path.Combine(outside, "file"), TheirMode);
    }

    public void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        Directory.Delete(outside, recursive: true);
    }

    /// <summary>Puts something other than a file of the game's own under the name. What it returns lets go of it.</summary>
    IDisposable? Hold(string path, string kind)
    {
        // A null result means that nothing has to be kept open, and `using` accepts it. Kinds
        // without a case of their own must start with "a link to ", and the rest is the target: "a
        // link to /dev/zero" gives "/dev/zero".
        switch (kind)
        {
            case "a folder":
                Directory.CreateDirectory(path);
                return null;
            case "a pipe":
                MakePipe(path);
                // Held open, the pipe ends only when this lets go, which reading it as a file would wait for.
                var writer = new FileStream(path, FileMode.Open, FileAccess.ReadWrite);
                // The text waits in the pipe as well-formed JSON, so a storage that read the pipe
                // would get an answer, and a test that expects a refusal would fail.
                writer.Write("""{"key": "text"}"""u8);
                // Without this the bytes would stay in the stream's own buffer and not reach the
                // pipe.
                writer.Flush();
                // Fires once, after two seconds. A reader that waits for the pipe's end is then
                // released, and the test fails on its assertion and doesn't hang.
                var letGo = new Timer(_ => writer.Dispose(), null, TimeSpan.FromSeconds(2), Timeout.InfiniteTimeSpan);
                return new Both(letGo, writer);
            case "a socket":
                var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                // Binding is what creates the entry on the disk. A socket's path may be only about
                // a hundred bytes long, so a deeply nested temporary folder would make this throw.
                socket.Bind(new UnixDomainSocketEndPoint(path));
                return socket;
            default:
                File.CreateSymbolicLink(path, kind switch
                {
                    "a link to a file" => Path.Combine(outside, "file"),
                    "a link to nowhere" => Path.Combine(outside, "nowhere"),
                    _ => kind["a link to ".Length..],
                });
                return null;
        }
    }

    /// <summary>
    /// The list of names shows a file created through the link to "nowhere"; the text and the mode
    /// show a write or a mode change through the link to "file".
    /// </summary>
    void AssertOutsideUntouched()
    {
        Assert.Equal(["file"], Directory.GetFiles(outside).Select(Path.GetFileName));
        Assert.Equal(TheirText, File.ReadAllText(Path.Combine(outside, "file")));
        Assert.Equal(TheirMode, File.GetUnixFileMode(Path.Combine(outside, "file")));
    }

    /// <summary>Opened both ways, a pipe doesn't wait, and it can't seek.</summary>
    static bool IsPlainFile(string path)
    {
        // Checked before opening, since an open follows the link and would judge its target: a
        // link to a plain file would pass as seekable.
        if (new FileInfo(path).LinkTarget is not null)
            return false;
        using var file = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
        return file.CanSeek;
    }

    /// <summary>
    /// Null where the run can't act as a second user. `using` takes that without complaint and the
    /// body runs as the same user, so a test that depends on the switch has to check for null.
    /// </summary>
    IDisposable? AsAnotherUser() => AnotherUser.Acting(folder);

    /// <summary>
    /// The mode is 0600 in octal, read and write for the owner. mkfifo reports failure by its
    /// return value and doesn't throw, so the assertion stops a test that would otherwise go on
    /// without its pipe.
    /// </summary>
    static void MakePipe(string path) => Assert.Equal(0, mkfifo(path, 0b110_000_000));

    [DllImport("libc", SetLastError = true)]
    static extern int mkfifo(string path, uint mode);

    sealed class Both(IDisposable first, IDisposable second) : IDisposable
    {
        public void Dispose()
        {
            // The timer goes first, so that it normally doesn't fire any more. If its callback is
            // already running, closing the stream a second time does nothing.
            first.Dispose();
            second.Dispose();
        }
    }

    /// <summary>
    /// The kept copy moves on with each write that names it: "two" keeps "one", "three" keeps
    /// "two", and the last write passes null, so "old" still holds "two" and not "three". The last
    /// text is Korean, which also checks that characters outside ASCII survive the round trip.
    /// </summary>
    [Fact]
    public void ReplacingKeepsTheOldFileOnlyWhenAsked()
    {
        using var storage = new FolderStorage(Path.Combine(folder, "not", "there", "yet"));
        // The three missing levels of the path are no obstacle to the constructor, and a name that
        // was never written reads as null, not as an error.
        Assert.Null(storage.Read("save"));

        storage.Replace("save", "one", "old", out _);
        storage.Replace("save", "two", "old", out _);
        storage.Replace("save", "three", "old", out _);
        storage.Replace("save", "넷", null, out _);

        Assert.Equal(("넷", "two"), (storage.Read("save"), storage.Read("old")));
    }

    /// <summary>
    /// Both cases start with "two" in save and "one" in old, and then make the third write fail at
    /// a different point. A file where the data folder was gives "Not a directory"; a folder where
    /// the kept copy should go gives "Is a directory".
    /// </summary>
    [Theory]
    [InlineData("the folder", "Not a directory")]
    [InlineData("the kept copy's name", "Is a directory")]
    public void AFailedWriteLeavesBothFilesAsTheyWereAndSaysWhy(string takenAway, string cause)
    {
        string data = Path.Combine(folder, "data"), aside = Path.Combine(folder, "aside");
        using var storage = new FolderStorage(data);
        storage.Replace("save", "one", null, out _);
        storage.Replace("save", "two", "old", out _);
        // As when the disk under the game goes, or when the old file's name can't be freed once the draft is written.
        if (takenAway == "the folder")
            Directory.Move(data, aside);
        else
            Directory.CreateDirectory(Path.Combine(data, "old.json"));
        // In the second case the file goes inside old.json, so that folder can't be removed as an
        // empty one either.
        File.WriteAllText(takenAway == "the folder" ? data : Path.Combine(data, "old.json", "inside"), "");

        // The second case keeps its copy under "old.json", the blocked name, which leaves "old"
        // free to show that the earlier copy was not touched.
        Assert.False(storage.Replace("save", "three", takenAway == "the folder" ? "old" : "old.json", out var problem));
        Assert.Contains(cause, problem?.Words);
        if (takenAway == "the folder")
        {
            // The real folder must be back under its path before the checks below look there.
            File.Delete(data);
            Directory.Move(aside, data);
        }
        Assert.Equal(("two", "one"), (storage.Read("save"), storage.Read("old")));
        // A draft left behind by the failed write would appear here as save.tmp. GetFiles lists no
        // folders, so old.json is not in the list.
        Assert.Equal(["game.lock", "old", "save"], Directory.GetFiles(data).Select(Path.GetFileName).Order());
    }

    /// <summary>
    /// The two names are the draft's and the kept copy's. Neither is the save itself, so losing the
    /// use of one must not make Set fail or leave a WriteProblem.
    /// </summary>
    [Theory]
    [InlineData("preferences.json.tmp")]
    [InlineData("preferences.last-good.json")]
    public void ANameTakenByAFolderCostsNoSave(string taken)
    {
        using var storage = new FolderStorage(folder);
        Directory.CreateDirectory(Path.Combine(folder, taken));
        var preferences = new Preferences(storage);
        preferences.Load("record", _ => true, out _);

        // Two saves are needed, since the second is the first that has an earlier save to keep.
        Assert.True(preferences.Set("record", "one") && preferences.Set("record", "two"));

        // A new Preferences has to read the value from the storage, so this doesn't merely repeat
        // what the first one remembers.
        Assert.Equal(("two", null), (new Preferences(storage).Get("record"), preferences.WriteProblem));
        Assert.True(Directory.Exists(Path.Combine(folder, taken)));
    }

    [Fact]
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

        // 0700 in octal; on a folder the execute bit is the right to enter it.
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(inside));
        Assert.Equal(["game.lock", "other", "save"], Directory.GetFiles(inside).Select(Path.GetFileName).Order());
        Assert.All(Directory.GetFiles(inside), file =>
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file)));
    }

    /// <summary>
    /// One byte over the limit, then 3 GiB, which is more than an int can count, and -1, which is
    /// no length but selects the endless stream.
    /// </summary>
    [Theory]
    [InlineData(IStorage.LongestFile + 1L)]
    [InlineData(3L << 30)]
    [InlineData(-1L)]
    public void AFileLongerThanAnyRecordIsNotRead(long length)
    {
        using var storage = new FolderStorage(folder);
        string path = Path.Combine(folder, "save");
        // SetLength leaves a hole, so even 3 GiB takes next to no disk space. For -1 the file is
        // made empty and is not read.
        using (var sparse = File.Create(path))
            sparse.SetLength(Math.Max(length, 0));
        // A file that says that it is empty and never ends, as a settings file that the user names may be.
        using var endless = length < 0 ? File.OpenRead("/dev/zero") : null;

        long before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Throws<FileTooLongException>(() => endless is null ? storage.Read("save") : Desktop.BoundedText.Read(endless, "zero"));
        // Shows that the reader gives up early and doesn't first take in the whole file: the 3 GiB
        // case would go far past four times the limit. The counter covers this thread alone, so
        // the read must stay on it.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4L * IStorage.LongestFile);
    }

    /// <summary>
    /// Read must throw, not return null, for a name that is taken by something else, since null is
    /// the answer for a free name. Exists has to be true even for a link whose target is missing.
    /// </summary>
    [Theory]
    [InlineData("a folder")]
    [InlineData("a pipe")]
    [InlineData("a socket")]
    [InlineData("a link to a file")]
    [InlineData("a link to nowhere")]
    [InlineData("a link to /dev/zero")]
    public void ANameThatHoldsNoFileIsRefusedAsDamageWithoutWaiting(string kind)
    {
        using var storage = new FolderStorage(folder);
        using var holder = Hold(Path.Combine(folder, "save"), kind);

        Assert.Throws<RefusedFileException>(() => storage.Read("save"));
        Assert.True(storage.Exists("save"));
        Assert.Null(storage.Read("nothing"));
    }

    /// <summary>
    /// The obstacle sits on save.tmp, where the draft is written before it takes the save's name.
    /// Writes to /dev/full fail for lack of space, so following that link would make Replace return
    /// false.
    /// </summary>
    [Theory]
    [InlineData("a pipe")]
    [InlineData("a link to a file")]
    [InlineData("a link to nowhere")]
    [InlineData("a link to /dev/full")]
    public void WhatHoldsTheDraftsNameIsReplacedAndNeverWrittenThrough(string kind)
    {
        using var storage = new FolderStorage(folder);
        using var holder = Hold(Path.Combine(folder, "save.tmp"), kind);

        // This write meets the obstacle; the next shows that the draft's name works normally
        // afterwards and that "one" is kept as old.
        Assert.True(storage.Replace("save", "one", null, out _));
        Assert.True(storage.Replace("save", "two", "old", out _));

        Assert.True(IsPlainFile(Path.Combine(folder, "save")) && IsPlainFile(Path.Combine(folder, "old")));
        Assert.Equal(("two", "one"), (storage.Read("save"), storage.Read("old")));
        Assert.False(Path.Exists(Path.Combine(folder, "save.tmp")));
        AssertOutsideUntouched();
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("a pipe")]
    [InlineData("a link to a file")]
    [InlineData("a link to nowhere")]
    [InlineData("a link to /dev/zero")]
    [InlineData("a loop of links")]
    public void WhatHoldsTheFilesNameIsSetAsideItselfAndNeverOpened(string kind)
    {
        using var storage = new FolderStorage(folder);
        string path = Path.Combine(folder, "save"), aside = Path.Combine(folder, "aside");
        if (kind == "a loop of links")
        {
            // Two links that point at each other, so opening either one fails. Hold makes a single
            // entry, which is why the loop is built here.
            File.CreateSymbolicLink(path, Path.Combine(folder, "loop"));
            File.CreateSymbolicLink(Path.Combine(folder, "loop"), path);
        }
        using var holder = kind == "a loop of links" ? null : Hold(path, kind);
        // Read before the move and compared with the entry set aside afterwards: an equal target
        // shows that the link itself was moved and not a copy of what it led to. It is null for a
        // folder and a pipe.
        string? pointsAt = new FileInfo(path).LinkTarget;

        // What the test made is another user's to the game, which the kernel then forbids to give a second name.
        using (AsAnotherUser())
            Assert.True(storage.Replace("save", "mine", "aside", out var problem), problem?.Words);

        Assert.Equal("mine", storage.Read("save"));
        Assert.True(IsPlainFile(path));
        Assert.Equal(pointsAt, new FileInfo(aside).LinkTarget);
        // File.Exists is true for a pipe as well, so the failed seek is what tells it from a plain
        // file. For links the line above has compared the targets, and here it is enough that
        // there was one.
        Assert.True(kind switch
        {
            "a folder" => Directory.Exists(aside),
            "a pipe" => File.Exists(aside) && !IsSeekable(aside),
            _ => pointsAt is not null,
        });
        AssertOutsideUntouched();

        static bool IsSeekable(string pipe)
        {
            using var file = new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
            return file.CanSeek;
        }
    }

    [Fact]
    public void WhatCantBeMovedFromTheSavesPlaceIsWrittenAroundUntilThePlaceIsFree()
    {
        // A folder that all may write to, as /tmp is, where only a link's owner may move or replace it.
        string shared = Path.Combine(folder, "shared"), path = Path.Combine(shared, "preferences.json");
        Directory.CreateDirectory(shared);
        // Octal 1777: everyone may read, write and enter, and the leading sticky bit keeps users
        // from moving or deleting each other's entries. It is set after creation because the umask
        // would cut the mode down.
        File.SetUnixFileMode(shared, (UnixFileMode)0b1_111_111_111);
        File.CreateSymbolicLink(path, "/dev/zero");
        FolderStorage storage;
        using (var asPlayer = AsAnotherUser())
        {
            // As an ordinary user the link would be the player's own, which is simply set aside.
            if (asPlayer is null)
                return;
            // Made as the player, but disposed by the block further down, since it must stay open
            // while the link's owner removes the link.
            storage = new FolderStorage(shared);
            var preferences = new Preferences(storage);
            preferences.Load("record", _ => true, out var recovery);
            Assert.Equal(Recovery.NothingToLoad, recovery);

            Assert.True(preferences.Set("record", "one") && preferences.Set("record", "two"), preferences.WriteProblem?.Words);

            // The main name is still blocked, yet a new Preferences finds "two", so a reader must
            // also look where the save was written instead.
            Assert.Equal(("two", "one"), (new Preferences(storage).Get("record"), JsonValue(storage.Read("preferences.last-good.json"))));
        }
        using (storage)
        {
            Assert.Equal("/dev/zero", new FileInfo(path).LinkTarget);
            // Once its owner takes the link away, the next save goes in the usual place, and what the own-named file held is the last good.
            File.Delete(path);
            using (AsAnotherUser())
            {
                // A fresh instance, as after a restart: it has to find "two" under the substitute
                // name before the next save goes to the usual one.
                var preferences = new Preferences(storage);
                Assert.Equal("two", preferences.Load("record", _ => true, out _));
                Assert.True(preferences.Set("record", "three"), preferences.WriteProblem?.Words);
            }
        }

        Assert.Equal(("three", "two"), (JsonValue(File.ReadAllText(path)), JsonValue(File.ReadAllText(Path.Combine(shared, "preferences.last-good.json")))));
        // The substitute file must be gone, or a later start would find two candidates for the
        // newest save.
        Assert.Equal(["game.lock", "preferences.json", "preferences.last-good.json"], Directory.GetFiles(shared).Select(Path.GetFileName).Order());

        static string? JsonValue(string? json) => json is null ? null : System.Text.Json.Nodes.JsonNode.Parse(json)?["record"]?.GetValue<string>();
    }

    /// <summary>
    /// The obstacle is in place before the constructor runs, because that is where the lock is
    /// taken. The second constructor must still be turned away, which shows that the lock sits on
    /// the new file.
    /// </summary>
    [Theory]
    [InlineData("a pipe")]
    [InlineData("a link to a file")]
    [InlineData("a link to nowhere")]
    public void WhatHoldsTheLocksNameIsReplacedAndTheLockStillHolds(string kind)
    {
        using var holder = Hold(Path.Combine(folder, "game.lock"), kind);
        using (new FolderStorage(folder))
            Assert.Contains("already running", Assert.Throws<FatalException>(() => new FolderStorage(folder)).Message);

        Assert.True(IsPlainFile(Path.Combine(folder, "game.lock")));
        AssertOutsideUntouched();
        new FolderStorage(folder).Dispose();
    }

    [Fact]
    public void AFolderServesOneGameAtATime()
    {
        using (new FolderStorage(folder))
            Assert.Contains("already running", Assert.Throws<FatalException>(() => new FolderStorage(folder)).Message);
        // Would throw if the lock outlived the storage that took it.
        new FolderStorage(folder).Dispose();
    }
}
