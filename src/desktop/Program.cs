namespace TwoTurns.Desktop;

/// <summary>The entry point.</summary>
static class Program
{
    static int Main() => 0;
}
