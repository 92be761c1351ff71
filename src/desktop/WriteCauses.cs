namespace TwoTurns.Desktop;

/// <summary>
/// Tells the cause of a failed write from the error that the runtime raised. On Linux and macOS an I/O error carries the
/// system's error number, here Linux's, and a refusal to write comes as <see cref="UnauthorizedAccessException"/>.
/// </summary>
static class WriteCauses
{
    const int NotPermitted = 1, AccessDenied = 13, FileTooLarge = 27, NoSpace = 28, ReadOnlyFileSystem = 30, QuotaExceeded = 122;

    public static WriteCause Of(Exception error) => error switch
    {
        UnauthorizedAccessException => WriteCause.NotAllowed,
        IOException { HResult: NoSpace or QuotaExceeded } => WriteCause.NoRoom,
        IOException { HResult: NotPermitted or AccessDenied } => WriteCause.NotAllowed,
        IOException { HResult: ReadOnlyFileSystem } => WriteCause.ReadOnlyDisk,
        IOException { HResult: FileTooLarge } => WriteCause.TooLarge,
        _ => WriteCause.Other,
    };

    /// <summary>A file that would be longer than the game writes, told as the system tells a file too large for the disk.</summary>
    public static IOException TooLarge(string message) => new(message, FileTooLarge);
}
