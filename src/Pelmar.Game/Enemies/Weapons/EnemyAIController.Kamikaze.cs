/*
 * Walks a unit towards the hero, arms it once the two touch, and sets it off in a separate attack
 * stage. The stages are linked by suiciderIsActivated: the target check sets it, and the attack
 * check explodes on it without asking again whether the hero is near. When the first step of a
 * move brings the unit into touch, the move runs the target check itself and hands over its
 * callback instead of answering too.
 */
namespace Pelmar.Game.Enemies;

// The kamikaze runs up to the hero, lights its fuses, and a turn later blows up wherever it stands.
public sealed partial class EnemyAIController
{
    /// <summary>
    /// RemoveFuse finds the sparks by these two names alone, so whatever LightFuse spawns has to
    /// carry one of them.
    /// </summary>
    private const string RightFuse = "fuse1";
    private const string LeftFuse = "fuse2";

    /// <summary>Lights the sticks in both hands.</summary>
    public void AddFuse(Unit enemyToAI)
    {
        enemyToAI.fuseInstance = AudioManager.Play(SoundEvent.SuiciderDynamiteFuse, enemyToAI.Node);
        LightFuse(enemyToAI.Figure.item, RightFuse);
        LightFuse(enemyToAI.Figure.item1, LeftFuse);
    }

    /// <summary>Puts out the sparks. The sound is left to the stun or the death that follows.</summary>
    public void RemoveFuse(Unit enemyToAI)
    {
        // The list is completed before the first despawn, because despawning may change the branch
        // that is being walked.
        foreach (var fuse in enemyToAI.Node.Branch().Where(node => node.Name is RightFuse or LeftFuse).ToList())
            Pool.Despawn(fuse);
    }

    private static void LightFuse(Node hand, string name)
    {
        var fuse = Pool.Spawn(Templates.DynamiteFuseParticle, hand);
        fuse.Name = name;
        fuse.Place(new Vector3(-0.6f, 0.04f, -0.04f), new Vector3(0, 0, -90), 0.1f);
        fuse.Find<ParticleSystem>()?.Play();
    }

    private IEnumerator<Wait> CoCheckForExplosiveTarget(Unit enemyToAI, Action<bool> callback)
    {
        var arms = TouchesHero(enemyToAI);
        if (arms)
        {
            amountOfEnemiesTargetingPelmar++;
            enemyToAI.suiciderIsActivated = true;
            enemyToAI.ShowIntent(EnemyTargetState.Explosion);
            yield return enemyToAI.TurnTowards(Hero.currentTile);
            AddFuse(enemyToAI);
            enemyToAI.Animate(CharacterAnimationType.armed);
        }
        callback(arms);
    }

    private IEnumerator<Wait> CoCheckForExplosiveAttack(Unit enemyToAI, Action<bool> callback)
    {
        // The callback reports the value read here, whatever the explosion does to the unit.
        var explodes = enemyToAI.suiciderIsActivated;
        if (explodes)
        {
            enemyToAI.HideIntent();
            RemoveFuse(enemyToAI);
            yield return Run(Game.CoExplode(enemyToAI));
        }
        callback(explodes);
    }

    /// <summary>Takes two steps, or one and arms. It never arms after the second, so the hero has a turn to answer.</summary>
    private IEnumerator<Wait> CoMoveTowardsPlayerExplosive(Unit enemyToAI, Action<bool> callback)
    {
        var goals = Board.GetWalkableAdjacentTiles(Hero.currentTile);
        // The first entry of a route is the tile the unit stands on. A route of start, A, B gives
        // first = A and rest = [B]. No route, or one with a single tile, fails the pattern and
        // ends the move.
        if (ShortestRoute(enemyToAI, goals, shouldAvoidOil: false) is not [_, var first, .. var rest])
        {
            callback(false);
            yield break;
        }

        yield return Run(CoMoveUnit(enemyToAI, first));
        if (enemyToAI.CanAct)
            LogNeighbours(enemyToAI);
        // CanAct is asked again after the step, because the move itself may have left the unit
        // unable to go on.
        if (enemyToAI.CanAct && TouchesHero(enemyToAI))
        {
            yield return Run(Logged(CoCheckForExplosiveTarget, "has found target")(enemyToAI, callback));
            yield break;
        }

        // If the route had only one step, rest is empty and SecondStep gives null unless a detour
        // replaces it.
        if (enemyToAI.CanAct && SecondStep(enemyToAI, goals, rest, hasSlid: first.IsOil) is { } second)
            yield return Run(CoMoveUnit(enemyToAI, second));
        callback(false);
    }

    private static HexTile? SecondStep(Unit kamikaze, List<HexTile> goals, List<HexTile> restOfRoute, bool hasSlid)
    {
        // After a first step onto oil the route is planned again from where the unit now stands,
        // this time round the oil. If there is no such route, the rest of the old one is kept and
        // must pass the neighbour test below.
        if (hasSlid && ShortestRoute(kamikaze, goals, shouldAvoidOil: true) is [_, .. var detour])
            restOfRoute = detour;

        // A slide may have carried it off the route that it had planned.
        return restOfRoute is [var step, ..] && Board.GetWalkableAdjacentTiles(kamikaze.currentTile).Contains(step)
            ? step
            : null;
    }

    /// <summary>
    /// Empty routes mean no way through and must be dropped first, or their count of 0 would win.
    /// With nothing left MinBy returns null; on a tie the earlier goal is taken.
    /// </summary>
    private static List<HexTile>? ShortestRoute(Unit mover, List<HexTile> goals, bool shouldAvoidOil) =>
        goals
            .Select(goal => FindRoute(mover, goal, shouldAvoidOil))
            .Where(route => route.Count > 0)
            .MinBy(route => route.Count);

    private static bool TouchesHero(Unit enemy) =>
        Board.GetUnitsOnNonBlockedAdjacentHexTiles(enemy.currentTile).Contains(Hero);

    private static void LogNeighbours(Unit enemy)
    {
        foreach (var unit in Board.GetUnitsOnNonBlockedAdjacentHexTiles(enemy.currentTile))
            Log.Info($"Unit: {unit}on {unit.currentTile}");
    }
}
