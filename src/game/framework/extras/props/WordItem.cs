namespace TwoTurns.Game;

/// <summary>A tile with a picture and a word. Its owner binds the button.</summary>
public sealed class WordItem : Component
{
    /// <summary>The share of its cell that the tile covers, which leaves a seam between neighbours.</summary>
    static readonly Vector2 coverage = new(0.96f, 0.98f);

    public ZevCustomButton Button_Click = null!;
    public Image Image_Bg = null!, Image_Fg = null!;
    public Label Text_Word = null!;
    public List<int> _checkIndex = [];
    public int _index = -1;

    public void _SetIndex(int index) => _index = index;

    public void _SetSprite(Picture? spr, Color corlor) => (Image_Fg.Picture, Image_Fg.Color) = (spr, corlor);

    public void _SetBg(Picture? spr, Color color) => (Image_Bg.Picture, Image_Bg.Color) = (spr, color);

    public void _SetSize(Vector2 sizeDelta) => Image_Bg.Object.Size = sizeDelta * coverage;

    public void _SetText(string? msg, Color color) => (Text_Word.Text, Text_Word.Color) = (msg, color);

    public void _SetToActive() => Object.SetActive(true);

    public void _SetToInactive() => Object.SetActive(false);
}
