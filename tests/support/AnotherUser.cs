using System.Runtime.InteropServices;

namespace TwoTurns.Tests;

/// <summary>Run as root, which the kernel lets through every permission, a test acts on files as an ordinary user instead.</summary>
static class AnotherUser
{
    const int Nobody = 65534;

    public static bool IsRoot => geteuid() == 0;

    /// <summary>
    /// Run as root, the calling thread acts on files as the user nobody until this is disposed, and <paramref name="folder"/> is
    /// nobody's. Otherwise it does nothing.
    /// </summary>
    public static IDisposable? Acting(string folder)
    {
        if (!IsRoot)
            return null;
        Assert.Equal(0, chown(folder, Nobody, Nobody));
        return Acting();
    }

    /// <summary>Run as root, the calling thread acts on files as the user nobody until this is disposed; otherwise nothing.</summary>
    public static IDisposable? Acting()
    {
        if (!IsRoot)
            return null;
        setfsuid(Nobody);
        return new Undo(() => setfsuid(0));
    }

    sealed class Undo(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }

    [DllImport("libc")]
    static extern uint geteuid();

    [DllImport("libc")]
    static extern int setfsuid(int user);

    [DllImport("libc", SetLastError = true)]
    static extern int chown(string path, int user, int group);
}
