namespace ZEV;

/// <summary>What is drawn over every window keeps the back key, also when a window or a play begins beneath it.</summary>
public enum BackKeyRank { Window, Offer, Dialog }

/// <summary>An entry of the back-key stack.</summary>
public interface Iesc
{
    /// <summary>The back key stops at this entry and runs <see cref="EscLockback"/>, or nothing.</summary>
    bool mask { get; set; }

    bool isDispatched { get; set; }

    Func<bool>? maskFunc { get; set; }

    /// <summary>What the back key does here; without it the key goes on down the stack.</summary>
    Action? EscCallback { get; set; }

    Action? EscLockback { get; set; }

    BackKeyRank Rank => BackKeyRank.Window;
}

/// <summary>The back-key stack: everything that may answer the key, with the latest of a rank on top.</summary>
public static class ZevEsc
{
    public static readonly List<Iesc> escs = [];

    static ZevEsc() => StaticState.OnReset(() =>
    {
        ClearInit();
        Interceptor = null;
    });

    /// <summary>Takes the key before the stack is asked, and outlasts <see cref="ClearInit"/>: for a full-screen advert.</summary>
    public static Action? Interceptor { get; set; }

    public static void ClearInit() => escs.Clear();

    /// <summary>An entry that is on the stack already keeps its place.</summary>
    public static bool Add(Iesc iesc)
    {
        if (escs.Contains(iesc))
            return false;
        escs.Insert(escs.FindLastIndex(entry => entry.Rank <= iesc.Rank) + 1, iesc);
        return true;
    }

    public static bool Remove(Iesc iesc)
    {
        iesc.isDispatched = false;
        iesc.mask = false;
        return escs.Remove(iesc);
    }

    public static bool StackToTop(Iesc? iesc)
    {
        if (iesc is null)
            return false;
        escs.RemoveAll(entry => entry == iesc);
        return Add(iesc);
    }

    public static Iesc? Peek() => escs is [.., { mask: false } top] ? top : null;

    /// <summary>What the back key should run now: the topmost entry that is masked or has a callback decides.</summary>
    public static Action? GetCallbakcOrFallback()
    {
        if (Interceptor is not null)
            return Interceptor;
        var decider = escs.FindLast(entry => entry.mask || entry.EscCallback is not null);
        return decider is { mask: true } ? decider.EscLockback : decider?.EscCallback;
    }
}
