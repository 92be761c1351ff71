namespace TwoTurns.Game;

/// <summary>What the inventory and a buff list share: a limited number of places, and ids that are never given twice.</summary>
public abstract class HeldList<TInst> where TInst : HeldInst
{
    /// <summary>The places of a new list, which is as many as a list ever has.</summary>
    public const int MostPlaces = 100;

    public int slot_maxCount = MostPlaces;

    /// <summary>In the order they were acquired.</summary>
    public List<TInst> insts = [];
    public HashSet<long> inst_hashs = [];
    public IEnumerator<long>? getNewInstFromCor;

    public int slot_remainCount => Math.Max(slot_maxCount - insts.Count, 0);

    /// <summary>
    /// Brings the loaded instances to life, newest first, dropping those that no longer fit the tables and those beyond the
    /// places there are: a list never holds more, and each instance ticks every frame.
    /// </summary>
    public virtual void SetUp()
    {
        inst_hashs.Clear();
        var loaded = insts;
        insts = [];
        for (int i = loaded.Count - 1; i >= 0 && insts.Count < slot_maxCount; i--)
        {
            var inst = loaded[i];
            if (!Adopt(inst))
                continue;
            insts.Insert(0, inst);
            inst.StartToCheck();
            inst_hashs.Add(inst.inst_Id);
        }
        getNewInstFromCor = GetNewInstanceId_Cor();
    }

    public void Ref() { }

    /// <summary>Links a loaded instance to its row and to this list. False when it has to go.</summary>
    protected abstract bool Adopt(TInst inst);

    protected long NewInstanceId()
    {
        var ids = getNewInstFromCor ?? throw new InvalidOperationException($"{GetType().Name} was used before {nameof(SetUp)}.");
        ids.MoveNext();
        return ids.Current;
    }

    IEnumerator<long> GetNewInstanceId_Cor()
    {
        long candidate = insts.Count > 0 ? insts[^1].inst_Id : -1;
        while (true)
        {
            candidate = Math.Max(unchecked(candidate + 1), 0);
            if (inst_hashs.Add(candidate))
                yield return candidate;
        }
    }
}
