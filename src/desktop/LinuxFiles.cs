using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace TwoTurns.Desktop;

/// <summary>
/// Opens files as .NET's file API can't say: following no link, never waiting on a pipe or a device, and keeping only what
/// turns out, once open, to be a regular file. The numbers are Linux's. Elsewhere .NET's nearest calls stand in, which
/// follow links and may wait.
/// </summary>
static unsafe class LinuxFiles
{
    const int ReadOnly = 0, ReadWrite = 2, Create = 0x40, Exclusive = 0x80, NoTerminal = 0x100, NonBlocking = 0x800,
        CloseOnExec = 0x80000, PrivateFile = 0x180;

    const int NoSuchFile = 2, NoSuchDevice = 6, TryAgain = 11, FileExists = 17, NoDevice = 19, NotADirectory = 20,
        TooManyLinks = 40;

    const int HereFolder = -100, NoFollowing = 0x100, EmptyPath = 0x1000, FileTypeOnly = 1, TypeMask = 0xF000,
        RegularFile = 0x8000, Folder = 0x4000;

    const int ExclusiveLock = 2, NoWaiting = 4;

    /// <summary>Most processors share one number for this flag; these few have another.</summary>
    static readonly int noFollow = RuntimeInformation.ProcessArchitecture
        is Architecture.Arm or Architecture.Arm64 or Architecture.Ppc64le ? 0x8000 : 0x20000;

    /// <summary>Null when nothing has the name.</summary>
    /// <exception cref="NotARegularFileException">The name is a link, a folder, a pipe, a device or a socket.</exception>
    /// <exception cref="IOException">It can't be opened.</exception>
    /// <param name="followLinks">Only for a file that the user names: in the data folder a link is never followed.</param>
    public static SafeFileHandle? OpenExisting(string path, bool writable, bool followLinks = false)
    {
        if (!OperatingSystem.IsLinux())
            return File.Exists(path) ? File.OpenHandle(path, FileMode.Open, AccessOf(writable), ShareOf(writable)) : null;
        int flags = (writable ? ReadWrite : ReadOnly) | (followLinks ? 0 : noFollow) | NonBlocking | NoTerminal | CloseOnExec;
        int opened = open(path, flags, 0);
        if (opened < 0)
        {
            int error = Marshal.GetLastPInvokeError();
            return error switch
            {
                NoSuchFile or NotADirectory => null,
                // A link, with no link followed; a socket or a device with nothing behind it.
                TooManyLinks or NoSuchDevice or NoDevice => throw new NotARegularFileException(path),
                _ => throw Failure(error, path),
            };
        }
        var file = new SafeFileHandle(opened, ownsHandle: true);
        if (!IsRegular(file, path))
        {
            file.Dispose();
            throw new NotARegularFileException(path);
        }
        return file;
    }

