namespace ZEV;

/// <summary>A plain button that carries four numbers for its owner.</summary>
public sealed class MyCustomButton : Button
{
    public int myButtonCount, nk2, nk3, nk4;
}
