/*
 * Aims, runs and prepares the ram's charge. CoCheckForRamTarget stores the target, the direction,
 * the shove arrows and the tile it aimed from on the unit, and CoCheckForRamAttack later plans
 * from them, aiming afresh if the ram was moved. CoLineUpOrStep drops the old target and looks for
 * a tile to charge from, falling back to a plain step. Results go back through callbacks, since
 * the routines yield only waits.
 */
namespace Pelmar.Game.Enemies;

// The ram charges to the end of the hero's line. With no line to him, it runs to a tile that has one.
public sealed partial class EnemyAIController
{
    private const float RamRestSeconds = 1;

    private IEnumerator<Wait> CoCheckForRamTarget(Unit enemyToAI, Action<bool> callback)
    {
        var aims = HasRunUp(enemyToAI.currentTile);
        if (aims)
        {
            // The target is the end of the run, not the hero's tile: with the hero on the second
            // of five tiles, it is the fifth.
            var target = RunOfRam(enemyToAI.currentTile, DirectionTo(enemyToAI, Hero.currentTile)).Last();
            Log.Info($"{enemyToAI} charges Player");
            Log.Info($"RAM: {enemyToAI} Targets: {target}");
            PlanShoves(enemyToAI, OpenLinesOfRam(enemyToAI.currentTile));
            // Kept so that CoCheckForRamAttack can tell whether the ram was moved after aiming.
            enemyToAI.hextileWhenFirstPushCalculationWasMade = enemyToAI.currentTile;
            yield return Run(CoAimAt(enemyToAI, target));
        }
        callback(aims);
    }

    /// <summary>A charge does not use up the ram's turn, unless it ends badly for the ram or the hero.</summary>
    private IEnumerator<Wait> CoChargeAndCarryOn(Unit ram, Action<bool> callback)
    {
        // Whether it attacked is ignored here; only the state of ram and hero afterwards decides
        // the answer.
        yield return Run(Logged(CoCheckForRamAttack, "has attacked")(ram, _ => { }));
        callback(!ram.CanAct || Hero.isDead);
    }

    private IEnumerator<Wait> CoCheckForRamAttack(Unit enemyToAI, Action<bool> callback)
    {
        var wasMoved = enemyToAI.currentTile != enemyToAI.hextileWhenFirstPushCalculationWasMade;
        // The intent is tested before HideIntent takes it down.
        if (enemyToAI.currentEnemyTargetState == EnemyTargetState.Attack && wasMoved)
            AimFromNewTile(enemyToAI);

        enemyToAI.HideIntent();
        var planner = enemyToAI.targetHexToAttack is { } target ? new RamChargePlanner(Game, enemyToAI, target) : null;
        // Without a target there is no plan and steps is null. An empty plan means the line had no
        // first tile, and only then is the target dropped here.
        var steps = planner?.Plan();
        if (steps is [.., var last])
            yield return Run(CoRamAttack(enemyToAI, planner!.Dir, steps, last));
        else if (steps is not null)
        {
            enemyToAI.ForgetTarget();
            enemyToAI.Figure.ResetAnimationStates();
        }
        callback(steps is { Count: > 0 });
    }

    private IEnumerator<Wait> CoRamAttack(Unit ram, HexTileDir dir, List<MovementStep> steps, MovementStep last)
    {
        // A step of this type ends the plan, so looking at the last one is enough.
        if (last.movementType == MovementType.stopAndDie)
            AchievementManager.Instance.ReportAchievementCompleted(AchievementType.LureRamIntoFire);
        yield return ram.TurnTowards(last.targetHex);
        ram.Animate(CharacterAnimationType.aim, false);
        ram.Animate(CharacterAnimationType.move);
        ram.Animate(CharacterAnimationType.charge);
        yield return Run(CoRunCharge(ram, steps));

        if (ram.CanAct)
            ram.Figure.ResetAnimationStates();
        // The shoved units finish sliding before the ram skids, so it meets them where they came
        // to rest.
        yield return SlideShovedUnits(steps);
        yield return Run(Game.CoSkidOnOil(ram, dir));
        if (ram.CanAct && !Hero.isDead && !steps.Exists(step => step.movementType == MovementType.pushUnit))
            yield return ram.TurnTowards(Hero.currentTile);
    }

    private IEnumerator<Wait> CoLineUpOrStep(Unit ram, Action<bool> callback)
    {
        yield return Wait.Seconds(RamRestSeconds);
        ram.ForgetTarget();

        // The route check also serves CoRepositionRam, which reads the last tile of the route and
        // needs it not to be empty.
        var post = PickForTurn(
            OpenLinesOfRam(ram.currentTile),
            tile => !tile.IsOil && HasRunUp(tile) && FindRoute(ram, tile).Count > 0
        );
        if (post is not null)
            yield return Run(CoRepositionRam(ram, post));
        Log.Info($"{ram} has found target: {post is not null}");
        // Either routine receives the callback. After a move the line is checked again from the
        // tile where the ram really stands.
        yield return Run(post is null ? CoStep(ram, callback) : CoCheckForRamTarget(ram, callback));
    }

    private IEnumerator<Wait> CoRepositionRam(Unit ram, HexTile post)
    {
        Log.Info($"{ram} found tile that has player in sight: {post}");
        ram.Figure.ResetAnimationStates();
        ram.Animate(CharacterAnimationType.move);
        var route = FindRoute(ram, post);
        yield return Run(CoRunAlong(ram, route));
        Log.Info($"{post} -> {route[^1]}");
        yield return ram.TurnTowards(Hero.currentTile);
    }

    /// <summary>A ram that was moved after aiming charges in its old direction.</summary>
    private static void AimFromNewTile(Unit ram)
    {
        Log.Info("REEVALUATE AFTER PUSH");
        var run = RunOfRam(ram.currentTile, ram.targetDirToAttack).ToList();
        // With no tile ahead the target becomes null, and CoCheckForRamAttack then plans no
        // charge.
        ram.targetHexToAttack = run.LastOrDefault();
        if (run.Count == 0)
            return;

        // TryShove looks the arrows up by tile, so those of the old line would not match the new
        // one.
        PlanShoves(ram, run);
        Log.Info($"RAM REEVALUATES: {ram} Targets: {ram.targetHexToAttack}");
    }

    /// <summary>
    /// A hero on the next tile is in line but too close; from two tiles away the ram can charge.
    /// </summary>
    private static bool HasRunUp(HexTile tile) =>
        OpenLinesOfRam(tile).Contains(Hero.currentTile) && !IsBesideHero(tile);

    /// <summary>How far a charge would go. The ram does not see a cactus that stands behind its prey.</summary>
    private static IEnumerable<HexTile> RunOfRam(HexTile from, HexTileDir dir) =>
        Board.Line(from, dir, walls: StoppedBy.StoneWall);

    private static List<HexTile> OpenLinesOfRam(HexTile from) =>
        [.. HexDirs.All.SelectMany(dir => Board.UnobstructedLine(from, dir, LevelGenerator.WholeLine))];
}
