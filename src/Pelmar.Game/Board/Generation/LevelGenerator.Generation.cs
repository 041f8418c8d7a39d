namespace Pelmar.Game.Board;

// The order of these steps, and of every draw within them, is what a seed means: daily runs and puzzles rely on it.
public sealed partial class LevelGenerator
{
    /// <summary>Builds the current stage's board, without the hero. The previous board must have been cleared.</summary>
    public IEnumerator<Wait> CoGenerateLevel()
    {
        if (Game.gameMode == GameMode.puzzle)
            Game.stage = StageRecipe.PuzzleStage;

        var recipe = StageRecipe.Of(Game.stage);
        LayOutGrid(recipe);
        Game.cameraController.Setup();

        var shape = new BoardShaper(this, Game.seededRand);
        shape.CutEdge(recipe);
        if (!Game.HasMutator(DailyMutators.noWall))
            new WallBuilder(this, Game.seededRand).Build();
        new GroundPainter(this, Game.seededRand).Paint(Game.stage, Game.IsBossStage);
        shape.RemoveDeadEnds();

        var obstacles = new ObstaclePlacer(this, Game);
        var passages = new PassageKeeper(this);
        passages.CheckForWalkableTiles();
        yield return Run(obstacles.CoAddImmovableObjects(recipe));
        passages.CheckForWalkableTiles();
        yield return Run(obstacles.CoAddInteractableObjects(recipe));
        passages.CheckIfAllTilesReachable();

        FillHolesWithRocks();
        AddScenery();
        if (Game.HasMutator(DailyMutators.oilStartsBurning))
            hexTiles.FindAll(tile => tile.IsOil).ForEach(tile => tile.Ignite());
        yield return Wait.Frame;
    }

    /// <summary>Places the hero: in the middle, or in a puzzle wherever its number says.</summary>
    public IEnumerator<Wait> CoSpawnPlayer()
    {
        var tile = Game.gameMode == GameMode.puzzle ? PuzzleStart() : GetCenterHex();
        Discard(tile.Occupant);
        tile.hexTileUnits.Clear();

        var hero = Pool.Spawn<Unit>(Templates.Unit, tile.Node);
        hero.Node.LocalPosition = Vector3.Zero;
        hero.currentTile = tile;
        (hero.x, hero.y) = tile.Slot;
        tile.hexTileUnits.Add(hero);
        Game.units.Add(hero);
        Game.player = hero;
        hero.Setup(UnitType.player, UnitItemType.Revolver, Game.GetUnitID());
        yield return Wait.Frame;
    }

    /// <summary>Leaves a hole where a tile was.</summary>
    internal void RemoveTile(HexTile tile)
    {
        hexTileGrid[tile.x, tile.y] = null;
        hexTiles.Remove(tile);
        Pool.Despawn(tile.Node);
    }

    /// <summary>Takes a unit off a board that is still being built, with none of the show of a death.</summary>
    internal static void Discard(Unit? unit)
    {
        if (unit is null)
            return;

        unit.currentTile.RemoveUnit(unit);
        Game.units.Remove(unit);
        Pool.Despawn(unit.Node);
    }

    private void LayOutGrid(StageRecipe recipe)
    {
        (gridWidth, gridHeight) = (recipe.Width, recipe.Height);
        Log.Info($"Stage: {Game.stage} -> {gridWidth}/{gridHeight}");
        StartGrid(BoardLayout.Generated);

        // The shifted rows are one tile short, which keeps the board symmetric.
        foreach (var (x, y) in Slots().Where(slot => BoardLayout.IsOddRow(slot.y) || slot.x < gridWidth - 1))
            AddTile(x, y, $"{RowName(y)} Row - Tile {x}/{y}");
    }

    private void StartGrid(BoardLayout spacing)
    {
        layout = spacing;
        hexTileGrid = new HexTile?[gridWidth, gridHeight];
        hexTiles = [];
    }

    private HexTile AddTile(int x, int y, string name)
    {
        const float TileHeight = -0.04f;

        var tile = Pool.Spawn<HexTile>(Templates.Tile, Game.boardAnchor);
        tile.Node.Name = name;
        tile.Node.LocalRotation = Quaternion.Identity;
        tile.Node.LocalPosition = layout.PositionOf(x, y).WithY(TileHeight);
        (tile.x, tile.y, tile.isOdd) = (x, y, BoardLayout.IsOddRow(y));
        hexTileGrid[x, y] = tile;
        hexTiles.Add(tile);
        tile.Setup();
        return tile;
    }

    private IEnumerable<GridPosition> Slots() =>
        from y in Enumerable.Range(0, gridHeight)
        from x in Enumerable.Range(0, gridWidth)
        select new GridPosition(x, y);

    private static string RowName(int y) => BoardLayout.IsOddRow(y) ? "Odd" : "Even";

    private HexTile PuzzleStart() =>
        hexTiles
            .FindAll(tile =>
                tile.IsEmpty && !GetAdjacentHexTiles(tile).Exists(next => next.Occupant?.unitType == UnitType.barrel)
            )
            .GetRandomWithSeed(new SeededRandom(PersistentDataManager.Instance.generalSaveData.currentPuzzleLevel));
}
