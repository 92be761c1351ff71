namespace TwoTurns.Game;

/// <summary>A backdrop for a board that can fade from one colour to another.</summary>
public sealed class BoardBg : Component
{
    public static readonly Color
        _colorBase = ZevUtil._GenerateColorFromHex(0x3C382CFF),
        _colorSkillStart = ZevUtil._GenerateColorFromHex(0xFFBF00FF),
        _colorSkillEnd = ZevUtil._GenerateColorFromHex(0x000000FF);

    public SceneObject _rt = null!;
    public Image Image_Bg = null!;

    public void _SetSize(float width, float height) => _rt.Sized(width, height);

    public void _ChangeColor(Color c) => Image_Bg.Color = c;

    /// <summary>A fade in game time, for the caller to start. It stops one frame short of the end colour.</summary>
    public IEnumerator _ColorChangeCor(Color startColor, Color endColor, float dulation)
    {
        for (float t = 0; t < dulation; t += Clock.Delta)
        {
            _ChangeColor(Color.Blend(startColor, endColor, t / dulation));
            yield return null;
        }
    }
}
