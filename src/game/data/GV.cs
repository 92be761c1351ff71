/*
 * Keeps the figures as constants and puts a property over those that have a test figure. Such a
 * property asks IsTest when it is read, so a switch during play shows at the next reading; the
 * daily reward interval is the exception, cached in dayRewardInterval until the static state is
 * reset. Code that reads a constant directly gets the normal figure even in test mode.
 */
namespace TwoTurns.Game;

/// <summary>The numbers that tune the game. Times are in seconds. A property gives an easier value in test mode.</summary>
public static class GV
{
    // Adverts
    public const float maxRewardVideoDayIntervalToSeconds = 86400, maxRewardVideoCountIntervalToSeconds = 300;
    public const int maxRewardVidoeCountIn24Hour = 10, RewardVideoDiaCount = 200;
    /// <summary>
    /// 86400 seconds are 24 hours and 300 are five minutes.
    /// </summary>
    public const float maxInterstitialVideoDayIntervalToSeconds = 86400, maxInterstitialVideoCountIntervalToSeconds = 300;
    public const int maxInterstitialVidoeCountIn24Hour = 10, rewardedInterstitialCooltime = 600;
    public const int rewardedInterstitalSucRoulletTicketCount = 3, rewardedInterstitalCacelRoulletTicketCount = 1;
    public static readonly float[] interstitialInterval = [180, 300, 420, 540], interstitialIntervalGeneralTest = [5, 10, 15, 20];

    // Stages
    public const int firstTutorialRewardGold = 1000, firstTutorialRewardScore = 1000;
    public const int firstStageRewardGold = 1000, firstStageRewardScore = 1000;
    public const int newBestStageCollectionRewardCount = 3, reStageCollectionReardCount = 1;
    public const int forcedStageModeCloseDecressValue = 0, maxStageFailDecress = 0;

    // The legendary dungeon and the collection
    public const long needLegendaryDungeonEnterTicketCount = 10, LegendaryClearDiaCount = 30, LegendaryClearCollecBoxCount = 5;
    public const int collectionExchangeGold = 100, garcahrColCount = 6;
    public static readonly Color LegendaryItemBgColor = Color.Hex(0x5B5B5B), LegendaryItemFgColor = Color.White;

    // Chances: of a roulette ticket, and of a drop on a card
    public const float ticketProb = 0.15f, TicketProbText = 0.15f;
    /// <summary>
    /// Chances are fractions of one: 0.05 is five in a hundred.
    /// </summary>
    public const float diaDropProb = 0.05f, simpleIcon1_512_512_PSD_DropProb = 0.0249999985f;
    public const float questAcquisitionScrollDropProb = 0.01f;

    // Quests, the roulette and the daily reward
    public const int simpleRandomQuestMaxHaveCount = 10, maxNormalQuestCount = 20, questComplete_VideoAddDiaCount = 200;
    public const float questComplete_VideoMultiple = 2, rourlletResetInterval = 600;
    /// <summary>
    /// 43200 seconds are twelve hours.
    /// </summary>
    public const int dayReward_IntervalSeconds = 43200;

    public static readonly Color defaultFadeColor = Color.Black;

    /// <summary>The action that does nothing.</summary>
    public static readonly Action Ea = () => { };

    /// <summary>
    /// Null means not read yet. The first reading of DayReward_IntervalSeconds stores 10 in test
    /// mode or 43200 otherwise, and ??= returns that stored figure from then on.
    /// </summary>
    static int? dayRewardInterval;

    /// <summary>
    /// A reset clears the cached interval, so the next reading consults the test switch again. The
    /// other static fields are readonly and need no reset.
    /// </summary>
    static GV() => StaticState.OnReset(() => dayRewardInterval = null);

    public static float MaxRewardVideoDayIntervalToSeconds => IsTest ? 200 : maxRewardVideoDayIntervalToSeconds;
    public static float MaxRewardVideoCountIntervalToSeconds => IsTest ? 10 : maxRewardVideoCountIntervalToSeconds;
    public static float MaxRewardVidoeCountIn24Hour => IsTest ? 10 : maxRewardVidoeCountIn24Hour;
    public static float MaxInterstitialVideoDayIntervalToSeconds => IsTest ? 300 : maxInterstitialVideoDayIntervalToSeconds;
    public static float MaxInterstitialVideoCountIntervalToSeconds => IsTest ? 30 : maxInterstitialVideoCountIntervalToSeconds;
    /// <summary>
    /// In test mode the count goes up, from 10 to 300, while the two intervals above go down.
    /// </summary>
    public static int MaxInterstitialVidoeCountIn24Hour => IsTest ? 300 : maxInterstitialVidoeCountIn24Hour;
    public static int RewardedInterstitialCooltime => IsTest ? 15 : rewardedInterstitialCooltime;
    public static int CollectionExchangeGold => IsTest ? 100 : collectionExchangeGold;
    /// <summary>
    /// One ticket is enough in test mode instead of ten.
    /// </summary>
    public static long NeedLegendaryDungeonEnterTicketCount => IsTest ? 1 : needLegendaryDungeonEnterTicketCount;
    public static float DiaDropProb => IsTest ? 0.05f : diaDropProb;
    public static float SimpleIcon1_512_512_PSD_DropProb => IsTest ? 0.1f : simpleIcon1_512_512_PSD_DropProb;
    public static float QuestAcquisitionScrollDropProb => IsTest ? 0.1f : questAcquisitionScrollDropProb;
    public static float RourlletRewardClipChangeInterval => IsTest ? 25 : rourlletResetInterval;

    /// <summary>Fixed at its first reading; it does not follow the test switch afterwards.</summary>
    public static int DayReward_IntervalSeconds => dayRewardInterval ??= IsTest ? 10 : dayReward_IntervalSeconds;

    /// <summary>
    /// The pattern is false when GM.inst is null, so figures read before it is set are the normal
    /// ones. For the daily reward interval, such an early reading is also the one that is kept.
    /// </summary>
    static bool IsTest => GM.inst is { IsTest: true };

    public static float GetTicketProb() => IsTest ? TicketProbText : ticketProb;

    public static float GetInterstitalInterval(int index) => IsTest ? 10 : interstitialInterval[0];
}
