using System.Globalization;
using Pelmar.Playtest.Driving;

namespace Pelmar.Game.Tests;

/// <summary>
/// Lays out a small board and resumes it, as a saved run, in the real game scene. Rows 0, 2, 4 are full; the others lie
/// half a tile further right and are one tile shorter.
/// </summary>
public sealed class Scenario
{
    private const int EmptyWaves = 50;

    private readonly GameState state;
    private int lives = 1;

    private Scenario(GameState state) => this.state = state;

    /// <summary>Bare ground and a full revolver, on a stage that does not end when its last enemy falls.</summary>
    public static Scenario Board(int width, int height) =>
        new(
            new()
            {
                turn = 1,
                stage = 1,
                seededRandom = new SeededRandom(1).SaveState(),
                seededRandomForUpgrades = new SeededRandom(1).SaveState(),
                gridWidth = width,
                gridHeight = height,
                hexTileData =
                [
                    .. from y in Enumerable.Range(0, height)
                    from x in Enumerable.Range(0, width - y % 2)
                    select new HexTileData
                    {
                        x = x,
                        y = y,
                        isOdd = y % 2 == 0,
                        wallTypes = [.. Enumerable.Repeat(Walltype.none, HexDirs.Count)],
                    },
                ],
                maxWaves = EmptyWaves,
                stageData = [.. Enumerable.Range(0, EmptyWaves).Select(_ => new EnemyWave())],
                cylinderData = [.. HexDirs.All.Select(_ => new CylinderData(true, false))],
            }
        );

    public Scenario Hero(int x, int y) => Unit(UnitType.player, x, y);

    public Scenario Barrel(int x, int y) => Unit(UnitType.barrel, x, y);

    public Scenario Cactus(int x, int y) => Unit(UnitType.cactus, x, y, cactus => cactus.isImmovable = true);

    public Scenario Trap(int x, int y) => Unit(UnitType.trap, x, y, trap => trap.isImmuneToFire = true);

    /// <summary>With a timer of 1 it blows up in the next enemy phase.</summary>
    public Scenario Dynamite(int x, int y, int timer = 1) =>
        Unit(UnitType.dynamite, x, y, dynamite => dynamite.dynamiteTimer = timer);

    public Scenario Enemy(UnitItemType kind, int x, int y, Action<UnitData>? prepare = null) =>
        Unit(
            UnitType.enemy,
            x,
            y,
            enemy =>
            {
                enemy.unitItemType = kind;
                enemy.health = kind == UnitItemType.Barell ? 2 : 0;
                prepare?.Invoke(enemy);
            }
        );

    /// <summary>The enemy added last has announced a strike in a direction, at a tile and whoever is on it.</summary>
    public Scenario Aiming(HexTileDir dir, int x, int y)
    {
        var enemy = state.unitData[^1];
        enemy.currentEnemyTargetState = EnemyTargetState.Attack;
        enemy.targetDirToAttack = dir;
        enemy.targetHexToAttack = new() { x = x, y = y };
        enemy.targetUnitToAttack = new() { x = x, y = y };
        enemy.rifleManCanAttack = enemy.unitItemType == UnitItemType.Rifle;
        return this;
    }

    /// <summary>The oil boss on a puddle, which makes this the last stage. He plans his first dive as the game resumes.</summary>
    public Scenario Boss(int x, int y, int health = 3) =>
        Stage(7)
            .LastWave()
            .Oil(x, y)
            .Unit(
                UnitType.boss,
                x,
                y,
                boss => (boss.unitItemType, boss.health, boss.isImmuneToFire) = (UnitItemType.BossOil, health, true)
            );

    public Scenario Unit(UnitType type, int x, int y, Action<UnitData>? prepare = null)
    {
        state.unitData.Add(
            new()
            {
                unitType = type,
                x = x,
                y = y,
            }
        );
        prepare?.Invoke(state.unitData[^1]);
        return this;
    }

    public Scenario Grass(int x, int y) => Tile(x, y, tile => tile.hexTileType = HexTileType.grass);

    public Scenario Oil(int x, int y) => Tile(x, y, tile => tile.hexTileType = HexTileType.oil);

    public Scenario Fire(int x, int y) => Tile(x, y, tile => tile.isBurning = true);

    public Scenario Hole(int x, int y) => Tile(x, y, tile => state.hexTileData.Remove(tile));

    public Scenario StoneWall(int x, int y, HexTileDir side) => Wall(x, y, side, Walltype.StoneWall);

    public Scenario Fence(int x, int y, HexTileDir side) => Wall(x, y, side, Walltype.Fence);

    public Scenario Wall(int x, int y, HexTileDir side, Walltype type) =>
        Tile(
            x,
            y,
            tile =>
            {
                tile.wallPositions.Add(side);
                tile.wallTypes[(int)side] = type;
            }
        );

    public Scenario Ability(AbilityType ability) => With(saved => saved.playerUpgradeData.abilities.Add(ability));

    public Scenario Upgrade(BulletUpgradeType type, int stack = 1) =>
        With(saved => saved.playerUpgradeData.bulletUpgrades.Add(new(type, stack)));

    /// <summary>Empties every chamber but those that face the given directions.</summary>
    public Scenario Loaded(params HexTileDir[] dirs) =>
        With(saved => saved.cylinderData = [.. HexDirs.All.Select(dir => new CylinderData(dirs.Contains(dir), false))]);

    public Scenario ExplosiveBullet(HexTileDir dir) => With(saved => saved.cylinderData[(int)dir] = new(true, true));

    /// <summary>Gives the hero extra turns without end, so that the enemies, fires and fuses stay as he leaves them.</summary>
    public Scenario Frozen() => With(saved => saved.amountOfExtraTurns = 1000);

    /// <summary>No wave is left to come, so the stage ends with its last enemy.</summary>
    public Scenario LastWave() => With(saved => saved.stageData.Clear());

    public Scenario Stage(int stage) => With(saved => saved.stage = stage);

    public Scenario Mode(GameMode mode) => With(saved => saved.gameMode = mode);

    public Scenario Lives(int count) => With(_ => lives = count);

    /// <summary>A daily run on the first day from now that has the mutator.</summary>
    public Scenario Daily(DailyMutators mutator)
    {
        var date = new DateTime(2027, 1, 15, 12, 0, 0, DateTimeKind.Utc);
        while (!MutatorSchedule.For(date).Contains(mutator))
            date = date.AddDays(1);
        return Mode(GameMode.daily).With(saved => saved.dateTime = date.ToString(CultureInfo.InvariantCulture));
    }

    public Scenario With(Action<GameState> change)
    {
        change(state);
        return this;
    }

    /// <summary>Starts the app and plays it up to the open turn on this board.</summary>
    public ScenarioGame Start(HeadlessHost? host = null)
    {
        host ??= new();
        if (state.dateTime is { } day)
            host.StartTime = DateTime.SpecifyKind(DateTime.Parse(day, CultureInfo.InvariantCulture), DateTimeKind.Utc);

        var driver = new GameDriver(host);
        driver.Profile.CreateSaveWithActiveGame(state, canSaveLevelReloadData: true);
        driver.Profile.SavedRun(state.gameMode)!.amountOfRestartsLeft = lives;
        driver.Enter(state.gameMode);
        return new(driver);
    }

    private Scenario Tile(int x, int y, Action<HexTileData> change) =>
        With(saved => change(saved.hexTileData.Single(tile => tile.x == x && tile.y == y)));
}
