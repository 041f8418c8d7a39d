using Pelmar.Playtest.Bots;
using Pelmar.Playtest.Driving;

namespace Pelmar.Playtest.Shots;

/// <summary>Every stage of an expert run, a few turns into the fight.</summary>
public static class BoardShots
{
    private const int Seed = 3;
    private const int TurnsIn = 6;
    private const int AblazeStage = 6;

    public static void Take(Studio studio)
    {
        using var driver = studio.Launch(Seed);
        var bot = new CarefulBot(Seed);
        driver.Enter(GameMode.hardcore);
        while (true)
        {
            Fight(driver, bot);
            driver.Host.Pass(1);
            studio.Take($"board-stage-{driver.Game.stage}");
            if (driver.Game.stage == AblazeStage)
                TakeAblaze(studio, driver);
            if (!driver.Game.HasNextStage)
            {
                TakeHeroHidden(studio, driver);
                return;
            }
            driver.SkipStage(menu => bot.TakeOffer(driver, menu));
        }
    }

    /// <summary>The same board with its grass alight, to show what the fire lights.</summary>
    private static void TakeAblaze(Studio studio, GameDriver driver)
    {
        foreach (var tile in driver.Game.levelGenerator.hexTiles.Where(tile => tile.hexTileType == HexTileType.grass))
            tile.Ignite();
        driver.Host.Pass(1);
        studio.Take($"board-stage-{driver.Game.stage}-ablaze");
    }

    /// <summary>
    /// A foe set down on the tile just in front of the hero, which shows him through it and keeps its shadow. Only its
    /// figure moves, not the foe on the board, so this is the series' last picture.
    /// </summary>
    private static void TakeHeroHidden(Studio studio, GameDriver driver)
    {
        var game = driver.Game;
        var eye = Camera.Main!.Position;
        var front = game
            .levelGenerator.GetAdjacentHexTiles(game.player.currentTile)
            .MinBy(tile => Vector3.DistanceSquared(tile.Position, eye));
        var foe = game.units.Find(unit => unit.unitType is UnitType.enemy or UnitType.boss && !unit.isDead);
        if (front is null || foe is null)
            return;
        foe.Node.Position = front.Position;
        driver.Host.Pass(1);
        studio.Take("board-hero-hidden");
    }

    /// <summary>Keeps on the move without killing, so that the board fills up, and stops when no step is safe.</summary>
    public static void Fight(GameDriver driver, Bot bot)
    {
        for (var turn = 0; turn < TurnsIn; turn++)
        {
            var threats = new ThreatMap(driver.Game);
            var safeSteps = PlayerAction
                .AllLegal(driver.Game)
                .FindAll(action => action is Step && threats.RiskAfter(new Outlook(driver.Game, action)) == 0);
            if (safeSteps.Count == 0)
                return;

            driver.Perform(bot.Choose(driver.Game, safeSteps));
            driver.WaitForTurnOrMenu();
        }
    }
}
