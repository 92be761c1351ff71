namespace ZEV;

/// <summary>Holds one state.</summary>
public class ZevState<T>
{
    public T v = default!;
}
