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

    const int EmptyPath = 0x1000, FileTypeOnly = 1, TypeMask = 0xF000, RegularFile = 0x8000;

    const int ExclusiveLock = 2, NoWaiting = 4;

    /// <summary>Most processors share one number for this flag; these few have another.</summary>
    static readonly int noFollow = RuntimeInformation.ProcessArchitecture
        is Architecture.Arm or Architecture.Arm64 or Architecture.Ppc64le ? 0x8000 : 0x20000;

    /// <summary>Null when nothing has the name.</summary>
    /// <exception cref="NotARegularFileException">The name is a link, a folder, a pipe, a device or a socket.</exception>
    /// <exception cref="IOException">It can't be opened.</exception>
    public static SafeFileHandle? OpenExisting(string path, bool writable)
    {
        if (!OperatingSystem.IsLinux())
            return File.Exists(path) ? File.OpenHandle(path, FileMode.Open, AccessOf(writable), ShareOf(writable)) : null;
        int flags = (writable ? ReadWrite : ReadOnly) | noFollow | NonBlocking | NoTerminal | CloseOnExec;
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

    /// <summary>The kernel's struct statx, which is laid out alike on every processor; only the type is read.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    struct FileStatus
    {
        [FieldOffset(28)]
        public ushort Mode;
    }
}

/// <summary>A name that is held by something other than a regular file: a link, a folder, a pipe, a device or a socket.</summary>
sealed class NotARegularFileException(string path) : IOException($"{path} is not a regular file");
