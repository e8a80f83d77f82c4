/*
 * Fixes the enumeration order of SlotDictionary, which depends on reused slots and not just on
 * insertion. A removed key frees its slot, and new keys take freed slots, latest first, before the
 * table grows. Code that walks the worn parts gets this order, so changing it could change which
 * part a rule meets first.
 */
using TolviDressUp.Game;

namespace TolviDressUp.Tests.Character;

/// <summary>The enumeration order the body and hand rules walk the worn-part table in.</summary>
public sealed class SlotDictionaryTests
{
    // "+K" adds or sets K (value = step number), "-K" removes it.
    [Theory]
    [InlineData("+a +b +c", "a b c")]
    [InlineData("+a +b +c -b +d", "a d c")]
    [InlineData("+a +b +c -a -c +d +e", "e b d")]
    [InlineData("+a +b +c -a -c +d +e +f", "e b d f")]
    [InlineData("+a +b -a +a", "a b")]
    [InlineData("+a +b +a", "a b")]
    [InlineData("-a +a -b", "a")]
    public void NewKeysTakeTheMostRecentlyFreedSlot(string steps, string expected)
    {
        // Trace of "+a +b +c -a -c +d +e": a, b, c fill slots 0 to 2, and c's slot is freed last.
        // So d takes slot 2, e takes slot 0, and the walk gives e b d.
        var table = new SlotDictionary<string, int>();
        var step = 0;
        foreach (var op in steps.Split(' '))
        {
            step++;
            if (op[0] == '+')
            {
                table[op[1..]] = step;
            }
            else
            {
                table.Remove(op[1..]);
            }
        }

        Assert.Equal(expected.Split(' '), table.Keys);
        Assert.Equal(expected.Split(' ').Length, table.Count);
    }

    [Fact]
    public void ASetKeyKeepsItsSlotAndTakesTheNewValue()
    {
        var table = new SlotDictionary<string, int> { ["a"] = 1, ["b"] = 2 };

        // Setting an existing key is no removal, so a stays ahead of b.
        table["a"] = 3;

        Assert.Equal([new("a", 3), new("b", 2)], table);
        Assert.True(table.TryGetValue("a", out var value) && value == 3);
        Assert.False(table.Remove("c"));
    }

    [Fact]
    public void ClearingStartsTheSlotsAfresh()
    {
        var table = new SlotDictionary<string, int> { ["a"] = 1, ["b"] = 2 };
        // Leaves a freed slot behind, so that Clear has one to forget.
        table.Remove("a");

        table.Clear();
        table["c"] = 3;
        table["d"] = 4;

        Assert.Equal(["c", "d"], table.Keys);
    }
}
