namespace TwoTurns.Game;

// When an interstitial is due, and the wait for a rewarded video.
public sealed partial class GM
{
    const float InterstitialChance = 0.725f;
    const long TestInterstitialInterval = 10;

    /// <summary>The least number of seconds between two interstitials.</summary>
    public long instInterval = 400;

    public void PlayInterStitial(bool condition)
    {
        if (!condition || Chance.Value > InterstitialChance)
            return;
        if (IsTest)
            instInterval = TestInterstitialInterval;
        if (playerInfo.TakeInterstitialTurn(instInterval))
            GoogleAdsManager.inst?.ShowInterstitial();
    }

    /// <summary>Runs one of the callbacks when the video has closed, or neither when there is none to show just now.</summary>
    public void OnWatchVideo(Action? sucCallback, Action? failCallback)
    {
        if (GoogleAdsManager.inst is not { } adverts)
            Fail();
        else if (adverts.StartRewardVideo())
            StartRoutine(AwaitEnd());

        IEnumerator AwaitEnd()
        {
            yield return Wait.While(() => adverts.IsOpenedRewardVideo);
            if (adverts.IsRewardVideoSuccess)
                sucCallback?.Invoke();
            else
                Fail();
        }

        void Fail()
        {
            failCallback?.Invoke();
            Canvas_MessageBase.inst.CenterMsgByTextId("MsgRewardMovieNotReady");
        }
    }
}
