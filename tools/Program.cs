namespace TwoTurns.Tools;

/// <summary>The developer tools.</summary>
static class Program
{
    static int Main() => 0;
}
