namespace TwoTurns.Game;

// A reward is earned some time before it is credited: behind a dialog, a count-up, a collect button or a flight. Meanwhile
// the record holds it as owed, so that whichever save turns out to be the last has it exactly once.
public sealed partial class PlayerInfo
{
    public List<RewardClip> owedRewards = [];

    /// <summary>
    /// Owes a copy of the clip, and gives that copy, which is what is paid later. The same table clip earned twice is thus owed
    /// twice. A clip that is owed already, being such a copy, stays owed once.
    /// </summary>
    public RewardClip Owe(RewardClip clip)
    {
        if (owedRewards.Contains(clip))
            return clip;
        var owed = clip.Copy();
        owedRewards.Add(owed);
        return owed;
    }

    /// <summary>Credits a clip if it is still owed.</summary>
    public void PayOwed(RewardClip clip, bool withToast = false)
    {
        if (owedRewards.Remove(clip))
            GetRewardFromRewardClip(clip, true, withToast);
    }

    /// <summary>Pays what the last run left owing.</summary>
    public void PayAllOwed()
    {
        owedRewards.RemoveAll(clip => clip.countOrIndex is not (> 0 and <= int.MaxValue));
        // Taken from the end, so that a long list is paid in one pass rather than shifted once for each clip.
        owedRewards.Reverse();
        while (owedRewards is [.., var oldest])
        {
            owedRewards.RemoveAt(owedRewards.Count - 1);
            GetRewardFromRewardClip(oldest, true, false);
        }
    }
}
