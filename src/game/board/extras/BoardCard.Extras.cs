namespace TwoTurns.Game;

// Ways to change a card by hand. They leave the board's own records as they are.
public sealed partial class BoardCard
{
    public static void SwapIndex(BoardCard a, BoardCard b) => (a.indexNumber, b.indexNumber) = (b.indexNumber, a.indexNumber);

    public static void SwapIndexAndPos(BoardCard A, BoardCard B)
    {
        (A.Object.WorldPosition, B.Object.WorldPosition) = (B.Object.WorldPosition, A.Object.WorldPosition);
        SwapIndex(A, B);
    }

    public void SetSprite(Picture? sprite) => Image_Fg.Picture = sprite;

    public void SetBg(Picture? sprite) => ShowBackground(sprite);

    public void SetIndex(int index) => indexNumber = index;
}
