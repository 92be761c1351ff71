namespace TwoTurns.Game;

/// <summary>A reward cell that can be chosen. One is chosen at a time, among all there are.</summary>
public sealed class Canvas_StageMidRewardSlot : Component, ITouchTarget
{
    public static Canvas_StageMidRewardSlot? selectedSlot;
    public static int selectIndex = -1;

    public int indexNumber = -1;
    public Image Image_Selector = null!;
    public Action? callback;

    static Canvas_StageMidRewardSlot() => StaticState.OnReset(Deselect);

    public void OnTouchClick(Touch touch)
    {
        (selectedSlot, selectIndex) = (this, indexNumber);
        this.Pop(strength: 1).OnComplete(() => Object.Scale = Vector2.One);
        callback?.Invoke();
    }

    public void ClearState()
    {
        selectedSlot?.Image_Selector.SetActive(false);
        Deselect();
        callback = null;
    }

    static void Deselect() => (selectedSlot, selectIndex) = (null, -1);
}
