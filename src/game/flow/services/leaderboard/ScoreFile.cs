using System.Globalization;

namespace TwoTurns.Game;

/// <summary>
/// Each leaderboard's best scores as "VALUE@TIME,VALUE@TIME", in a file apart from the save so that they outlive it.
/// The file is opened anew each time: a score that could not be written must not be read back from memory.
/// </summary>
public static class ScoreFile
{
    public const int ScoresKept = 5;

    const string Name = "leaderboard", UserId = "local", TimeFormat = "s";

    /// <summary>Best first; null when the file can't be read or the entry is damaged.</summary>
    public static List<LeaderboardScore>? Read(string leaderboardId)
    {
        try
        {
            var file = Open();
            if (file.Get(leaderboardId) is { } text)
                return Parse(text);
            return file.FoundDamage ? null : [];
        }
        catch (FatalException)
        {
            return null;
        }
    }

    /// <summary>False when the file could not be written. Damaged scores are lost, and the list starts again.</summary>
    public static bool Add(string leaderboardId, long value)
    {
        var best = (Read(leaderboardId) ?? []).Append(new LeaderboardScore(UserId, value, Clock.LocalNow))
            .DistinctBy(score => score.Value).OrderByDescending(score => score.Value).Take(ScoresKept);
        try
        {
            return Open().Set(leaderboardId, string.Join(',', best.Select(Format)));
        }
        catch (FatalException)
        {
            return false;
        }
    }

    static Preferences Open() => new(World.Host.Storage, Name);

    static string Format(LeaderboardScore score) =>
        FormattableString.Invariant($"{score.Value}@{score.Reported.ToString(TimeFormat)}");

    static List<LeaderboardScore>? Parse(string text)
    {
        var scores = new List<LeaderboardScore>();
        foreach (string entry in text.Split(','))
        {
            if (entry.Split('@') is not [var number, var time]
                || !int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out int value)
                || !DateTime.TryParseExact(time, TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var reported))
                return null;
            scores.Add(new LeaderboardScore(UserId, value, reported));
        }
        return [.. scores.OrderByDescending(score => score.Value)];
    }
}
