namespace TwoTurns.Game;

/// <summary>What lies over what on the board. A line runs onto the cards it joins, but under their pictures.</summary>
static class BoardLift
{
    public const int PressedCard = 1, Line = 2, MarkedFace = 3, Effects = 5, Tools = 6;
}
