namespace TwoTurns.Game;

// A spin, from the ticket to the prize.
public sealed partial class Canvas_Roullet
{
    const float SlowestStart = 720, FastestStart = 1440, ShortestSpin = 3, LongestSpin = 6;

    /// <summary>The share of a spin for which the hub flashes.</summary>
    const float FlashingShare = 0.8f;

    static readonly Wait flashTime = Wait.Seconds(0.23f), stillTime = Wait.Seconds(0.35f), spotlightTime = Wait.Seconds(0.45f);
    static readonly Wait breathBeforeResult = Wait.RealSeconds(0.13f);

    /// <summary>The slot under the pointer while the wheel is turned anticlockwise by 0 to 360 degrees.</summary>
    public static int SlotAt(float degrees, int slotCount) =>
        (int)(FromFirstEdge(degrees, slotCount) / (360f / slotCount)) % slotCount;

    public void OnRotate()
    {
        if (mask)
            Toast(NotYetKey);
        else if (Player.IsNeedRoulletResetReward)
            Canvas_PopUpIconHelpSimple.GetNewWindow(
                IconInfoSheet.sprite_Roullet, 0, TextInfoSheet.GetText("MsgRoulletReset"),
                TextInfoSheet.GetText("MsgRoulletResetExplain"));
        else if (!Player.inventory.HasItem(ItemIds.RouletteTicket))
            Canvas_PopUpIconHelp.GetNewWindow(
                IconInfoSheet.sprite_ticket, 0, TextInfoSheet.GetText("Name_Tickets"), TextInfoSheet.GetText("MsgRoulletNeedTicket"));
        else if (RefusalOfAPrize() is { } refusal)
            Canvas_MessageBase.inst.CenterMsg(refusal);
        else if (!ConfirmState(E_WindowState.Busy))
            StartRoutine(SpinForAPrize());
    }

    /// <summary>Why a prize on the wheel could not be paid whole now, which would spend a ticket for nothing; else null.</summary>
    static string? RefusalOfAPrize()
    {
        foreach (var prize in Prizes.Where(prize => prize.subId != BlankId))
        {
            if (!Player.CanCreditWhole(prize.rewardType, prize.subId, (long)prize.countOrIndex, out string? refusal))
                return refusal;
        }
        return null;
    }

    static float FromFirstEdge(float degrees, int slotCount) => (degrees + 180f / slotCount) % 360;

    /// <summary>The prize as it is owed, which is what a landing or an interrupted spin pays.</summary>
    static RewardClip Owe(RewardClip prize) => prize.subId == BlankId ? prize : Player.Owe(prize);

    /// <summary>From its start a spin owes the prize it is heading for, and one that is cut short pays that.</summary>
    IEnumerator SpinForAPrize()
    {
        mask = true;
        RotByPowerCor?.Stop();
        Player.inventory.DelItem(ItemIds.RouletteTicket, 1, out _);
        ShowTickets();
        Rt_FocusBg.SetActive(false);
        var turn = new SlowingTurn(Chance.Between(SlowestStart, FastestStart), Chance.Between(ShortestSpin, LongestSpin));
        var prize = Owe(PrizeOfSlot(SlotAt(TurnedClockwise(turn.DegreesLeft), rewardSlots.Count), Prizes));
        Player.IsNeedRoulletResetReward = true;
        bool isOwed = true;
        try
        {
            yield return TurnToAStop(turn);
            int winner = LightUpWinner();

            // A wheel that turns frame by frame can stop just short of where it was heading.
            Player.owedRewards.Remove(prize);
            prize = Owe(PrizeOfSlot(winner, Prizes));
            yield return spotlightTime;
            yield return breathBeforeResult;
            yield return Announce(prize).UntilClosed();

            isOwed = false;
            if (prize.subId != BlankId)
                RewardFlight.Pay(prize, rewardSlots[winner], withToast: false);
            yield return prize.subId == BlankId ? ZevUtil.ws05s : ZevUtil.ws1s;
        }
        finally
        {
            if (isOwed)
            {
                TurnClockwise(turn.DegreesLeft);
                Player.PayOwed(prize);
            }
            (Image_SpinCircle.Color, mask) = (Color.White, false);
            SetResetDue(true);
            ShowTickets();
        }
    }

    IEnumerator TurnToAStop(SlowingTurn turn)
    {
        StartRoutine(FlashHub(turn));
        StartRoutine(Rattle(turn));
        while (turn.Elapsed <= turn.Duration)
        {
            TurnClockwise(turn.Advance(GM.deltaTime));
            yield return null;
        }
        yield return stillTime;
    }

    int LightUpWinner()
    {
        float degrees = Rt_RoulletRotateCircle.Rotation;
        int winner = SlotAt(degrees, rewardSlots.Count);
        Log.Info($"degree = {degrees} : f = {FromFirstEdge(degrees, rewardSlots.Count)} : winningIndex = {winner} ");
        Rt_FocusBg.Rotation = rewardSlots[winner].Object.Rotation;
        Rt_FocusBg.SetActive(true);
        rewardSlots[winner].Pop(strength: 0.4f, duration: 0.45f);
        SM.inst.PlayGetCoin();
        return winner;
    }

    static Canvas_PopUp Announce(RewardClip prize)
    {
        var dialog = RewardCells.Explain(prize);
        SM.inst.PlayEgmWin();
        GM.inst.SavePlayerData(Player);
        return dialog;
    }

    IEnumerator FlashHub(SlowingTurn turn)
    {
        while (turn.Elapsed <= FlashingShare * turn.Duration)
        {
            Image_SpinCircle.Color = Color.FromHsv(Chance.Value, Chance.Value, Chance.Value);
            yield return flashTime;
        }
        Image_SpinCircle.Color = Color.White;
    }

    static IEnumerator Rattle(SlowingTurn turn)
    {
        var sound = SM.inst.clipCountScore;
        var oneRattle = Wait.Seconds(sound.audioClip!.Length);
        do
        {
            SM.inst.PlaySfx(sound);
            yield return oneRattle;
        }
        while (oneRattle.Duration + turn.Elapsed <= turn.Duration);
    }

    float TurnedClockwise(float degrees) => ((Rt_RoulletRotateCircle.Rotation - degrees) % 360 + 360) % 360;

    /// <summary>Keeps the wheel's angle from 0 to 360, and its prizes upright to be read wherever it stops.</summary>
    void TurnClockwise(float degrees)
    {
        var wheel = Rt_RoulletRotateCircle;
        wheel.Rotation = TurnedClockwise(degrees);
        foreach (var slot in rewardSlots)
            slot.buttonZev.m_BgRt.Rotation = -wheel.Rotation - slot.Object.Rotation;
    }

    /// <summary>A turn whose speed, in degrees a second, falls evenly to nothing.</summary>
    sealed record SlowingTurn(float StartSpeed, float Duration)
    {
        public float Elapsed { get; private set; }

        public float DegreesLeft => Speed * (Duration - Elapsed) / 2;

        float Speed => Maths.Blend(StartSpeed, 0, Elapsed / Duration);

        /// <summary>Gives the degrees turned in that time.</summary>
        public float Advance(float seconds)
        {
            Elapsed += seconds;
            return Speed * seconds;
        }
    }
}
