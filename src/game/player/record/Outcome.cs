namespace TwoTurns.Game;

/// <summary>The endings of a rule that answers with a bool and tells the player why through an out parameter.</summary>
static class Outcome
{
    public static bool Accept(out string? message)
    {
        message = null;
        return true;
    }

    public static bool Refuse(string? reason, out string? message)
    {
        message = reason;
        return false;
    }

    /// <summary>A fault in the data, which is for the log and not for the player.</summary>
    public static bool Fail(string? fault)
    {
        Log.Error($"{fault}");
        return false;
    }
}
