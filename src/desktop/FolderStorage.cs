using System.Text;
using Microsoft.Win32.SafeHandles;

namespace TwoTurns.Desktop;

/// <summary>
/// The files of the data folder, which one running game has to itself until it is disposed or dies. What it makes, the
/// folder included, only its user may read: a save says when its player plays. Only regular files are read or written,
/// and no link is followed, so the game neither waits on a pipe nor writes where a link points. A file whose name is held
/// by what can be neither moved nor replaced is written under its own name beside it, NAME.own.EXT (see
/// <see cref="PutInPlace"/>).
/// </summary>
public sealed class FolderStorage : IStorage, IDisposable
{
    const string LockFileName = "game.lock", DraftEnding = ".tmp";
    const UnixFileMode PrivateFolder = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    readonly string folder;
    readonly SafeFileHandle? folderLock;

    /// <exception cref="FatalException">The folder can't be written, or another game is using it.</exception>
    public FolderStorage(string folder)
    {
        this.folder = folder;
        bool isOurs;
        try
        {
            if (OperatingSystem.IsWindows())
                Directory.CreateDirectory(folder);
            else
                Directory.CreateDirectory(folder, PrivateFolder);
            // Only a new file proves that the folder can be written: the lock file may be left from an earlier run.
            string probe = PathOf(Path.GetRandomFileName());
            CreateNew(probe).Dispose();
            File.Delete(probe);
            folderLock = OpenLockFile();
            isOurs = folderLock is not null && LinuxFiles.TryLock(folderLock);
        }
        catch (ArgumentException)
        {
            throw new FatalException($"The data folder {folder} can't be written.");
        }
        catch (Exception e) when (IsFileError(e))
        {
            throw new FatalException($"The data folder {folder} can't be written ({e.Message.Replace(folder + Path.DirectorySeparatorChar, "")}).");
        }
        if (!isOurs)
        {
            folderLock?.Dispose();
            throw new FatalException($"{TwoTurnsGame.Title} is already running with the data folder {folder}.");
        }
    }

    public string Location => folder;

    public bool Exists(string name) => LinuxFiles.HolderOf(CurrentPathOf(name)) != NameHolder.Nothing;

    public string? Read(string name)
    {
        try
        {
            using var handle = LinuxFiles.OpenExisting(CurrentPathOf(name), writable: false);
            if (handle is null)
                return null;
            using var file = new FileStream(handle, FileAccess.Read, bufferSize: 0);
            return BoundedText.Read(file, name);
        }
        catch (NotARegularFileException)
        {
            throw new RefusedFileException($"The file {name} is not a regular file.");
        }
        catch (Exception e) when (IsFileError(e))
        {
            throw new FatalException($"The file {PathOf(name)} can't be read.");
        }
    }

    public bool Replace(string name, string text, string? keepOldAs, out WriteFailure? problem)
    {
        string path = PathOf(name);
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        string? draft = null;
        try
        {
            if (bytes.Length > IStorage.LongestFile)
                throw WriteCauses.TooLarge($"{name} would be longer than {IStorage.LongestFile} bytes");
            using (var file = new FileStream(NewDraft(path, out draft), FileAccess.ReadWrite, bufferSize: 0))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
            if (keepOldAs is not null)
                KeepAside(CurrentPathOf(name), PathOf(keepOldAs));
            PutInPlace(draft, name);
            LinuxFiles.SyncFolder(folder);
            problem = null;
            return true;
        }
        catch (Exception e) when (IsFileError(e))
        {
            if (draft is not null)
                TryDelete(draft);
            problem = new(WriteCauses.Of(e), WithinFolder(e.Message));
            Log.Error($"Could not write {path}: {e.Message}");
            return false;
        }
    }

    public void Dispose() => folderLock?.Dispose();

    /// <summary>The player reads this, and the folder's path would only bury the cause.</summary>
    string WithinFolder(string message) => message.Replace(folder + Path.DirectorySeparatorChar, "").Replace(folder, "");

