using System.Reflection;
using System.Runtime.InteropServices;

namespace TwoTurns.Desktop;

/// <summary>
/// The runtime opens a socket through which any local process of the user may attach to the game and read its memory,
/// unless its environment said otherwise when it started. So on Linux the program starts itself once more, in its own
/// place, with that said and with its arguments and environment otherwise as they came, byte for byte. A developer who
/// sets DOTNET_EnableDiagnostics=1 keeps the socket.
/// </summary>
static unsafe class DiagnosticsSwitch
{
    const string Variable = "DOTNET_EnableDiagnostics";

    public static void TurnOff()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(Variable) is not null
            || Assembly.GetEntryAssembly() != typeof(DiagnosticsSwitch).Assembly)
            return;
        byte[] commandLine;
        try
        {
            commandLine = File.ReadAllBytes("/proc/self/cmdline");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return;
        }
        RemoveNamesOfThisImage();
        if (setenv(Variable, "0", overwrite: 1) != 0)
            return;
        StartAgain(commandLine);
        // Only when the program could not be started again; then it goes on as it is.
        unsetenv(Variable);
    }

    /// <summary>
    /// The socket and the debugger's pipes close with this image of the process, but their names would stay behind in the
    /// temporary folder. They are named after the process and the moment it started, which the next image shares.
    /// </summary>
    static void RemoveNamesOfThisImage()
    {
        string[] names;
        try
        {
            string status = File.ReadAllText("/proc/self/stat");
            // The fields after the program's name, which may hold spaces and brackets; the 22nd is the start time.
            string started = status[(status.LastIndexOf(')') + 2)..].Split(' ')[19];
            string id = $"{Environment.ProcessId}-{started}";
            names = [$"clr-debug-pipe-{id}-in", $"clr-debug-pipe-{id}-out", $"dotnet-diagnostic-{id}-socket"];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or IndexOutOfRangeException or ArgumentException)
        {
            return;
        }
        foreach (string name in names)
        {
            try
            {
                File.Delete(Path.Combine(Path.GetTempPath(), name));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Tidying up never stands in the way of turning the socket off.
            }
        }
    }

    /// <summary>Each argument in the command line ends with a zero byte, an empty one too.</summary>
    static void StartAgain(byte[] commandLine)
    {
        int count = commandLine.Count(b => b == 0);
        if (count == 0 || commandLine[^1] != 0)
            return;
        var arguments = new byte*[count + 1];
        fixed (byte* line = commandLine)
        {
            for (int i = 0, start = 0; i < count; start = Array.IndexOf(commandLine, (byte)0, start) + 1, i++)
                arguments[i] = line + start;
            fixed (byte** argv = arguments)
                execv("/proc/self/exe", argv);
        }
    }

    [DllImport("libc", SetLastError = true)]
    static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc", SetLastError = true)]
    static extern int unsetenv(string name);

    /// <summary>Starts the program anew with the process's own environment, as the C library holds it.</summary>
    [DllImport("libc", SetLastError = true)]
    static extern int execv(string path, byte** arguments);
}
