namespace Pelmar.Game.Menus;

// The tutorial's board, and what the lessons put on it.
public sealed partial class TutorialController
{
    private const float ArrivalBeatSeconds = 0.8f;

    private static readonly UnitItemType[] EnemyKinds = [UnitItemType.Axe, UnitItemType.Axe, UnitItemType.Trapper];

    public IEnumerator<Wait> CoSpawnBoxes(int count)
    {
        foreach (var tile in PickTilesOutOfTheLinesOfFire(count))
        {
            yield return Game.Run(Game.CoSpawnUnit(UnitType.box, UnitItemType.none, tile));
            yield return Wait.Seconds(0.2f);
        }
    }

    /// <summary>Marks a tile for each enemy to come, and fills the list with them.</summary>
    public IEnumerator<Wait> CoDisplaySpawnMarkers(List<HexTile> markedTiles)
    {
        markedTiles.Clear();
        markedTiles.AddRange(PickTilesOutOfTheLinesOfFire(EnemyKinds.Length));
        foreach (var tile in markedTiles)
        {
            tile.hexTileUI.ToggleSpawnMarker(true);
            yield return Wait.Seconds(0.2f);
        }
    }

    /// <summary>Spawns the enemies and gives each a turn, so that they show their intent before the player moves.</summary>
    public IEnumerator<Wait> CoSpawnEnemies(List<HexTile> hexTilesToSpawnOn)
    {
        foreach (var (tile, kind) in hexTilesToSpawnOn.Zip(EnemyKinds))
        {
            tile.hexTileUI.ToggleSpawnMarker(false);
            yield return Game.Run(Game.CoSpawnUnit(UnitType.enemy, kind, tile));
            yield return Wait.Seconds(0.5f);
        }

        // Their first turn walks them off their markers: all of them land and stand there a moment first, so that the
        // player sees the markers told the truth.
        yield return Wait.Seconds(ArrivalBeatSeconds);

        foreach (var enemy in Game.units.FindAll(unit => unit.unitType == UnitType.enemy))
        {
            if (!enemy.isDead)
                yield return Game.Run(Game.enemyAIController.CoAIEnemy(enemy));
        }
    }

    /// <summary>Empties the board after the hero's death and brings him back with a full cylinder.</summary>
    public IEnumerator<Wait> CoRestart()
    {
        Game.canTapValue = false;
        Game.enemiesKilledThisTurn = 0;
        Game.enemiesKilledWithoutMovement = 0;
        Game.enemiesKilledWithoutFullReload = 0;
        Game.ClearUnits();
        Game.uiController.ResetThreatMarkers();
        Game.levelGenerator.hexTiles.FindAll(tile => tile.isBurning).ForEach(GameController.BurnOut);

        yield return Run(Game.levelGenerator.CoSpawnPlayer());
        Game.cameraController.CenterCameraOnGrid(true, Game.player.currentTile, 0.4f);
        if (cylinderIsVisible)
            Game.cylinderController.Setup(false);
    }

    private IEnumerator<Wait> CoSetupGameBoard()
    {
        Game.gameMode = GameMode.tutorial;
        PersistentDataManager.Instance.CreateNewPlayerUpgradeData();
        Game.seededRand = new SeededRandom(Engine.Host.TickCount);
        Game.turn = 1;
        Game.stage = 1;
        Game.maxWaves = 1;
        Game.abilityButtonUIController.Setup();
        Game.specialBulletUIController.Setup();

        yield return Game.levelGenerator.Run(Game.levelGenerator.CoGenerateLevel());
        TurnOilToGrass();
        yield return Game.levelGenerator.Run(Game.levelGenerator.CoSpawnPlayer());

        playerStartingHexTile = Game.player.currentTile;
        Game.cameraController.CenterCameraOnGrid(true, playerStartingHexTile, 0.4f);
        Game.cameraController.RotateCameraToFacePlayer();
        Game.interactionController.currentInteractionPhase = InteractionPhase.playerMove;
        Game.uiController.UpdateUI(false);
        Game.cameraController.canMoveCamera = false;
        yield return Wait.Frame;
    }

    private static void TurnOilToGrass()
    {
        foreach (var tile in Game.levelGenerator.hexTiles.Where(tile => tile.hexTileType == HexTileType.oil))
        {
            tile.hexTileType = HexTileType.grass;
            tile.hexTileUI.ToggleOil(false);
            tile.hexTileUI.ToggleGrass(true);
        }
    }

    /// <summary>Empty tiles that the hero cannot shoot at from where he stands, so that he has to walk.</summary>
    private static List<HexTile> PickTilesOutOfTheLinesOfFire(int count)
    {
        var board = Game.levelGenerator;
        var linesOfFire = board.GetShootableHexTilesInLineOfSightWithMinDistanceAndMaxDistance(
            Game.player.currentTile,
            0,
            999
        );
        var freeTiles = board.hexTiles.FindAll(tile => tile.IsEmpty);
        freeTiles.Shuffle();
        return [.. freeTiles.OrderBy(linesOfFire.Contains).Take(count)];
    }
}