    static bool IsFileError(Exception e) => e is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Gives what holds the name a second name, which the draft's rename then leaves as the only one, so that the name is never
    /// free. Whatever can't have one (a link, a folder, a pipe, a device, another user's file) is moved there itself: it is
    /// never opened or copied, for a link may point at an endless device or at another's file.
    /// </summary>
    static void KeepAside(string path, string keptPath)
    {
        var holder = LinuxFiles.HolderOf(path);
        if (holder == NameHolder.Nothing)
            return;
        if (LinuxFiles.HolderOf(keptPath) != NameHolder.Folder)
            LinuxFiles.Unlink(keptPath);
        if (holder == NameHolder.RegularFile && LinuxFiles.TryLink(path, keptPath))
            return;
        try
        {
            LinuxFiles.Rename(path, keptPath);
        }
        catch (IOException) when (holder != NameHolder.RegularFile)
        {
            // Left where it is: the draft's rename then replaces it, or else writes around it and says so.
        }
    }

    /// <summary>
    /// Renames the draft to the file's name. What holds that name and can't be replaced (another user's link in a folder that
    /// all may write to, a mount point, a folder) must not cost every save: the draft then takes the file's own name, which
    /// reads find while the usual name holds no regular file, and the log names what is in the way. The first save that the
    /// usual name takes again removes the own-named file.
    /// </summary>
    void PutInPlace(string draft, string name)
    {
        string path = PathOf(name), own = OwnPathOf(name);
        try
        {
            LinuxFiles.Rename(draft, path);
        }
        catch (Exception e) when (IsFileError(e) && LinuxFiles.HolderOf(path) is NameHolder.Folder or NameHolder.Other)
        {
            LinuxFiles.Rename(draft, own);
            Log.Warning($"{path} holds no regular file and can't be moved or replaced ({e.Message}), so the file is written as {own}");
            return;
        }
        TryDelete(own);
    }

    /// <summary>The file that reads find: the own-named one while it stands in for the usual name.</summary>
    string CurrentPathOf(string name)
    {
        string path = PathOf(name), own = OwnPathOf(name);
        return LinuxFiles.HolderOf(path) != NameHolder.RegularFile && LinuxFiles.HolderOf(own) == NameHolder.RegularFile ? own : path;
    }

    /// <summary>preferences.json's is preferences.own.json.</summary>
    string OwnPathOf(string name) => PathOf($"{Path.GetFileNameWithoutExtension(name)}.own{Path.GetExtension(name)}");

    static SafeFileHandle CreateNew(string path) => LinuxFiles.CreateNew(path) ?? throw new IOException($"{path} is taken");

    /// <summary>
    /// A new, empty file beside the one it is for. Whatever held the draft's name (a link, a pipe, a draft that a killed
    /// game left) is removed first; a name that can't be freed (a folder, say) must not cost a save, so the draft then
    /// takes a name of its own.
    /// </summary>
    static SafeFileHandle NewDraft(string path, out string draft)
    {
        draft = path + DraftEnding;
        TryDelete(draft);
        if (LinuxFiles.CreateNew(draft) is { } file)
            return file;
        draft = $"{path}.{Path.GetRandomFileName()}{DraftEnding}";
        return CreateNew(draft);
    }

    static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (IsFileError(e))
        {
            // What can't be removed stays, as a draft left by a killed game does.
        }
    }

    string PathOf(string name) => Path.Combine(folder, name);

    /// <summary>
    /// The lock file stays from one run to the next: removing it could free the hold of a game that is running. Anything
    /// else under its name (a link, a pipe) is removed, and the file made anew. Null when another game holds it open, which
    /// is how the hold is told where a writable handle is held alone from its opening.
    /// </summary>
    SafeFileHandle? OpenLockFile()
    {
        string path = PathOf(LockFileName);
        try
        {
            if (LinuxFiles.OpenExisting(path, writable: true) is { } existing)
                return existing;
        }
        catch (IOException e) when (LinuxFiles.IsHeldByAnother(e))
        {
            return null;
        }
        catch (NotARegularFileException)
        {
            LinuxFiles.Unlink(path);
        }
        // Another game that starts at the same moment may make it first.
        try
        {
            return LinuxFiles.CreateNew(path) ?? LinuxFiles.OpenExisting(path, writable: true) ?? throw new IOException($"{path} vanished");
        }
        catch (IOException e) when (LinuxFiles.IsHeldByAnother(e))
        {
            return null;
        }
    }
}
