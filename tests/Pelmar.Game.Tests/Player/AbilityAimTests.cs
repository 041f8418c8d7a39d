/*
 * Checks which tiles an ability offers once its button is pressed, and how abilities give way to
 * one another. The table of cases pairs a small board with the exact tiles expected on it; one
 * theory builds each board, switches the ability on and compares both the ringed and the tappable
 * tiles. Two further tests cover the half spin, which offers tiles only after the cylinder has
 * turned, and the switch from one ability to another.
 */
using static Pelmar.Game.Board.HexTileDir;
using static Pelmar.Game.Board.UnitItemType;
using static Pelmar.Game.Player.AbilityType;
using static Pelmar.Game.Tests.Player.Handling;

namespace Pelmar.Game.Tests.Player;

public class AbilityAimTests
{
    /// <summary>
    /// Keyed by the rule each case shows. The layout is a function, so a board is built when its
    /// case runs and not when the class loads. Targets are compared in order, so they must be
    /// listed as the game lists them. In the first case the hero stands in column 4: the enemy in
    /// column 7 is three tiles off and offered, the one in column 0 is four off and not.
    /// </summary>
    private static readonly Dictionary<string, (AbilityType, Func<Scenario> Layout, (int, int)[] Targets)> Cases = new()
    {
        ["a dash reaches three tiles"] = (
            dash,
            () => Scenario.Board(9, 5).Hero(4, 2).Enemy(Axe, 7, 2).Enemy(Axe, 0, 2),
            [(7, 2)]
        ),
        ["a dash stops at fences, fire and cacti"] = (
            dash,
            () => Field().Enemy(Axe, 5, 2).Fence(4, 2, Right).Enemy(Axe, 1, 2).Fire(2, 2).Cactus(3, 1).Enemy(Axe, 3, 3),
            [(3, 3)]
        ),
        ["a dash shoves into a cactus"] = (dash, () => Corridor(Axe), [(1, 0)]),
        ["but not a barrel's carrier"] = (dash, () => Corridor(Barell), []),
        ["a punch needs room or a wall behind"] = (
            punch,
            () =>
                Scenario
                    .Board(3, 3)
                    .Hero(1, 2)
                    .Enemy(Axe, 0, 2)
                    .Enemy(Axe, 2, 2)
                    .Fence(2, 2, Right)
                    .Cactus(0, 1)
                    .Barrel(1, 1),
            [(1, 1), (2, 2)]
        ),
        ["a swap stops at fences and cacti"] = (
            swapPosition,
            () => Field().Enemy(Axe, 4, 2).Fence(4, 2, Left).Cactus(2, 2).Barrel(3, 1),
            [(3, 1)]
        ),
        ["a wall jump lands on free ground behind a wall"] = (
            wallJump,
            () =>
                Field()
                    .Fence(3, 2, Right)
                    .StoneWall(2, 2, Right)
                    .Fence(3, 2, TopRight)
                    .Fire(3, 1)
                    .Fence(3, 2, TopLeft)
                    .Barrel(2, 1),
            [(2, 2), (4, 2)]
        ),
        ["a leap passes over anything"] = (
            leap,
            () => Field().Enemy(Axe, 4, 2).StoneWall(3, 2, Left).Fire(4, 0).Barrel(2, 0).Hole(3, 3).Cactus(2, 4),
            [(1, 2), (5, 2)]
        ),
        ["a multishot takes the nearest target of each load"] = (
            multishot,
            () =>
                Field()
                    .Upgrade(BulletUpgradeType.pierce)
                    .Barrel(5, 2)
                    .Barrel(6, 2)
                    .Barrel(1, 2)
                    .Barrel(4, 0)
                    .Loaded(Right, TopRight),
            [(4, 0), (5, 2)]
        ),
        ["a double shot sees behind its target, but not through stone"] = (
            doubleShot,
            () => Field().Enemy(Axe, 4, 2).Enemy(Axe, 6, 2).Enemy(Axe, 2, 2).StoneWall(1, 2, Left).Enemy(Axe, 0, 2),
            [(2, 2), (4, 2), (6, 2)]
        ),
    };

    /// <summary>
    /// Hands the theory plain names, and the test looks up the rest, so a new entry in the table is
    /// picked up without further changes.
    /// </summary>
    public static TheoryData<string> CaseNames => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void An_ability_offers_exactly_its_targets(string name)
    {
        var (ability, layout, targets) = Cases[name];
        using var game = layout().Ability(ability).Start();

        game.Driver.ToggleAbility(ability);

        // An ability without a target does not become active: the phase stays that of an ordinary
        // move, and there are no target tiles to compare.
        Assert.Equal(targets.Length > 0 ? InteractionPhase.ability : InteractionPhase.playerMove, game.Phase);
        if (targets.Length == 0)
            return;
        // What is marked and what can be tapped are checked separately, so a ring on a dead tile
        // or a live tile without a ring would fail.
        Assert.Equal(targets, game.RingedTiles);
        Assert.Equal(targets, game.TappableTiles);
    }

    [Fact]
    public void The_half_spin_offers_its_tiles_only_after_turning_and_turns_back_when_put_away()
    {
        using var game = Field().Barrel(5, 2).Loaded(Left).Ability(halfCylinderSpin).Ability(leap).Start();

        game.Driver.Press(game.Rules.abilityButtonUIController.abilityButtons[0].button);
        // The cylinder is still turning at this point, and a tap now must find nothing to act on.
        game.Host.Pass(0.1f);
        Assert.Empty(game.TappableTiles);
        game.Host.Pass(0.3f);
        // Half a turn brings the bullet from Left to Right, where the barrel at (5, 2) comes into
        // its line of fire.
        Assert.Equal([Right], game.Loaded);
        Assert.Equal([(3, 2), (5, 2)], game.TappableTiles);

        // The half spin holds its place: asking for another ability does not replace it while the
        // cylinder is turned.
        game.Driver.ToggleAbility(leap);
        Assert.Equal(halfCylinderSpin, game.Rules.abilityButtonUIController.currentActiveAbility);

        // Backing out undoes the turn, so the bullet is at Left again and six tiles are ringed as
        // before.
        game.Driver.BackOut();
        Assert.Equal([Left], game.Loaded);
        Assert.Equal(6, game.RingedTiles.Count);
    }

    [Fact]
    public void One_die_switches_straight_to_another_and_the_chambers_stay_locked()
    {
        using var game = Field().Enemy(Axe, 4, 2).Ability(punch).Ability(leap).Start();

        // No backing out in between: the second ability takes over from the first directly.
        game.Driver.ToggleAbility(punch);
        game.Driver.ToggleAbility(leap);
        game.TurnCamera(60);
        // The tap lands on a loaded chamber while the leap is active. Six bullets must remain and
        // play must stay open, so no shot was fired.
        game.Host.Tap(game.Cylinder.ChamberFacing(Right).Position.AsVector2());

        Assert.Equal(6, game.RingedTiles.Count);
        Assert.Equal(6, game.Loaded.Count);
        Assert.True(game.Rules.canTap);
    }

    /// <summary>An enemy at the edge whose only way aside is blocked by a cactus.</summary>
    private static Scenario Corridor(UnitItemType kind) =>
        Scenario.Board(4, 3).Hero(0, 0).Enemy(kind, 1, 0).Hole(0, 1).Cactus(1, 1);
}