    /// <summary>A new, empty file that only its user may read. Null when the name is taken, even by a dangling link.</summary>
    /// <exception cref="IOException">It can't be made.</exception>
    public static SafeFileHandle? CreateNew(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            try
            {
                return File.OpenHandle(path, FileMode.CreateNew, AccessOf(writable: true), ShareOf(writable: true));
            }
            catch (IOException) when (Path.Exists(path))
            {
                return null;
            }
        }
        int made = open(path, ReadWrite | Create | Exclusive | noFollow | CloseOnExec, PrivateFile);
        if (made >= 0)
            return new SafeFileHandle(made, ownsHandle: true);
        int error = Marshal.GetLastPInvokeError();
        return error == FileExists ? null : throw Failure(error, path);
    }

    /// <summary>
    /// Takes the file for this process alone, as far as others ask the same; false when another holds it. The hold ends
    /// with the handle, also when the process dies. Elsewhere a writable handle is held alone from its opening.
    /// </summary>
    public static bool TryLock(SafeFileHandle file)
    {
        if (!OperatingSystem.IsLinux())
            return true;
        if (flock(file, ExclusiveLock | NoWaiting) == 0)
            return true;
        int error = Marshal.GetLastPInvokeError();
        return error == TryAgain ? false : throw Failure(error, "a lock");
    }

    /// <summary>What holds the name itself, with no link followed: a link is <see cref="NameHolder.Other"/>.</summary>
    public static NameHolder HolderOf(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            var info = new FileInfo(path);
            return info.LinkTarget is not null ? NameHolder.Other
                : info.Exists ? NameHolder.RegularFile
                : Directory.Exists(path) ? NameHolder.Folder
                : Path.Exists(path) ? NameHolder.Other : NameHolder.Nothing;
        }
        var status = default(FileStatus);
        if (statx(HereFolder, path, NoFollowing, FileTypeOnly, &status) != 0)
        {
            int error = Marshal.GetLastPInvokeError();
            return error is NoSuchFile or NotADirectory ? NameHolder.Nothing : throw Failure(error, path);
        }
        return (status.Mode & TypeMask) switch
        {
            RegularFile => NameHolder.RegularFile,
            Folder => NameHolder.Folder,
            _ => NameHolder.Other,
        };
    }

    /// <summary>
    /// Gives the file a second name, of a name that nothing holds, without opening or copying it. False where that can't be
    /// done (a file of another user's, a file system without such names); elsewhere always false.
    /// </summary>
    public static bool TryLink(string path, string newName) => OperatingSystem.IsLinux() && link(path, newName) == 0;

    /// <summary>Removes the name itself, whatever holds it but a folder; nothing that it points to is touched.</summary>
    /// <exception cref="IOException">It can't be removed.</exception>
    public static void Unlink(string path)
    {
        if (!OperatingSystem.IsLinux())
            File.Delete(path);
        else if (unlink(path) != 0 && Marshal.GetLastPInvokeError() is not NoSuchFile and var error)
            throw Failure(error, path);
    }

    /// <summary>
    /// Moves a name in one step: whatever holds it, a link or a folder included, is moved itself, never opened or copied, and
    /// what held the new name, but a folder, is replaced.
    /// </summary>
    /// <exception cref="IOException">It can't be moved.</exception>
    public static void Rename(string path, string newName)
    {
        if (!OperatingSystem.IsLinux())
        {
            if (Directory.Exists(path))
                Directory.Move(path, newName);
            else
                File.Move(path, newName, overwrite: true);
        }
        else if (rename(path, newName) != 0)
            throw Failure(Marshal.GetLastPInvokeError(), newName);
    }

    /// <summary>
    /// Writes the folder's list of names to the disk, so that a rename in it outlasts a power cut. Elsewhere the system's own
    /// rename is trusted for that.
    /// </summary>
    public static void SyncFolder(string folder)
    {
        if (!OperatingSystem.IsLinux())
            return;
        int opened = open(folder, ReadOnly | CloseOnExec, 0);
        if (opened < 0)
            throw Failure(Marshal.GetLastPInvokeError(), folder);
        using var handle = new SafeFileHandle(opened, ownsHandle: true);
        if (fsync(handle) != 0)
            throw Failure(Marshal.GetLastPInvokeError(), folder);
    }

    /// <summary>
    /// Off Linux, whether opening failed because another process holds the file alone: Windows says so by its own number, and
    /// the other systems, where .NET holds a file with a lock of theirs, by the number for a lock that is taken.
    /// </summary>
    public static bool IsHeldByAnother(IOException e)
    {
        const int SharingViolation = unchecked((int)0x80070020), LockTaken = 35;
        return !OperatingSystem.IsLinux() && e.HResult == (OperatingSystem.IsWindows() ? SharingViolation : LockTaken);
    }

    static FileAccess AccessOf(bool writable) => writable ? FileAccess.ReadWrite : FileAccess.Read;

    static FileShare ShareOf(bool writable) => writable ? FileShare.None : FileShare.ReadWrite;

    static bool IsRegular(SafeFileHandle file, string path)
    {
        var status = default(FileStatus);
        if (statx(file, "", EmptyPath, FileTypeOnly, &status) != 0)
            throw Failure(Marshal.GetLastPInvokeError(), path);
        return (status.Mode & TypeMask) == RegularFile;
    }

    /// <summary>In the words and with the number that .NET's own file errors use.</summary>
    static IOException Failure(int error, string path) => new($"{Marshal.GetPInvokeErrorMessage(error)} : '{path}'", error);

    [DllImport("libc", SetLastError = true)]
    static extern int open(string path, int flags, int mode);

    [DllImport("libc", SetLastError = true)]
    static extern int flock(SafeFileHandle file, int operation);

    [DllImport("libc", SetLastError = true)]
    static extern int statx(SafeFileHandle file, string path, int flags, uint mask, FileStatus* status);

    [DllImport("libc", SetLastError = true)]
    static extern int statx(int folder, string path, int flags, uint mask, FileStatus* status);

    [DllImport("libc", SetLastError = true)]
    static extern int link(string path, string newName);

    [DllImport("libc", SetLastError = true)]
    static extern int unlink(string path);

    [DllImport("libc", SetLastError = true)]
    static extern int rename(string path, string newName);

    [DllImport("libc", SetLastError = true)]
    static extern int fsync(SafeFileHandle file);

    /// <summary>The kernel's struct statx, which is laid out alike on every processor; only the type is read.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    struct FileStatus
    {
        [FieldOffset(28)]
        public ushort Mode;
    }
}

/// <summary>What a name in a folder holds, seen without following a link.</summary>
enum NameHolder { Nothing, RegularFile, Folder, Other }

/// <summary>A name that is held by something other than a regular file: a link, a folder, a pipe, a device or a socket.</summary>
sealed class NotARegularFileException(string path) : IOException($"{path} is not a regular file");
