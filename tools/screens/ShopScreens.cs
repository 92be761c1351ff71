/*
 * Brings a new game to one of the shop, daily gift or roulette screens. The roulette setups form a
 * chain, in which Spent calls Prize, Prize calls Spinning and Spinning calls Wheel, so a change to
 * an early step alters the later pictures too. The shop's variants build on Shop in the same way.
 */
namespace TwoTurns.Tools;

/// <summary>The shop, the daily gifts and the roulette.</summary>
static class ShopScreens
{
    /// <summary>
    /// Read anew at each use, because each screen is set up in a game of its own and a kept
    /// reference would point into an earlier one.
    /// </summary>
    static Canvas_Roullet Roulette => Canvas_Roullet.inst;

    [Screen(nameof(Canvas_Shop))]
    static void Shop(GameDriver game) => game.StartInLobby().Tap(Canvas_Lobby.inst.Button_Shop);

    [Screen(nameof(Canvas_Shop) + "-end")]
    static void EndOfShop(GameDriver game)
    {
        Shop(game);
        Canvas_Shop.inst.Object.AllBelow<ScrollView>().First().Progress = 1;
        game.Wait(0.5f);
    }

    [Screen(nameof(Canvas_Shop) + "-bought")]
    static void Bought(GameDriver game)
    {
        Shop(game);
        game.Buy("shop_teddy");
        game.Wait(0.5f);
    }

    [Screen(nameof(Canvas_DailyReward))]
    static void GiftDue(GameDriver game) => OpenDailyGifts(game, daysClaimed: 2, hoursWaited: 12);

    [Screen(nameof(Canvas_DailyReward) + "-waiting")]
    static void GiftAwaited(GameDriver game) => OpenDailyGifts(game, daysClaimed: 13, hoursWaited: 7);

    [Screen(nameof(Canvas_Roullet))]
    static void Wheel(GameDriver game)
    {
        // The tickets must be in the inventory before the roulette opens, since Spinning goes on
        // to play from this state.
        game.StartInLobby(player => player.inventory.AddItem(ItemIds.RouletteTicket, 3, out _)).OpenRoulette();
        game.Wait(3);
    }

    [Screen(nameof(Canvas_Roullet) + "-spinning")]
    static void Spinning(GameDriver game)
    {
        Wheel(game);
        game.Tap(Roulette.Button_Play);
        game.Wait(1);
    }

    [Screen(nameof(Canvas_Roullet) + "-prize")]
    static void Prize(GameDriver game)
    {
        Spinning(game);
        game.WaitForDialog();
    }

    [Screen(nameof(Canvas_Roullet) + "-spent")]
    static void Spent(GameDriver game)
    {
        Prize(game);
        game.ConfirmDialog();
        game.Wait(3);
    }

    /// <summary>
    /// The clock moves on after the lobby has started but before the page opens, so the page sees
    /// the full wait: 12 hours for GiftDue, 7 for GiftAwaited.
    /// </summary>
    static void OpenDailyGifts(GameDriver game, int daysClaimed, int hoursWaited)
    {
        game.StartInLobby(player => player.dayReward_curDayIndex = daysClaimed).Host.Time.Now += TimeSpan.FromHours(hoursWaited);
        game.Tap(Canvas_Lobby.inst.Button_DayPresent);
        game.Wait(0.25f);
    }
}
