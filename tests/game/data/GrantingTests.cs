/*
 * Sends rewards written as text through DoRewards and checks the answer for each, the overall
 * result and what the player gains.
 */
namespace TwoTurns.Tests;

public sealed class GrantingTests : PlayerTest
{
    /// <summary>
    /// Three hammers just fit have_max. Four are refused as a whole, which ends the list: the 10
    /// gold already paid stay, but the 5 diamonds are not reached. Buff and Score answer false
    /// without ending it, so Dia is still paid. A gold amount of 2.9 pays 2.
    /// </summary>
    [Theory]
    [InlineData("Gold::-::2.9,Item::warrier_hammer::3,Dia::-::5", true, "True,True,True", 2, 3, 5)]
    [InlineData("Gold::-::10,Item::warrier_hammer::4,Dia::-::5", false, "True,False", 10, 0, 0)]
    [InlineData("Buff::keepsake_teddy::1,Score::-::9,Dia::-::5", false, "False,False,True", 0, 0, 5)]
    [InlineData("-", false, "", 0, 0, 0)]
    public void RewardsGoOnPastAKindThatIsNotGrantedAndStopAtARefusedItem(
        string text, bool result, string answers, long gold, long hammers, long diamonds)
    {
        Item("warrier_hammer").have_max = 3;
        var (goldBefore, diamondsBefore) = (Player.curCoin, Player.curDia);
        var clips = ZevUtil.array_TryParser(text).ConvertAll(parts => RewardClip.GetNewClip(parts, out var clip) ? clip : null!);
        var heard = new List<bool>();

        Assert.Equal(result, RewardInfoSheet.DoRewards(clips, (_, granted) => heard.Add(granted)));

        Assert.Equal(answers, string.Join(',', heard));
        Assert.Equal((gold, diamonds), (Player.curCoin - goldBefore, Player.curDia - diamondsBefore));
        Assert.Equal(hammers, Player.inventory.GetCount("warrier_hammer"));
    }
}
