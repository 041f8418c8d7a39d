/*
 * Forecasts one action without playing it. The constructor copies the hero's tile and loaded
 * directions from the live game, then Walk, Fire, Spin or Use alters those copies and fills Hit,
 * Stunned and IsChaotic. Strike and Push follow a shot through explosions and shoves. The helpers
 * read Tile and Loaded as they stand at that moment, so the order of calls within a case matters.
 */
using Pelmar.Playtest.Driving;

namespace Pelmar.Playtest.Bots;

/// <summary>What a player can tell in advance about an action: where it leaves the hero, whom it hits, what stays loaded.</summary>
public sealed class Outlook
{
    private readonly GameController game;
    private readonly LevelGenerator board;

    public Outlook(GameController game, PlayerAction action)
    {
        this.game = game;
        board = game.levelGenerator;
        Tile = game.player.currentTile;
        // Tile and Loaded must be set before the switch, since every helper it calls starts from
        // them.
        Loaded = [.. HexDirs.All.Where(dir => game.cylinderController.ChamberFacing(dir).hasBullet)];

        var spin = action.Spin == CylinderRotationDir.right ? 1 : -1;
        switch (action)
        {
            case Step step:
                Walk(step.Tile, spin);
                break;
            case UseChamber chamber:
                // Fires before the turn, while Loaded still lists the directions as the cylinder
                // now faces; the bullets that remain then turn one step.
                Fire(chamber.Dir);
                Spin(spin);
                break;
            case UseAbility ability:
                Use(ability.Ability, ability.Tile);
                break;
        }
    }

    /// <summary>Where the hero ends.</summary>
    public HexTile Tile { get; private set; }

    /// <summary>The directions in which a bullet faces afterwards.</summary>
    public List<HexTileDir> Loaded { get; private set; }

    /// <summary>Every unit that takes a hit, the hero included.</summary>
    public HashSet<Unit> Hit { get; } = [];

    public HashSet<Unit> Stunned { get; } = [];

    /// <summary>The action throws the hero or others about in ways that are hard to foresee.</summary>
    public bool IsChaotic { get; private set; }

    /// <summary>Whether a unit is in no state to strike in the coming enemy phase.</summary>
    public bool Disarms(Unit unit) =>
        unit.isStunned || Stunned.Contains(unit) || (Hit.Contains(unit) && unit.health <= 1);

    private HexTileDir DirectionTo(HexTile tile) => board.GetHexTileDirectionFromToFullBoard(Tile, tile);

    /// <summary>
    /// Makes a new list, and a negative count turns the other way.
    /// </summary>
    private void Spin(int steps) => Loaded = Loaded.ConvertAll(dir => dir.Turned(steps));

    private void Walk(HexTile tapped, int spin)
    {
        var move = MovePlan.Decide(board, tapped, DirectionTo(tapped));
        // The distance is measured from the old Tile, so this has to come before the move. The
        // cylinder turns one step per tile: two tiles with a spin of -1 turn it by -2.
        Spin(spin * board.GetTileDistanceBetweenHexTiles(Tile, move.Target));
        Tile = move.Target;
        if (move.StunsHero)
            Stunned.Add(game.player);
        if (move.StunnedFoe is { } foe)
            Stunned.Add(foe);
    }

    private void Use(AbilityType ability, HexTile tile)
    {
        var dir = DirectionTo(tile);
        switch (ability)
        {
            case AbilityType.halfCylinderSpin:
                Spin(HexDirs.Count / 2);
                // Aiming at the hero's own tile means the half turn alone, with no shot.
                if (tile != Tile)
                    Fire(dir);
                break;
            case AbilityType.multishot:
                // FindAll copies the matches, which lets Fire remove from Loaded during the loop.
                foreach (var loaded in Loaded.FindAll(loaded => TargetIn(loaded) is not null))
                    Fire(loaded);
                break;
            case AbilityType.doubleShot when TargetIn(dir) is { } first:
                Fire(dir);
                // The second target is sought from the first one's tile along the whole line, so
                // it may stand beyond the hero's bullet range.
                if (InLine(first.currentTile, dir, LevelGenerator.WholeLine) is { } second)
                    Strike(second, isExplosive: false);
                break;
            case AbilityType.punch:
                // Needs an occupied tile; an empty one would pass null on to Push.
                Push(tile.Occupant!, dir, 5);
                break;
            default:
                // Taken as the hero landing on the tile: someone there or oil makes the result
                // hard to foresee, and fire counts as a hit on the hero.
                IsChaotic = !tile.IsEmpty || tile.IsOil;
                Tile = tile;
                if (tile.isBurning)
                    Hit.Add(game.player);
                break;
        }
    }

    private Unit? TargetIn(HexTileDir dir) => InLine(Tile, dir, game.BulletRange);

    private Unit? InLine(HexTile from, HexTileDir dir, int reach) =>
        board
            .GetShootableUnitsInLineOfWithDirWithMinDistanceAndMaxDistanceForPreview(from, dir, 0, reach)
            .FirstOrDefault();

    private void Fire(HexTileDir dir)
    {
        // The bullet is spent even when nobody is in range.
        Loaded.Remove(dir);
        if (TargetIn(dir) is { } target)
            Strike(target, game.cylinderController.ChamberFacing(dir).Content.isExplosive);
    }

    /// <summary>
    /// The target always counts as hit. If it or the bullet is explosive, every explosive in the
    /// chain is hit too, units with a kill outcome join them, and the rest are pushed, which can
    /// hit or stun still more.
    /// </summary>
    private void Strike(Unit target, bool isExplosive)
    {
        Hit.Add(target);
        IsChaotic |= target.unitType == UnitType.boss && board.GetAdjacentHexTiles(Tile).Contains(target.currentTile);
        if (!target.IsExplosive && !isExplosive)
            return;

        var (chain, outcomes) = ExplosionChain.From(board, target);
        Hit.UnionWith(chain.Select(blast => blast.explosiveUnit));
        foreach (var (unit, outcome, dir, _) in outcomes)
        {
            if (outcome == OutcomeType.kill)
                Hit.Add(unit);
            else
                Push(unit, dir, ExplosionChain.PushDistance);
        }
    }

    /// <summary>
    /// Only a push of the hero changes Tile. Burning or landing on a hazard hits the pushed unit,
    /// snapping hits the obstacle instead, and a wall stuns characters only.
    /// </summary>
    private void Push(Unit unit, HexTileDir dir, int distance)
    {
        var push = PushPlan.Decide(board, unit, dir, distance);
        IsChaotic |= push.Tiles > 0;
        if (unit.IsHero)
            Tile = push.Tile;

        if (push.Ending is PushEnding.Burns or PushEnding.LandsOnHazard)
            Hit.Add(unit);
        else if (push.Ending == PushEnding.Snaps)
            Hit.Add(push.Obstacle!);
        else if (push.Ending == PushEnding.BumpsWall && unit.IsCharacter)
            Stunned.Add(unit);
    }
}
