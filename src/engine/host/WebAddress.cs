namespace TwoTurns.Engine;

/// <summary>The only links that a host opens: any other scheme could start a program or show a local file.</summary>
public static class WebAddress
{
    /// <summary>The address in its escaped form; null unless it is http or https.</summary>
    public static string? Parse(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri.AbsoluteUri : null;
}
