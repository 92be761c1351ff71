namespace TwoTurns.Tools;

public sealed partial class GameDriver
{
    /// <summary>In the open shop, scrolls to an offer and taps its price.</summary>
    public void Buy(string offerId)
    {
        const int mostDrags = 20;
        var price = Canvas_Shop.inst.slots.Single(slot => slot.shopInfo!.id == offerId).Button_Buy;
        var middle = Screen.Size / 2;
        for (int drags = 0; drags < mostDrags && !CanTap(price); drags++)
        {
            Host.Drag(middle, middle + new Vector2(0, PointOf(price).Y < middle.Y ? 300 : -300));
            Wait(2);
        }
        Tap(price);
    }

    /// <summary>Opens the roulette from the lobby and waits until its prizes are laid out.</summary>
    public void OpenRoulette()
    {
        Tap(Canvas_Lobby.inst.Button_Roullet);
        WaitForWheel();
    }

    public void WaitForWheel() => WaitUntil(() => !Canvas_Roullet.inst.mask, what: "the wheel is free");
}
