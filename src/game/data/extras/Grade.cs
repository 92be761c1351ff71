/*
 * Turns a result into words in two ways: a fraction into a fixed English word, or a score against
 * the best one into a grade and then a text looked up by key.
 */
namespace TwoTurns.Game;

/// <summary>How near a score came to the best one: at least all of it, 75 %, 45 %, or less.</summary>
public enum E_ChallengeGrade { P1_0 = 0, P0_75 = 1, P0_45 = 2, P_Low = 3 }

/// <summary>Puts a result into words.</summary>
public static class Grade
{
    /// <summary>
    /// The arms are tried from the top, so 0.8 misses 0.95 and gives "Very Good". Zero and below
    /// give "Fail".
    /// </summary>
    public static string _GetGradeWord(float p) => p switch
    {
        >= 0.95f => "Perfect",
        >= 0.75f => "Very Good",
        >= 0.5f => "Good",
        >= 0.25f => "Not Bad",
        > 0 => "Bad",
        _ => "Fail",
    };

    /// <summary>
    /// The cast keeps the fraction: 60 of 80 is 0.75 and gives P0_75, where whole-number division
    /// would give 0.
    /// </summary>
    public static E_ChallengeGrade _GetChallengeGrade(int currentChallengePoint, int bestChallengePoint) =>
        ((float)currentChallengePoint / bestChallengePoint) switch
        {
            >= 1 => E_ChallengeGrade.P1_0,
            >= 0.75f => E_ChallengeGrade.P0_75,
            >= 0.45f => E_ChallengeGrade.P0_45,
            _ => E_ChallengeGrade.P_Low,
        };

    public static string? _GetChallengeGradeString(E_ChallengeGrade grade) => TextInfoSheet.GetText(grade switch
    {
        E_ChallengeGrade.P1_0 => "Msg_BestResult",
        E_ChallengeGrade.P0_75 => "Msg_NearBestResult",
        E_ChallengeGrade.P0_45 => "Msg_MiddleResult",
        _ => "Msg_LowResult",
    });
}
