/*
 * Aims at a neighbour in one stage and fires over up to three tiles in another. The attack finds
 * the front tile again with ShotEnd, and CoBlast adds the side tiles from the stored direction.
 * Damage is dealt tile by tile in ProcessTargetTile; the pellets run alongside it, carry no victim
 * and decide nothing about who is hit.
 */
namespace Pelmar.Game.Enemies;

// The shotgun: one blast over the tile in front and the two beside it.
public sealed partial class EnemyAIController
{
    private const int Pellets = 10;
    private const float PelletSeconds = 0.2f;

    private IEnumerator<Wait> CoCheckForShotGunTarget(Unit enemyToAI, Action<bool> callback)
    {
        Log.Info($"{enemyToAI} looks for 3 tiles in front");
        return CoDrawOn(enemyToAI, SpotTarget(enemyToAI, 1, IsBarrelBesideHero), callback);
    }

    /// <summary>A blast uses up the turn even when it hits nothing.</summary>
    private IEnumerator<Wait> CoCheckForShotGunAttack(Unit enemyToAI, Action<bool> callback)
    {
        // Null without an intent or when the way to the front tile is blocked. Then the gun is
        // only lowered and the callback gets false.
        var front = enemyToAI.HasIntent ? ShotEnd(enemyToAI, 1) : null;
        enemyToAI.HideIntent();
        if (front is not null)
            yield return Run(CoBlast(enemyToAI, front));
        else
            enemyToAI.Animate(CharacterAnimationType.aim, false);

        enemyToAI.ForgetTarget();
        callback(front is not null);
    }

    private IEnumerator<Wait> CoBlast(Unit brute, HexTile front)
    {
        var sides = Board.GetAdditionalShotGunTargetTiles(brute.currentTile, brute.targetDirToAttack);
        Log.Info($"{brute} shoots.");
        yield return brute.TurnTowards(front);

        Game.ScareCrows();
        brute.Strike(SoundEvent.BruteAttacks);
        // Not waited for, so the pellets fly while the damage below is being dealt.
        Run(CoCreateShotGunBullets(brute, front, sides));
        yield return Wait.Seconds(PelletSeconds);

        // The hits on all the tiles are started together and waited for as one. The brute may be
        // dead by the end, hence the test before the reload sound.
        yield return Wait.All(sides.Prepend(front).Select(tile => Run(ProcessTargetTile(brute, tile))));
        if (!brute.isDead)
            brute.Play(SoundEvent.BruteReload);
    }

    private IEnumerator<Wait> ProcessTargetTile(Unit brute, HexTile tile)
    {
        if (tile.Occupant is not { } victim || !CanAttackUnit(victim))
            yield break;

        // The mark goes first, while the barrel is still sure to be there.
        UnmarkBarrel(victim);
        yield return Hit(victim, brute.Position, wasShotgun: true);
    }

    private IEnumerator<Wait> CoCreateShotGunBullets(Unit brute, HexTile front, List<HexTile> sides)
    {
        // Each path is checked for destructible walls in turn, and the pellets start only after
        // the last.
        foreach (var tile in sides.Append(front))
            yield return Run(Game.CoCheckForDestructableWallsFromToHexTile(brute.currentTile, tile));

        // With two side tiles the curve bulges one unit beyond the front tile. With one, its
        // control point is the midpoint, so the pellets spread along a straight line. With none
        // the list is empty and no pellet flies.
        var spread = SpreadOfPellets(brute, front.Position);
        spread.Shuffle();
        // The curve has 11 points for 10 pellets, so after the shuffle a random one is left out.
        foreach (var point in spread.Take(Pellets))
            Run(
                Game.CoCreateBulletAnimation(
                    null,
                    brute.Figure.ShotGunAnchor.Position,
                    point,
                    isRicochet: true,
                    hasOffset: false,
                    isExplosive: false
                )
            );
    }

    /// <summary>Points on a curved front through the tiles of the blast, walls or not.</summary>
    private static List<Vector3> SpreadOfPellets(Unit brute, Vector3 front) =>
        Board.GetAdditionalShotGunTargetTilesIgnoringWalls(brute.currentTile, brute.targetDirToAttack) switch
        {
            [var one, var other] => Bezier(one.Position, front + (front - brute.Position).Normalized(), other.Position),
            [var only] => Bezier(only.Position, (only.Position + front) / 2, front),
            _ => [],
        };

    /// <summary>
    /// Quadratic curve by repeated Lerp, with t running from 0 to 1 in steps of 0.1. At t = 0.5 a
    /// point is a quarter start, half control and a quarter end. Without the cast to float, i /
    /// Pellets would be 0 for each i below 10.
    /// </summary>
    private static List<Vector3> Bezier(Vector3 start, Vector3 control, Vector3 end) =>
        [
            .. from i in Enumerable.Range(0, Pellets + 1)
            let t = (float)i / Pellets
            select Vector3.Lerp(Vector3.Lerp(start, control, t), Vector3.Lerp(control, end, t), t),
        ];
}
