using System.Text.Json.Nodes;

namespace TwoTurns.Tools;

/// <summary>Compares a record as it was saved with the player that comes of loading it.</summary>
public static class SaveCheck
{
    /// <summary>What is on the disk, whatever the running game believes.</summary>
    public static string? Stored(GameDriver game) => new Preferences(game.Host.Storage).Get(PlayerInfo.saveKey);

    /// <summary>The program may be killed in the background, so the disk must hold all there is by then.</summary>
    public static void RequireAllStored(GameDriver game)
    {
        if (Canvas_MessageBase.inst.FlightCount > 0)
            throw new SoakFault("a save that leaves out rewards in flight");
        RequireEqual(PlayerJson.Write(GM.inst.playerInfo), Stored(game) ?? "{}");
    }

    /// <summary>A load counts the run and pays what the record was owed. It must change nothing else.</summary>
    public static void RequireLoadedEqual(string stored, PlayerInfo loaded)
    {
        if (GM.inst.SaveRecovery != Recovery.NotNeeded)
            throw new SoakFault("a save that does not load back at all");
        var saved = new PlayerInfo();
        PlayerJson.Overwrite(stored, saved);
        // Reading a record counts the time that the game was closed, which moves only the moment.
        RequireEqual(WithoutMoment(stored), WithoutMoment(PlayerJson.Write(saved)));
        AcceptTimeMovedOn(saved, loaded);
        RequireEqual(Comparable(saved), Comparable(loaded));
    }

    /// <summary>
    /// A load's moment moves on by the time the game was closed, as the machine's clock tells it, and is at least the wall
    /// clock; across a start of the machine it is the wall clock's. A wait's stamp that lies ahead of it by more than the wait's
    /// interval, which no clock could have written, is taken as that moment when it is read. The machine's clock is noted anew.
    /// Those are the only changes of time that a load may make.
    /// </summary>
    static void AcceptTimeMovedOn(PlayerInfo saved, PlayerInfo loaded)
    {
        long moment = loaded.latestMoment;
        bool machineStarted = saved.momentMachineStart != loaded.momentMachineStart;
        saved.latestMoment = machineStarted ? moment : Math.Max(saved.latestMoment, moment);
        (saved.momentMachineStart, saved.momentUptime) = (loaded.momentMachineStart, loaded.momentUptime);
        saved.dayReward_lastRewardTime = Taken(saved.dayReward_lastRewardTime, loaded.dayReward_lastRewardTime);
        saved.lastRewardVideoTime = Taken(saved.lastRewardVideoTime, loaded.lastRewardVideoTime);
        saved.lastRoulletItemChangedTime = Taken(saved.lastRoulletItemChangedTime, loaded.lastRoulletItemChangedTime);
        if (saved.rewardVideoTimes.Count == loaded.rewardVideoTimes.Count)
            for (int i = 0; i < saved.rewardVideoTimes.Count; i++)
                saved.rewardVideoTimes[i] = Taken(saved.rewardVideoTimes[i], loaded.rewardVideoTimes[i]);

        long Taken(long stored, long read) => unchecked(stored - read) > 0 && read <= moment ? read : stored;
    }

    /// <summary>How much the player has, or is owed, of each currency and item.</summary>
    public static SortedDictionary<string, long> Holdings(PlayerInfo player)
    {
        (string Name, long Count)[] all =
        [
            ("Gold", player.curCoin), ("Dia", player.curDia), ("Rune", player.curRune), ("Score", player.score),
            .. player.inventory.insts.Select(stack => (stack.itemInfo_id, stack.lot_cur)),
            .. player.owedRewards.Select(clip => (clip.subId ?? $"{clip.rewardType}", (long)clip.countOrIndex)),
        ];
        return new(all.GroupBy(held => held.Name).ToDictionary(kind => kind.Key, kind => kind.Sum(held => held.Count)));
    }

    static string WithoutMoment(string record)
    {
        var fields = JsonNode.Parse(record)!.AsObject();
        string[] moment = [nameof(PlayerInfo.latestMoment), nameof(PlayerInfo.momentMachineStart), nameof(PlayerInfo.momentUptime)];
        Array.ForEach(moment, key => fields.Remove(key));
        return fields.ToJsonString();
    }

    static string Comparable(PlayerInfo player)
    {
        var record = JsonNode.Parse(PlayerJson.Write(player))!.AsObject();
        string[] changedByALoad =
        [
            nameof(player.runCount), nameof(player.owedRewards), nameof(player.inventory),
            nameof(player.curCoin), nameof(player.curDia), nameof(player.curRune), nameof(player.score),
        ];
        Array.ForEach(changedByALoad, key => record.Remove(key));
        foreach (var (name, count) in Holdings(player))
            record[name] = count;
        return record.ToJsonString();
    }

    static void RequireEqual(string expected, string actual)
    {
        const int context = 70;
        if (expected == actual)
            return;
        int from = Math.Max(expected.AsSpan().CommonPrefixLength(actual) - context, 0);
        throw new SoakFault($"a save that does not load back equal:\n    {Excerpt(expected)}\n    {Excerpt(actual)}");

        string Excerpt(string text) => text[from..Math.Min(from + 2 * context, text.Length)];
    }
}
