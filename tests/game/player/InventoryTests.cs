/*
 * Checks how the inventory stacks, removes, numbers and uses items. Give and direct edits of the
 * item rows set up each case, and the outcome is read from the stack counts in inventory order.
 * Adding and removing either happen in full or leave the counts alone, and refusals are compared
 * with the text that belongs to their code.
 */
namespace TwoTurns.Tests;

public sealed class InventoryTests : PlayerTest
{
    const string Potion = "purple_portion", Armor = "common_item_armor", Ticket = ItemIds.DungeonTicket;

    static InventorySystem Inventory => Player.inventory;

    [Fact]
    public void AddingTopsUpBeforeItOpensNewStacks()
    {
        Item(Potion).oneSlot_max = 99;
        Give(Potion, 98);
        var announced = new List<ItemInst>();

        // One unit fills the stack of 98 and the other 103 open stacks of 99 and 4. Only these new
        // stacks are returned and announced, not the one topped up.
        Assert.True(Inventory.AddItem(Potion, 104, out var made, true, (stack, _) => announced.Add(stack)));

        Assert.Equal([99, 99, 4], Stacks(Potion));
        Assert.Equal(Inventory.insts[^2..], made);
        Assert.Equal(made, announced);
    }

    /// <summary>
    /// Five are held already, so 16 more would make 21 and break the total of 20, and the largest
    /// long must be refused without the sum wrapping round. With two places, 6 more would need
    /// another stack that has no place, while 5 more fill the stack to exactly 10.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 100, 16, "EC_Item_TryTooManyHave")]
    [InlineData(10, 20, 100, long.MaxValue, "EC_Item_TryTooManyHave")]
    [InlineData(0, 20, 100, 1, "EC_Item_TryTooManyHave")]
    [InlineData(10, 20, 100, -1, "EC_Item_CountError")]
    [InlineData(10, 20, 2, 6, "EC_Item_ShortSlot")]
    [InlineData(10, 20, 2, 5, null)]
    public void AddingToAStackOfFiveIsAllOrNothing(long perStack, long total, int places, long count, string? refusal)
    {
        // The five come first because the tight limits set below could refuse them.
        Give(Potion, 5);
        (Item(Potion).oneSlot_max, Item(Potion).have_max, Inventory.slot_maxCount) = (perStack, total, places);

        Assert.Equal(refusal is null, Inventory.AddItem(Item(Potion), count, out _, out _, out string? message));

        Assert.Equal(refusal is null ? null : TextInfoSheet.GetText(refusal), message);
        Assert.Equal([refusal is null ? 5 + count : 5], Stacks(Potion));
    }

    /// <summary>
    /// Ten come from the stack of 25, not from the full one, but 30 are more than it holds and come
    /// from the 99 alone. Where no stack is enough, several are used: 14 less 10 leaves one stack
    /// of 4. Asking for 15 of 14, or for 0, changes nothing.
    /// </summary>
    [Theory]
    [InlineData(new long[] { 99, 25 }, 10, new long[] { 99, 15 })]
    [InlineData(new long[] { 99, 25 }, 30, new long[] { 69, 25 })]
    [InlineData(new long[] { 99, 25 }, 124, new long[0])]
    [InlineData(new long[] { 9, 5 }, 10, new long[] { 4 })]
    [InlineData(new long[] { 9, 5 }, 15, new long[] { 9, 5 })]
    [InlineData(new long[] { 9, 5 }, 0, new long[] { 9, 5 })]
    public void RemovingTakesExactlyTheCountOrNothing(long[] before, long count, long[] after)
    {
        Item(Ticket).oneSlot_max = 99;
        // Adding 99 for each entry creates as many full stacks as the case needs; the loop then
        // overwrites their counts with the numbers wanted.
        Inventory.AddItem(Ticket, 99 * before.Length, out var stacks);
        int removals = 0;
        foreach (var (stack, units) in stacks!.Zip(before))
            (stack.lot_cur, stack.RemoveDelegate) = (units, () => removals++);

        // The call reports success only when something was taken, so a count of 0 returns false.
        Assert.Equal(!before.SequenceEqual(after), Inventory.DelItem(Ticket, count, out _));

        Assert.Equal(after, Stacks(Ticket));
        // The delegate must run once for each stack that was emptied, and not for one that merely
        // shrank.
        Assert.Equal(before.Length - after.Length, removals);
    }

    [Fact]
    public void NewIdsFollowTheLastStackAndSkipThoseInUse()
    {
        // The last stack has id 7, not the highest. The next id would be 8, which is in use, so
        // the new stacks get 9 and 10.
        RestartWithKeys("""
            {"inventory":{"insts":[
                {"inst_Id":3,"itemInfo_id":"search_allMatchs","lot_cur":1},
                {"inst_Id":8,"itemInfo_id":"Bomb0","lot_cur":1},
                {"inst_Id":7,"itemInfo_id":"roullet_ticket","lot_cur":1}]}}
            """);

        Assert.Equal((9, 10), (Give(Potion, 1).inst_Id, Give(Armor, 1).inst_Id));
        Assert.Equal([1], Stacks(ItemIds.PairFinder));
    }

    [Theory]
    [InlineData(Armor, true, 0.1f, 1, "EC_item_CanNotUseNow")]
    [InlineData(Armor, false, 0, 1, "EC_item_CanNotUseNow")]
    [InlineData(Armor, true, 0, 2, "EC_Item_CountError")]
    [InlineData(Potion, true, 0, 1, "EC_item_CanNotUseNow")]
    [InlineData(Armor, true, 0, 1, null)] // The ornament, which never acts, answers with its explanation.
    public void ARefusedUseChangesNothing(string id, bool usableInPlay, float mask, int consumes, string? refusal)
    {
        var stack = Give(id, 1);
        (stack.itemInfo.isUseableAtPlaying, stack.itemInfo.consume_count) = (usableInPlay, consumes);
        (GM.gs, GM.globalInputMaskTime) = (E_GameState.StageModePlaying, mask);

        Assert.False(stack.UseItem(out string? message));

        Assert.Equal(refusal is null ? stack.itemInfo.GetExplain() : TextInfoSheet.GetText(refusal), message);
        // The stack, its cool time and the global input mask must all be as they were before the
        // refused use.
        Assert.Equal((1, 0, mask), (stack.lot_cur, stack.time_remainCoolTime, GM.globalInputMaskTime));
    }

    /// <summary>
    /// Both ways of saying "no cool time" must report a rate of exactly 1, also at 0, where
    /// dividing by the cool time would give no usable number.
    /// </summary>
    [Theory]
    [InlineData(HeldInst.NoCoolTime)]
    [InlineData(0)]
    public void AnItemWithoutACoolTimeShowsAsReady(float coolTime)
    {
        var stack = Give(Ticket, 1);
        stack.itemInfo.reuseCoolTime = coolTime;
        var rates = new List<float>();
        stack.CoolTimeDisplayDelegate += (rate, _) => rates.Add(rate);

        stack.RefreshCurrent();
        Host.Step(2);
        stack.RefreshCurrent();

        // This also fails if no rate was reported at all, since the list would then be empty.
        Assert.Equal([1], rates.Distinct());
    }

    static IEnumerable<long> Stacks(string id) =>
        Inventory.insts.Where(stack => stack.itemInfo_id == id).Select(stack => stack.lot_cur);
}
