/*
 * Checks that a level's variants take turns by a win count kept in Prefs, through a new cycle for
 * each play.
 */
namespace Sitework.Levels.Tests;

public sealed class VariantCycleTests
{
    [Theory]
    [InlineData(-4, 0)]
    [InlineData(2, 2)]
    [InlineData(3, 0)]
    public void VariantsTakeTurnsByTheStoredWins(int stored, int shown)
    {
        using var game = new TestGame();
        Prefs.SetInt("wins", stored);
        var container = new Node("Variants");
        for (var i = 0; i < 3; i++) container.Child($"{i}").Add(new Variant());

        // A stored 3 wraps to variant 0 and -4 also gives 0; only the middle play wins, so only
        // the third moves on.
        Assert.Equal([shown, shown, (shown + 1) % 3], [Play(wins: false), Play(wins: true), Play(wins: false)]);

        int Play(bool wins)
        {
            var cycle = new VariantCycle<Variant>("wins");
            cycle.Load();
            var chosen = cycle.Show(container).Node;
            Assert.Equal([chosen], container.Children.Where(child => child.Active));
            if (wins) cycle.CountWin();
            return chosen.SiblingIndex;
        }
    }

    private sealed class Variant : Component;
}
