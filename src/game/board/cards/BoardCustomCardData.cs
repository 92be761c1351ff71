namespace TwoTurns.Game;

/// <summary>One card of a scripted board.</summary>
public sealed class BoardCustomCardData(int row, int col, IconInfo? iconInfo)
{
    public int row = row, col = col;
    public IconInfo? iconInfo = iconInfo;

    public BoardCustomCardData() : this(0, 0, null) { }
}
