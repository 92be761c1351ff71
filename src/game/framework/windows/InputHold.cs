namespace ZEV;

/// <summary>One owner's count of the input lock. However often it is taken or released, the lock sees one of each.</summary>
public sealed class InputHold
{
    bool isHeld;

    public void Take() => Set(held: true);

    public void Release() => Set(held: false);

    void Set(bool held)
    {
        if (isHeld == held)
            return;
        isHeld = held;
        Canvas_Root.inst._SetInteractable(!held);
    }
}
