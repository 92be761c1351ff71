using System.Runtime.InteropServices;

namespace TwoTurns.Desktop;

/// <summary>
/// The time since the machine started, counting its sleep, named by the kernel's identity of that start. The numbers are
/// Linux's; elsewhere it is not known.
/// </summary>
static unsafe class MachineClock
{
    const int SinceStartWithSleep = 7;

    static readonly string? start = ReadStart();

    public static MachineUptime? Read()
    {
        var now = default(TimeSpec);
        if (start is null || clock_gettime(SinceStartWithSleep, &now) != 0)
            return null;
        return new(start, TimeSpan.FromSeconds(now.Seconds) + TimeSpan.FromTicks(now.Nanoseconds / 100));
    }

    static string? ReadStart()
    {
        try
        {
            return OperatingSystem.IsLinux() ? File.ReadAllText("/proc/sys/kernel/random/boot_id").Trim() : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    [DllImport("libc", SetLastError = true)]
    static extern int clock_gettime(int clock, TimeSpec* time);

    /// <summary>The kernel's struct timespec on a 64-bit processor.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long Seconds, Nanoseconds;
    }
}
