namespace TwoTurns.Game;

/// <summary>Instance ids for quests, which reuse those of quests that are gone.</summary>
static class FreeId
{
    public static int Smallest(IEnumerable<long> used)
    {
        var taken = used.ToHashSet();
        int id = 0;
        while (taken.Contains(id))
            id++;
        return id;
    }
}
