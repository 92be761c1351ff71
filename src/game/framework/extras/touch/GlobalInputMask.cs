namespace ZEV;

/// <summary>A condition under which input is masked, and its rank among others.</summary>
public sealed class GlobalInputMask
{
    public int priority;
    public Func<bool>? func;
}
