/*
 * Compares the messages logged during one enemy turn with an expected sequence joined by bars. The
 * test listens to the shared log only while LetAct runs, then keeps the acting foe's own lines
 * that report an outcome.
 */
using static Pelmar.Game.Board.UnitItemType;

namespace Pelmar.Game.Tests.Enemies;

public sealed class DriverTests
{
    /// <summary>The log tells every strike but the trapper's; of the aims, only the melee kinds', the ram's and the kamikaze's.</summary>
    [Theory]
    [InlineData(Axe, 3, "has attacked: False|has found target: True")]
    [InlineData(Axe, 2, "has attacked: False|has found target: False|moves.|has found target: True")]
    [InlineData(Revolver, 1, "has attacked: False")]
    [InlineData(Molotov, 1, "has attacked: False|moves.")]
    [InlineData(Trapper, 0, "")]
    [InlineData(Ram, 0, "has attacked: False|has found target: True")]
    [InlineData(Explosive, 3, "has attacked: False|has found target: True")]
    public void A_turn_logs_what_the_enemy_tried(UnitItemType kind, int x, string expected)
    {
        using var game = Scenario.Board(7, 5).Hero(4, 2).Enemy(kind, x, 2).Enemy(Axe, 6, 4).Start();
        var foe = game.Foe;
        List<string> lines = [];
        void Keep(LogEntry entry) => lines.Add(entry.Message);

        // Subscribed after the start, so that set-up messages stay out, and removed in the finally
        // block because the event is static and would outlive a failed test.
        Log.Written += Keep;
        try
        {
            game.LetAct(foe);
        }
        finally
        {
            Log.Written -= Keep;
        }

        string[] outcomes = ["has attacked:", "has found target:", "moves."];
        // The foe's name and one blank are cut off, so "X moves." is compared as "moves.".
        var told = lines
            .Where(line => line.StartsWith($"{foe} ", StringComparison.Ordinal))
            .Select(line => line[(foe.ToString().Length + 1)..])
            .Where(line => outcomes.Any(line.StartsWith));
        Assert.Equal(expected, string.Join('|', told));
    }
}
