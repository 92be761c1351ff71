namespace TwoTurns.Tools;

static class Program
{
    static void Main() { }
}
