namespace ZEV;

/// <summary>How a count reads against another, wherever the game shows one: "3 / 5".</summary>
public static class CountText
{
    public static string Of(string part, string whole) => $"{part} / {whole}";

    public static string Of(long part, long whole) => Of(NumberText.Of(part), NumberText.Of(whole));

    /// <summary>Progress towards a need, which never reads as more than the need, however far past it the count has run.</summary>
    public static string Progress(long done, long need) => Of(Math.Min(done, need), need);
}
