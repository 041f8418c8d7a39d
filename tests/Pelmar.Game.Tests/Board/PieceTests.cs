/*
 * Checks state that units and the pointer must give up at the right moment. The boss is stunned
 * before it has begun a charge, a used unit is set up again as another kind, and a hover is cut
 * short by the tap gate. Each test puts a running game into the awkward state first and then makes
 * a single change.
 */
namespace Pelmar.Game.Tests.Board;

public sealed class PieceTests
{
    [Fact]
    public void The_boss_can_be_stunned_before_its_first_charge()
    {
        using var game = Scenario.Board(7, 5).Hero(0, 0).Oil(3, 0).Boss(5, 3).Start();
        var boss = game.Units(UnitType.boss).Single();

        boss.ToggleStun(true);

        Assert.Equal(OilBossState.none, boss.currentOilBossState);
        Assert.Equal(EnemyTargetState.none, game.Tile(3, 0).hexTileUI.currenTileStatusState);
    }

    [Fact]
    public void A_pooled_unit_keeps_nothing_of_its_earlier_life()
    {
        using var game = Scenario.Board(7, 5).Hero(0, 0).Oil(3, 0).Boss(5, 3).Start();
        var unit = game.Units(UnitType.boss).Single();
        // Both are moved away from TopRight, the value Setup must restore; left alone, the check
        // could pass without any reset.
        unit.targetDirToAttack = unit.targetDirToPushTo = HexTileDir.Left;

        unit.Setup(UnitType.enemy, UnitItemType.Barell, 99);

        Assert.Equal((OilBossState.none, 2, false), (unit.currentOilBossState, unit.health, unit.isImmuneToFire));
        Assert.Equal((HexTileDir.TopRight, HexTileDir.TopRight), (unit.targetDirToAttack, unit.targetDirToPushTo));
        Assert.Empty(unit.bossTeleportTargetTiles);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hover_shows_only_if_the_gate_is_still_open_and_always_ends_when_the_pointer_leaves(bool staysOpen)
    {
        using var game = Scenario.Board(5, 5).Hero(0, 2).Enemy(UnitItemType.Axe, 3, 2).Start();
        var input = game.Rules.interactionController;

        // Parks the pointer away from the foe, so that the next move really enters its tile.
        game.Host.Send(new MouseMoved(Vector2.Zero));
        game.Host.Pass(2);
        game.Host.Send(new MouseMoved(game.Driver.Reveal(game.Tile(3, 2))));
        game.Host.Pass(0.5f);
        // The gate changes during the wait, before the manual is due. If it stays open the manual
        // appears and the flag drops to false; if it closes the flag stays true.
        game.Rules.canTapValue = staysOpen;
        game.Host.Pass(1);
        Assert.Equal(!staysOpen, input.canDisplayEnemyManual);

        // Closed in both cases, since leaving the tile must restore the flag even when taps are
        // not allowed.
        game.Rules.canTapValue = false;
        game.Host.Send(new MouseMoved(Vector2.Zero));
        game.Host.Step();
        Assert.True(input.canDisplayEnemyManual);
    }
}
