/*
 * Holds the switches and test values with their defaults, which stand unless the settings replace
 * them. The flows read them at different moments: OnCreated takes the log, language, frame counter
 * and background switches once, while _IsDeltaTimeTest is looked up every frame and _IsStageTest
 * on entering a board. Some work in pairs, where a flag decides whether the value beside it
 * counts.
 */
namespace TwoTurns.Game;

// The switches that the settings file can set, under these names.
public sealed partial class GM
{
    /// <summary>Where the switches came from; the advert and leaderboard identifiers are read here.</summary>
    public GameSettings settings = new();

    [Setting] public bool IsTest;
    [Setting] public bool IsDebugMsg;
    [Setting] public bool IsAdsDebugMsg;
    [Setting] public bool IsAdmobTestId;
    [Setting] public bool IsBannerInit;
    [Setting] public bool IsBannerMediumRectangleInit;
    [Setting] public bool IsInterstitialInit;
    [Setting] public bool IsRewardVideoInit;
    [Setting] public bool IsRewardedInterstitial;
    [Setting] public bool IsInitGpgs;
    [Setting] public bool _IsRunInBackgroundTest;
    [Setting] public bool IsDebugLog;
    [Setting] public bool IsLanguageTest;
    [Setting] public Language _testSystemLanguage = Language.English;
    [Setting] public bool IsCardClearTest;
    [Setting] public string _TestCardIconId = "common_item_anvil";
    [Setting] public int _TestCardClearTestRefCount = 10;
    [Setting] public bool IsCardDeadLockTest;
    [Setting] public bool _IsDeltaTimeTest;
    /// <summary>
    /// Multiplies deltaTime only while _IsDeltaTimeTest is on; unScaledDeltaTime and the input mask
    /// keep to real time.
    /// </summary>
    [Setting] public float _TimeMultiple = 1;
    [Setting] public bool _IsMessageTest;
    [Setting] public bool IsSaveTest;
    [Setting] public bool _IsStageTest;
    /// <summary>
    /// Replaces the requested number in PlayStage while _IsStageTest is on, so whichever stage is
    /// asked for, this one is played.
    /// </summary>
    [Setting(Least = 1)] public int _TestStageNumber = 1;
    [Setting] public bool _isStageClearTimeTest;
    [Setting(Least = 1)] public int _TestStageClearTime = 10;
    [Setting] public bool _IsFrameTest;
    [Setting] public string _itemIdForTest = "";
    [Setting] public long _itemCountForTest;
    [Setting] public bool _IsBuffTest;
    [Setting] public string _buffIdForTest = "";
    [Setting] public bool IsWatingInterstitial;
}
