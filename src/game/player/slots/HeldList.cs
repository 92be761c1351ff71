namespace TwoTurns.Game;

/// <summary>What the inventory and a buff list share: a limited number of places, and ids that are never given twice.</summary>
public abstract class HeldList<TInst> where TInst : HeldInst
{
    public int slot_maxCount = 100;

    /// <summary>In the order they were acquired.</summary>
    public List<TInst> insts = [];
    public HashSet<long> inst_hashs = [];
    public IEnumerator<long>? getNewInstFromCor;

    public int slot_remainCount => Math.Max(slot_maxCount - insts.Count, 0);

    /// <summary>Brings the loaded instances to life, dropping those that no longer fit the tables.</summary>
    public virtual void SetUp()
    {
        inst_hashs.Clear();
        for (int i = insts.Count - 1; i >= 0; i--)
        {
            var inst = insts[i];
            if (!Adopt(inst))
            {
                insts.RemoveAt(i);
                continue;
            }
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
