namespace TwoTurns.Game;

// The switches that the settings file can set, under these names.
public sealed partial class GM
{
    public bool IsTest;
    public bool IsDebugMsg;
    public bool IsAdsDebugMsg;
    public bool IsAdmobTestId;
    public bool IsBannerInit;
    public bool IsBannerMediumRectangleInit;
    public bool IsInterstitialInit;
    public bool IsRewardVideoInit;
    public bool IsRewardedInterstitial;
    public bool IsInitGpgs;
    public bool _IsRunInBackgroundTest;
    public bool IsDebugLog;
    public bool IsLanguageTest;
    public Language _testSystemLanguage = Language.English;
    public bool IsCardClearTest;
    public string _TestCardIconId = "common_item_anvil";
    public int _TestCardClearTestRefCount = 10;
    public bool IsCardDeadLockTest;
    public bool _IsDeltaTimeTest;
    public float _TimeMultiple = 1;
    public bool _IsMessageTest;
    public bool IsSaveTest;
    public bool _IsStageTest;
    public int _TestStageNumber = 1;
    public bool _isStageClearTimeTest;
    public int _TestStageClearTime = 10;
    public bool _IsFrameTest;
    public string _itemIdForTest = "";
    public long _itemCountForTest;
    public bool _IsBuffTest;
    public string _buffIdForTest = "";
    public bool IsWatingInterstitial;
}
