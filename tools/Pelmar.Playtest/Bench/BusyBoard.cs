using Pelmar.Playtest.Bots;
using Pelmar.Playtest.Driving;
using Pelmar.Playtest.Shots;

namespace Pelmar.Playtest.Bench;

/// <summary>The busiest board that play reaches: a late expert stage, crowded, burning, and going up in a chain.</summary>
public static class BusyBoard
{
    private const int Seed = 3;
    private const int LateStage = 6;

    /// <summary>Starts the run and stops at an open turn of its sixth stage, with the grass alight.</summary>
    public static GameDriver Set(HeadlessHost host)
    {
        var driver = new GameDriver(host);
        var bot = new CarefulBot(Seed);
        driver.Enter(GameMode.hardcore);
        while (driver.Game.stage < LateStage)
            driver.SkipStage(menu => bot.TakeOffer(driver, menu));
        BoardShots.Fight(driver, bot);
        driver.WaitForTurnOrMenu();

        foreach (var tile in driver.Game.levelGenerator.hexTiles.Where(tile => tile.hexTileType == HexTileType.grass))
            tile.Ignite();
        return driver;
    }

    /// <summary>Sets off every explosive on the board at once, and with them whatever they reach.</summary>
    public static void BlowUp(GameDriver driver)
    {
        var game = driver.Game;
        foreach (var explosive in game.units.Where(unit => unit.IsExplosive).ToList())
            game.Run(game.CoExplode(explosive));
    }
}
