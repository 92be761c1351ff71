using System.Runtime.Versioning;
using System.Text;

namespace TwoTurns.Desktop;

/// <summary>
/// The files of the data folder, which one running game has to itself until it is disposed or dies. What it makes, the
/// folder included, only its user may read: a save says when its player plays.
/// </summary>
public sealed class FolderStorage : IStorage, IDisposable
{
    const string LockFileName = "game.lock", DraftEnding = ".tmp";
    const UnixFileMode PrivateFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    const UnixFileMode PrivateFolder = PrivateFile | UnixFileMode.UserExecute;

    readonly string folder;
    readonly FileStream folderLock;

    /// <exception cref="FatalException">The folder can't be written, or another game is using it.</exception>
    public FolderStorage(string folder)
    {
        this.folder = folder;
        try
        {
            if (OperatingSystem.IsWindows())
                Directory.CreateDirectory(folder);
            else
                Directory.CreateDirectory(folder, PrivateFolder);
            // Only a new file proves that the folder can be written: the lock file may be left from an earlier run.
            Open(PathOf(Path.GetRandomFileName()), FileMode.CreateNew, FileOptions.DeleteOnClose).Dispose();
            folderLock = TakeLock();
        }
        catch (Exception e) when (IsFileError(e) || e is ArgumentException)
        {
            throw new FatalException($"The data folder {folder} can't be written.");
        }
    }

    public string Location => folder;

    public bool Exists(string name) => Path.Exists(PathOf(name));

    public string? Read(string name)
    {
        try
        {
            using var file = new FileStream(PathOf(name), FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
            return ReadBounded(file, name);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception e) when (IsFileError(e))
        {
            throw new FatalException($"The file {PathOf(name)} can't be read.");
        }
    }

    public bool Replace(string name, string text, string? keepOldAs, out string? problem)
    {
        string path = PathOf(name);
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        string? draft = null;
        try
        {
            if (bytes.Length > IStorage.LongestFile)
                throw new IOException($"{name} would be longer than {IStorage.LongestFile} bytes");
            draft = WriteDraft(path, bytes);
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
            // The usual draft is written over by the next save; one of a name of its own would stay for good.
            if (draft is not null && draft != path + DraftEnding)
                TryDelete(draft);
            // The player reads this, and the folder's path would only bury the cause.
            problem = e.Message.Replace(folder + Path.DirectorySeparatorChar, "").Replace(folder, "");
            Log.Error($"Could not write {path}: {e.Message}");
            return false;
        }
    }

    public void Dispose() => folderLock.Dispose();

    static bool IsFileError(Exception e) => e is IOException or UnauthorizedAccessException;

    /// <summary>Reads one byte past the bound, so that a file that grows or lies about its length is caught all the same.</summary>
    static string ReadBounded(FileStream file, string name)
    {
        long told = file.CanSeek ? file.Length : 0;
        if (told > IStorage.LongestFile)
            throw new FileTooLongException(name);
        var bytes = new byte[told + 1];
        int length = 0;
        while (file.Read(bytes, length, bytes.Length - length) is > 0 and int read)
        {
            length += read;
            if (length > IStorage.LongestFile)
                throw new FileTooLongException(name);
            if (length == bytes.Length)
                Array.Resize(ref bytes, (int)Math.Min(2L * bytes.Length, IStorage.LongestFile + 1L));
        }
        var content = bytes.AsSpan(0, length);
        return Encoding.UTF8.GetString(content.StartsWith(Encoding.UTF8.Preamble) ? content[Encoding.UTF8.Preamble.Length..] : content);
    }

    static FileStream Open(string path, FileMode mode, FileOptions options = FileOptions.None)
    {
        var how = new FileStreamOptions
        {
            Mode = mode,
            Access = FileAccess.ReadWrite,
            Share = FileShare.None,
            Options = options,
            BufferSize = 0,
        };
        if (!OperatingSystem.IsWindows())
            MakePrivate(how);
        return new FileStream(path, how);
    }

    [UnsupportedOSPlatform("windows")]
    static void MakePrivate(FileStreamOptions how) => how.UnixCreateMode = PrivateFile;

    /// <summary>
    /// Writes the text beside its file and flushes it to the disk. When the usual draft's name is taken by something that
    /// can't be written over (a folder, say), the draft takes a name of its own, so that no save is lost to it.
    /// </summary>
    static string WriteDraft(string path, byte[] bytes)
    {
        string draft = path + DraftEnding;
        try
        {
            Write(draft, FileMode.Create, bytes);
        }
        catch (Exception e) when (IsFileError(e) && !File.Exists(draft) && Path.Exists(draft))
        {
            draft = $"{path}.{Path.GetRandomFileName()}{DraftEnding}";
            try
            {
                Write(draft, FileMode.CreateNew, bytes);
            }
            catch (Exception again) when (IsFileError(again))
            {
                TryDelete(draft);
                throw;
            }
        }
        return draft;
    }

    static void Write(string path, FileMode mode, byte[] bytes)
    {
        using var file = Open(path, mode);
        // A draft left by an earlier version may be readable by all, and it becomes the save.
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(file.SafeFileHandle, PrivateFile);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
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

    FileStream TakeLock()
    {
        try
        {
            return Open(PathOf(LockFileName), FileMode.OpenOrCreate);
        }
        catch (IOException)
        {
            throw new FatalException($"{TwoTurnsGame.Title} is already running with the data folder {folder}.");
        }
    }
}
