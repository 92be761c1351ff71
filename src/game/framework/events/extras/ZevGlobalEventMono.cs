namespace ZEV;

/// <summary>The game's event names as a component, with two values to try things on.</summary>
public sealed class ZevGlobalEventMono : ZevGlobalEvent<E_GlobalEvent>
{
    public E_GlobalEvent testEnum;
    public int k;
}
