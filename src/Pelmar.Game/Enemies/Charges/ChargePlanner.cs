namespace Pelmar.Game.Enemies;

/// <summary>Plans a charge along a line, tile by tile. Each unit shoved aside takes one draw of the turn's stream.</summary>
internal abstract class ChargePlanner(GameController game, Unit charger, HexTile target)
{
    /// <summary>A charger that was moved off its target's line runs BottomLeft.</summary>
    public HexTileDir Dir { get; } =
        game.levelGenerator.GetHexTileDirectionFromToFullBoard(charger.currentTile, target);

    protected List<MovementStep> Steps { get; } = [];

    protected Unit Charger => charger;

    private LevelGenerator Board => game.levelGenerator;

    private bool IsBoss => charger.unitType == UnitType.boss;

    /// <summary>The steps in order. The charger ends on the tile of the last; with none it does not charge.</summary>
    public List<MovementStep> Plan()
    {
        Log.Info($"Move dir: {Dir}");
        var from = charger.currentTile;
        foreach (var next in Board.Line(from, Dir))
        {
            BreakWall(from, Dir);
            BreakWall(next, Dir.Reversed());
            if (!TryRunOnto(from, next))
                break;
            if (IsBoss)
                Log.Info($"Update next tile: {Board.GetHexTileFromDirection(Dir, next)}");
            if (next == target)
            {
                Add(MovementType.stop, next);
                break;
            }
            from = next;
        }
        return Steps;
    }

    /// <summary>Plans what happens on the next tile; false when the charge ends there or in front of it.</summary>
    protected abstract bool TryRunOnto(HexTile from, HexTile next);

    protected abstract bool CanBreak(Walltype wall);

    protected abstract bool CanShoveOntoCactus(Unit unit);

    protected void Add(MovementType type, HexTile tile) =>
        Steps.Add(
            new MovementStep
            {
                movementType = type,
                targetHex = tile,
                pushUnit = tile.Occupant,
            }
        );

    protected void BreakWall(HexTile tile, HexTileDir side)
    {
        var isPlanned = Steps.Exists(step =>
            step.movementType == MovementType.breakFence && step.targetHex == tile && step.fenceDir == side
        );
        if (CanBreak(tile.WallOn(side)) && !isPlanned)
            Steps.Add(
                new MovementStep
                {
                    movementType = MovementType.breakFence,
                    targetHex = tile,
                    fenceDir = side,
                }
            );
    }

    /// <summary>Plans to shove a unit off the line; false when it has nowhere to go.</summary>
    protected bool TryShove(Unit unit, HexTile tile)
    {
        if (IsBoss)
            Log.Info($"Push: {tile} -> {unit}");
        var sides = HexDirs.All.Where(side => CanShove(unit, tile, side)).ToList();
        if (sides.Count == 0)
            return false;

        // The arrow shown while aiming is honoured, but the draw is made either way.
        var pushDir = sides.GetRandomWithSeed(game.seededRandForTurnActions);
        var shown = charger.pushTileDirections.Find(entry => entry.canPushAwayFromThisTile && entry.hexTile == tile);
        if (shown is not null && !IsBoss)
            LogShownSide(tile, shown, sides.Contains(shown.hexTileDir));
        if (shown is not null && sides.Contains(shown.hexTileDir))
            pushDir = shown.hexTileDir;

        Log.Info(
            IsBoss
                ? $"Add Push Step: {unit}"
                : $"Final push dir: {pushDir} to {Board.GetHexTileFromDirection(pushDir, tile)}"
        );
        Steps.Add(
            new MovementStep
            {
                movementType = MovementType.pushUnit,
                targetHex = tile,
                pushUnit = unit,
                pushDir = pushDir,
            }
        );
        return true;
    }

    private void LogShownSide(HexTile tile, PushTileDirection shown, bool isOpen)
    {
        Log.Info($"Check: {tile}");
        Log.Info($"Player: {game.player.currentTile}");
        Log.Info($"Saved pushed tile: {Board.GetHexTileFromDirection(shown.hexTileDir, tile)}");
        Log.Info($"Saved push dir: {shown.hexTileDir}");
        Log.Info($"Possible Contains: {isOpen}");
    }

    private bool CanShove(Unit unit, HexTile tile, HexTileDir side)
    {
        if (side == Dir || side == Dir.Reversed())
            return false;
        if (Board.Line(tile, side, 1, StoppedBy.AnyWall).FirstOrDefault() is not { } landing || IsClaimed(landing))
            return false;

        return landing.Occupant?.unitType switch
        {
            null or UnitType.trap => true,
            UnitType.cactus => CanShoveOntoCactus(unit),
            _ => false,
        };
    }

    private bool IsClaimed(HexTile landing) =>
        Steps.Exists(step =>
            step.movementType == MovementType.pushUnit
            && Board.GetHexTileFromDirection(step.pushDir, step.targetHex) == landing
        );
}
