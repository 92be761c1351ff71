using System.Reflection;
using System.Runtime.InteropServices;

namespace TwoTurns.Desktop;

/// <summary>
/// The runtime opens a socket through which any local process of the user may attach to the game and read its memory,
/// unless its environment said otherwise when it started. So on Linux the program starts itself once more, in its own
/// place, with that said. A developer who sets DOTNET_EnableDiagnostics=1 keeps the socket.
/// </summary>
static class DiagnosticsSwitch
{
    const string Variable = "DOTNET_EnableDiagnostics";

    public static void TurnOff()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(Variable) is not null
            || Assembly.GetEntryAssembly() != typeof(DiagnosticsSwitch).Assembly)
            return;
        string[] arguments;
        try
        {
            arguments = File.ReadAllText("/proc/self/cmdline").TrimEnd('\0').Split('\0');
            // The socket closes with this image of the process, but its name would stay behind.
            foreach (string socket in Directory.EnumerateFiles(Path.GetTempPath(), $"dotnet-diagnostic-{Environment.ProcessId}-*"))
                File.Delete(socket);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return;
        }
        var environment = Environment.GetEnvironmentVariables().Cast<System.Collections.DictionaryEntry>()
            .Select(entry => $"{entry.Key}={entry.Value}").Append($"{Variable}=0");
        // Returns only when the program could not be started again; then it goes on as it is.
        ReplaceProcess("/proc/self/exe", [.. arguments, null], [.. environment, null]);
    }

    [DllImport("libc", EntryPoint = "execve", SetLastError = true)]
    static extern int ReplaceProcess(string path, string?[] arguments, string?[] environment);
}
