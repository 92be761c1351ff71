using System.Globalization;

namespace TwoTurns.Game;

/// <summary>What an item stack and a buff share: an id, a cool time, a ticker, and the displays of their slot.</summary>
public abstract class HeldInst : ISlotItem
{
    /// <summary>As a cool time, of a row or of an instance: there is none.</summary>
    public const float NoCoolTime = float.MinValue;

    const float TenthsShownUpTo = 5;

    public long inst_Id;
    public long time_getFileTimeLong;
    public float time_remainCoolTime;

    public Routine? updateRoutine;
    public Action<long, string>? cbSlotCountingDisplays;
    public Action<float, string?>? cbSlotCoolTimeDisplay;
    public Action<float, string?>? cbSlotExitsRemainTimeDisplays;
    public Action? cbSlotRemoves;

    public abstract Picture? IconSprite { get; }

    public abstract Action ClickAction { get; }

    public Action<long, string>? CountDisplayDelegate
    {
        get => cbSlotCountingDisplays;
        set => cbSlotCountingDisplays = value;
    }

    public Action<float, string?>? CoolTimeDisplayDelegate
    {
        get => cbSlotCoolTimeDisplay;
        set => cbSlotCoolTimeDisplay = value;
    }

    public Action<float, string?>? ExistTimeDisplayDelegate
    {
        get => cbSlotExitsRemainTimeDisplays;
        set => cbSlotExitsRemainTimeDisplays = value;
    }

    public Action? RemoveDelegate
    {
        get => cbSlotRemoves;
        set => cbSlotRemoves = value;
    }

    protected abstract float ReuseCoolTime { get; }

    public object GetInst() => this;

    public void RefreshCurrent()
    {
        RefreshCountUI();
        RefreshCoolTimeUI();
        RefreshExistTimeUI();
    }

    public virtual void RefreshCountUI() { }

    public void RefreshCoolTimeUI() =>
        cbSlotCoolTimeDisplay?.Invoke(
            ReuseCoolTime > 0 ? Math.Clamp(1 - time_remainCoolTime / ReuseCoolTime, 0, 1) : 1, SecondsText(time_remainCoolTime));

    public abstract void RefreshExistTimeUI();

    /// <summary>Starts the ticker. It runs on the game manager, so in the lobby as well as in play.</summary>
    public void StartToCheck()
    {
        if (updateRoutine is not null)
            ZevUtil.Log("StartToCheck() : 이런 경우 나오면 안됨");
        updateRoutine?.Stop();
        updateRoutine = GM.inst.StartRoutine(TickEveryFrame());
    }

    protected static string? SecondsText(float seconds) =>
        seconds > 0 ? seconds.ToString(seconds > TenthsShownUpTo ? "0" : "0.0", NumberText.Format) : null;

    protected static float FrameTimeOf(E_TimeCheckType kind) => kind switch
    {
        E_TimeCheckType.RealTime => GM.unScaledDeltaTime,
        E_TimeCheckType.GameTime => GM.deltaTime,
        _ => 0,
    };

    protected abstract void TickExistTime();

    /// <summary>Takes the slot away and stops the ticker.</summary>
    protected void Retire()
    {
        cbSlotRemoves?.Invoke();
        updateRoutine?.Stop();
        updateRoutine = null;
    }

    IEnumerator TickEveryFrame()
    {
        while (true)
        {
            yield return null;
            TickCoolTime();
            TickExistTime();
        }
    }

    void TickCoolTime()
    {
        time_remainCoolTime -= GM.unScaledDeltaTime;
        if (ReuseCoolTime != NoCoolTime)
            RefreshCoolTimeUI();
        if (time_remainCoolTime < 0)
            time_remainCoolTime = NoCoolTime;
    }
}
