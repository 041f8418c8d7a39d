/*
 * Scores every legal action and plays the best. For each one Choose builds an Outlook, the
 * forecast of what the action does, and Worth weighs it against a ThreatMap built once per turn
 * from the board as it stands. Seeded noise is added to each score and grows while no foe is hit,
 * so a stalemate breaks up in time.
 */
using Pelmar.Playtest.Driving;

namespace Pelmar.Playtest.Bots;

/// <summary>Plays to win from what the screen shows: stays alive first, shoots second, and lines up the next shot.</summary>
public sealed class CarefulBot(int seed) : Bot(seed)
{
    /// <summary>Best first. What sets the ground alight or throws things about is as likely to kill the hero.</summary>
    private static readonly List<Enum> Wishes =
    [
        AbilityType.leap,
        AbilityType.halfCylinderSpin,
        AbilityType.multishot,
        AbilityType.doubleShot,
        AbilityType.wallJump,
        AbilityType.swapPosition,
        BulletUpgradeType.range,
        BulletUpgradeType.extraTurnOnFullReload,
        BulletUpgradeType.stun,
        BulletUpgradeType.pierce,
        BulletUpgradeType.reloadOnUnload,
        BulletUpgradeType.ricochet,
    ];

    /// <summary>
    /// Reset by a forecast hit on a foe, not by a confirmed one.
    /// </summary>
    private int turnsWithoutHit;

    public override PlayerAction Choose(GameController game, List<PlayerAction> legal)
    {
        // The longer a fight drags on, the more is left to chance, or it would circle an enemy for ever.
        var restlessness = Math.Min(4 + turnsWithoutHit++, 60) / 100f;
        var threats = new ThreatMap(game);
        // One draw per action: right after a hit the noise is 0.04 times 0 to 99, at most 3.96
        // points; after 56 turns without one it is 0.60 times that, up to 59.4, which can outweigh
        // the 50 of a hit. An empty list of actions throws.
        var (action, outlook) = legal
            .Select(action => (action, outlook: new Outlook(game, action)))
            .MaxBy(each => Worth(game, threats, each.outlook) + Dice.Next(100) * restlessness);
        if (outlook.Hit.Any(unit => unit.IsFoe))
            turnsWithoutHit = 0;
        return action;
    }

    /// <summary>
    /// Returns a place in offered, not in Wishes: where range stands third on offer behind two
    /// lesser wishes, the answer is 2. If no wish is on offer, it takes the first.
    /// </summary>
    protected override int Pick(List<Enum> offered) => offered.IndexOf(Wishes.Find(offered.Contains) ?? offered[0]);

    private static float Worth(GameController game, ThreatMap threats, Outlook outlook)
    {
        var board = game.levelGenerator;
        // Foes that the action should finish off no longer count as targets or dangers.
        var foes = game.units.FindAll(unit => unit.IsFoe && !(outlook.Hit.Contains(unit) && unit.health <= 1));
        var isFreeTurn = game.amountOfExtraTurns > 0 && !outlook.Hit.Contains(game.player);
        var risk =
            isFreeTurn || (foes.Count == 0 && game.IsBossStage && !outlook.Hit.Contains(game.player))
                ? 0
                : threats.RiskAfter(outlook);

        // With nothing left loaded, every direction is scored, so the bot still values a tile with
        // foes in line.
        List<HexTileDir> loaded = outlook.Loaded.Count > 0 ? outlook.Loaded : [.. HexDirs.All];
        var inSights = loaded
            .SelectMany(dir =>
                board.GetShootableUnitsInLineOfWithDirWithMinDistanceAndMaxDistanceForPreview(
                    outlook.Tile,
                    dir,
                    0,
                    game.BulletRange
                )
            )
            .Intersect(foes)
            .ToList();
        var aiming = foes.FindAll(foe => !outlook.Disarms(foe) && threats.CanAimAt(foe, outlook.Tile));
        var exits = board.GetWalkableAdjacentTiles(outlook.Tile).Count(tile => !tile.IsOil);
        var nearest = foes.Select(foe => Vector3.Distance(foe.Position, outlook.Tile.Position) / 2)
            .DefaultIfEmpty()
            .Min();

        // Risk dominates: a risk of 0.125 cancels the 50 points for one foe hit. The aiming
        // penalty is squared, so one foe costs 3, two cost 12 and three cost 27. Distance costs
        // only what lies beyond bullet range.
        return -400 * risk
            + 50 * outlook.Hit.Count(unit => unit.IsFoe)
            + (inSights.Count > 0 ? 8 : 0)
            + (inSights.Intersect(aiming).Any(foe => foe.health <= 1) ? 12 : 0)
            - 3 * aiming.Count * aiming.Count
            - 10 * foes.Count(foe => foe.CarriesBarrel && threats.CanCloseIn(foe, outlook.Tile))
            + 5 * Math.Min(exits, 4)
            + 1.5f * loaded.Count
            - Math.Max(0, nearest - game.BulletRange);
    }
}
