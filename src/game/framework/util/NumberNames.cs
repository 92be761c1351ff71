namespace ZEV;

/// <summary>
/// What a stage, a level or a day is called on screen, as the player's language calls it: "STAGE 14", "第14关", "3日目". The
/// number is a name, so it is never grouped: stage 4992, not 4,992.
/// </summary>
public static class NumberNames
{
    /// <summary>The heading of a stage's windows: "STAGE 14".</summary>
    public static string StageHeading(long stage) => Named("Name_StageHeading", stage);

    /// <summary>A stage in a line of text or a list: "Stage 14".</summary>
    public static string Stage(long stage) => Named("Name_StageNumber", stage);

    /// <summary>The heading of a Relax level's window: "LEVEL 8".</summary>
    public static string LevelHeading(long level) => Named("Name_LevelHeading", level);

    /// <summary>A level in a line of text: "Level 8".</summary>
    public static string Level(long level) => Named("Name_LevelNumber", level);

    /// <summary>A level where there is little room: "Lv 8".</summary>
    public static string ShortLevel(long level) => Named("Name_LvNumber", level);

    /// <summary>A day of the daily gifts: "Day 3".</summary>
    public static string Day(long day) => Named("Name_DayNumber", day);

    /// <summary>One number against another, both names: "4992 / 4992".</summary>
    public static string Count(long part, long whole) => CountText.Of(NumberText.Name(part), NumberText.Name(whole));

    static string Named(string key, long number) => TextInfoSheet.Format(key, NumberText.Name(number));
}
