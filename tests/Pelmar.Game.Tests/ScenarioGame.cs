using Pelmar.Playtest.Driving;
using Pelmar.Playtest.Playing;

namespace Pelmar.Game.Tests;

/// <summary>
/// A running <see cref="Scenario"/>. Each action goes through the input layer and returns when the next turn or a menu
/// opens.
/// </summary>
public sealed class ScenarioGame(GameDriver driver) : IDisposable
{
    public GameDriver Driver => driver;

    public HeadlessHost Host => driver.Host;

    public GameController Rules => driver.Game;

    public Unit Hero => Rules.player;

    public List<Unit> Enemies => Units(UnitType.enemy);

    public Menu? Menu => driver.OpenMenu;

    public ActiveSaveGame? SavedRun => driver.Profile.SavedRun(Rules.gameMode);

    /// <summary>The way the cylinder turns with the coming actions.</summary>
    public CylinderRotationDir Spin { get; set; }

    /// <summary>The directions of the board in which a bullet faces.</summary>
    public List<HexTileDir> Loaded =>
        [.. HexDirs.All.Where(dir => Rules.cylinderController.ChamberFacing(dir).hasBullet)];

    /// <summary>The tiles that show red, row by row.</summary>
    public List<(int X, int Y)> DeadlyTiles =>
        [.. Rules.levelGenerator.hexTiles.Where(tile => tile.hexTileUI.isDeadly).Select(tile => (tile.x, tile.y))];

    public List<Unit> Units(UnitType type) => Rules.units.FindAll(unit => unit.unitType == type);

    public HexTile Tile(int x, int y) => Rules.levelGenerator.TileAt(x, y);

    public HexTile Beside(HexTileDir dir) => Rules.levelGenerator.GetHexTileFromDirection(dir, Hero.currentTile)!;

    public void Move(HexTileDir dir) => Play(new Step(Beside(dir), Spin));

    public void Shoot(HexTileDir dir) => UseChamber(dir, isShot: true);

    public void Unload(HexTileDir dir) => UseChamber(dir, isShot: false);

    /// <summary>Spends the turn on unloading some chamber that faces nothing.</summary>
    public void Pass() => Unload(Loaded.First(dir => !Rules.cylinderController.ChamberFacing(dir).canShootTarget));

    public void Use(AbilityType ability, int x, int y) => Play(new UseAbility(ability, Tile(x, y), Spin));

    /// <summary>Answers the death warning that the last action brought up.</summary>
    public void AnswerWarning(bool goesAhead)
    {
        driver.AnswerWarning(Assert.IsType<DeathWarningMenuController>(Menu), goesAhead);
        Settle();
    }

    /// <summary>Runs a rule by itself, to its end.</summary>
    public void Run(IEnumerator<Wait> rule)
    {
        var routine = Rules.Run(rule);
        Host.StepUntil(() => routine.IsDone);
    }

    /// <summary>Kills the app and continues the run.</summary>
    public void Resume()
    {
        var mode = Rules.gameMode;
        driver.Relaunch();
        driver.Enter(mode);
    }

    /// <summary>Waits for the next turn or menu.</summary>
    public void Settle()
    {
        if (driver.WaitForTurnOrMenu() is null)
            Invariants.Check(Rules);
    }

    public void Dispose() => driver.Dispose();

    private void UseChamber(HexTileDir dir, bool isShot)
    {
        Assert.Equal(isShot, Rules.cylinderController.ChamberFacing(dir).canShootTarget);
        Play(new UseChamber(dir, Spin));
    }

    private void Play(PlayerAction action)
    {
        driver.Perform(action);
        Settle();
    }
}
