namespace Pelmar.Playtest.Driving;

/// <summary>Something a player can spend a turn on, with the way the cylinder is set to turn.</summary>
public abstract record PlayerAction(CylinderRotationDir Spin)
{
    /// <summary>Everything that the open turn offers.</summary>
    public static List<PlayerAction> AllLegal(GameController game)
    {
        var cylinder = game.cylinderController;
        var steps = game
            .levelGenerator.GetAdjacentHexTiles(game.player.currentTile)
            .FindAll(tile => tile.hexTileUI.isSelected);
        var loaded = HexDirs.All.Where(dir => cylinder.ChamberFacing(dir).hasBullet).ToList();

        List<PlayerAction> actions = [];
        foreach (var spin in Enum.GetValues<CylinderRotationDir>())
        {
            actions.AddRange(steps.Select(tile => new Step(tile, spin)));
            actions.AddRange(loaded.Select(dir => new UseChamber(dir, spin)));
        }
        foreach (var ability in RunBuild.Abilities)
            actions.AddRange(
                TargetsOf(ability, game)
                    .Select(tile => new UseAbility(ability, tile, cylinder.currentCylinderRotationDir))
            );
        return actions;
    }

    /// <summary>
    /// What the open turn offers to a pad. The pad dashes only to a neighbour, aims other abilities only along the hero's
    /// six lines, and its half spin chooses among the tiles that the spun bullets would hit, not the hero's own, which
    /// only a tap or a click can take.
    /// </summary>
    public static List<PlayerAction> AllByPad(GameController game)
    {
        var board = game.levelGenerator;
        var hero = game.player.currentTile;
        var lines = HexDirs
            .All.SelectMany(dir =>
                board.GetHexTilesLineOfSightWithDirWithMaxDistance(hero, dir, LevelGenerator.WholeLine)
            )
            .ToHashSet();
        return AllLegal(game)
            .FindAll(action =>
                action switch
                {
                    UseAbility { Ability: AbilityType.dash } dash => board
                        .GetAdjacentHexTiles(hero)
                        .Contains(dash.Tile),
                    UseAbility { Ability: AbilityType.halfCylinderSpin } spin => spin.Tile != hero,
                    UseAbility other => lines.Contains(other.Tile),
                    _ => true,
                }
            );
    }

    private static List<HexTile> TargetsOf(AbilityType ability, GameController game)
    {
        if (ability != AbilityType.halfCylinderSpin)
            return game.abilityButtonUIController.GetTargetHexTilesForAbility(ability);

        var cylinder = game.cylinderController;
        return
        [
            game.player.currentTile,
            .. cylinder
                .currentShootingTargets.DistinctBy(target => target.targetDir)
                .Where(target => cylinder.ChamberFacing(target.targetDir.Reversed()).hasBullet)
                .Select(target => target.targetHexTile),
        ];
    }
}

public sealed record Step(HexTile Tile, CylinderRotationDir Spin) : PlayerAction(Spin);

/// <summary>Shoots, or unloads, the chamber that faces a direction of the board.</summary>
public sealed record UseChamber(HexTileDir Dir, CylinderRotationDir Spin) : PlayerAction(Spin);

public sealed record UseAbility(AbilityType Ability, HexTile Tile, CylinderRotationDir Spin) : PlayerAction(Spin);
