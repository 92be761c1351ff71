using System.Text;

namespace TwoTurns.Desktop;

/// <summary>The files of the data folder, which one running game has to itself until it is disposed or dies.</summary>
public sealed class FolderStorage : IStorage, IDisposable
{
    const string LockFileName = "game.lock";

    readonly string folder;
    readonly FileStream folderLock;

    /// <exception cref="FatalException">The folder can't be written, or another game is using it.</exception>
    public FolderStorage(string folder)
    {
        this.folder = folder;
        try
        {
            Directory.CreateDirectory(folder);
            // Only a new file proves that the folder can be written: the lock file may be left from an earlier run.
            File.Create(PathOf(Path.GetRandomFileName()), bufferSize: 0, FileOptions.DeleteOnClose).Dispose();
            folderLock = TakeLock();
        }
        catch (Exception e) when (IsFileError(e) || e is ArgumentException)
        {
            throw new FatalException($"The data folder {folder} can't be written.");
        }
    }

    public string Location => folder;

    public string? Read(string name)
    {
        try
        {
            return File.ReadAllText(PathOf(name));
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (Exception e) when (IsFileError(e))
        {
            throw new FatalException($"The file {PathOf(name)} can't be read.");
        }
    }

    public bool Replace(string name, string text, string? keepOldAs = null)
    {
        string path = PathOf(name), draft = path + ".tmp";
        try
        {
            using (var file = File.Create(draft))
            {
                file.Write(Encoding.UTF8.GetBytes(text));
                file.Flush(flushToDisk: true);
            }
            if (keepOldAs is not null && File.Exists(path))
                File.Replace(draft, path, PathOf(keepOldAs));
            else
                File.Move(draft, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (IsFileError(e))
        {
            Log.Error($"Could not write {path}: {e.Message}");
            return false;
        }
    }

    public void Dispose() => folderLock.Dispose();

    static bool IsFileError(Exception e) => e is IOException or UnauthorizedAccessException;

    string PathOf(string name) => Path.Combine(folder, name);

    FileStream TakeLock()
    {
        try
        {
            return File.Open(PathOf(LockFileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            throw new FatalException($"{TwoTurnsGame.Title} is already running with the data folder {folder}.");
        }
    }
}
