namespace TwoTurns.Game;

/// <summary>What the built-in provider shows in place of an advert. The text is short enough for the banner.</summary>
public sealed record Tip(string Key, Picture Picture)
{
    public static readonly IReadOnlyList<Tip> All =
    [
        new("Tip_Outside", Pictures.Bulb),
        new("Tip_Finder", Pictures.Magnifier),
        new("Tip_Edges", Pictures.PlayingCard),
        new("Tip_Daily", Pictures.Calendar),
        new("Tip_Relax", Pictures.Beach),
        new("Tip_Dungeon", Pictures.Castle),
    ];
}
