using System.Text;
using Microsoft.Win32.SafeHandles;

namespace TwoTurns.Desktop;

/// <summary>
/// The files of the data folder, which one running game has to itself until it is disposed or dies. What it makes, the
/// folder included, only its user may read: a save says when its player plays. Only regular files are read or written,
/// and no link is followed, so the game neither waits on a pipe nor writes where a link points.
/// </summary>
public sealed class FolderStorage : IStorage, IDisposable
{
    const string LockFileName = "game.lock", DraftEnding = ".tmp";
    const UnixFileMode PrivateFolder = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    readonly string folder;
    readonly SafeFileHandle folderLock;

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
            isOurs = LinuxFiles.TryLock(folderLock);
        }
        catch (Exception e) when (IsFileError(e) || e is ArgumentException)
        {
            throw new FatalException($"The data folder {folder} can't be written.");
        }
        if (!isOurs)
        {
            folderLock.Dispose();
            throw new FatalException($"{TwoTurnsGame.Title} is already running with the data folder {folder}.");
        }
    }

    public string Location => folder;

    public bool Exists(string name) => Path.Exists(PathOf(name));

    public string? Read(string name)
    {
        try
        {
            using var handle = LinuxFiles.OpenExisting(PathOf(name), writable: false);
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
            if (keepOldAs is not null && Directory.Exists(path))
            {
                // A folder in the file's place can't be replaced as a file is; it is moved aside whole.
                Directory.Move(path, PathOf(keepOldAs));
                File.Move(draft, path);
            }
            else if (keepOldAs is not null && File.Exists(path))
                File.Replace(draft, path, PathOf(keepOldAs));
            else
                File.Move(draft, path, overwrite: true);
            problem = null;
            return true;
        }
        catch (Exception e) when (IsFileError(e))
        {
            if (draft is not null)
                TryDelete(draft);
            // The folder's path would only bury the cause.
            problem = new(WriteCauses.Of(e), e.Message.Replace(folder + Path.DirectorySeparatorChar, "").Replace(folder, ""));
            Log.Error($"Could not write {path}: {e.Message}");
            return false;
        }
    }

    public void Dispose() => folderLock.Dispose();

    static bool IsFileError(Exception e) => e is IOException or UnauthorizedAccessException;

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
    /// else under its name (a link, a pipe) is removed, and the file made anew.
    /// </summary>
    SafeFileHandle OpenLockFile()
    {
        string path = PathOf(LockFileName);
        try
        {
            if (LinuxFiles.OpenExisting(path, writable: true) is { } existing)
                return existing;
        }
        catch (NotARegularFileException)
        {
            File.Delete(path);
        }
        // Another game that starts at the same moment may make it first.
        return LinuxFiles.CreateNew(path) ?? LinuxFiles.OpenExisting(path, writable: true) ?? throw new IOException($"{path} vanished");
    }
}
