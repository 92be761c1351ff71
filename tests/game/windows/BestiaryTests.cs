/*
 * Plays through the monster collection with a new player, by taps on a running game, and reads
 * names and marks from its slots.
 */
namespace TwoTurns.Tests;

public sealed class BestiaryTests
{
    [Fact]
    public void ANewPlayerKnowsOnlyTheFirstMonsterAndSelectsOneAtATime()
    {
        using var game = new GameDriver().StartInLobby();
        var window = Canvas_MobCollection.inst;
        // The first slot is left out, and the comparison below expects exactly three after it.
        var slots = window.IconSlots[1..];
        GM.Lang = Language.German;
        window.Show();
        game.Wait(0.3f);
        Assert.Equal(
            [("Stufe 1", "Kürbislaterne"), ("2", "???"), ("3", "???")],
            slots.Select(slot => (slot.Text_Lv.Text, slot.Text_Name.Text)));

        game.Tap(GameDriver.PointOf(slots[0].Text_Name));
        game.Tap(GameDriver.PointOf(slots[2].Text_Name));
        // Tapping the third slot must also take the mark off the first.
        Assert.Equal([false, false, true], slots.Select(slot => slot.Image_Foucs.IsLive));

        game.Tap(window.Button_Close);
        Assert.False(window.IsShown);
    }
}
