namespace Pelmar.Game.Enemies;

// The run of a planned charge, for the ram and the boss alike.
public sealed partial class EnemyAIController
{
    /// <summary>A step happens when the charging figure comes this near its tile.</summary>
    private const float ChargeImpactDistance = 1.5f;

    /// <summary>
    /// Puts the charger on its last tile at once, and carries out each step as its figure gets there. Ends when all
    /// whom it shoved have come to rest.
    /// </summary>
    private IEnumerator<Wait> CoRunCharge(Unit charger, List<MovementStep> steps)
    {
        var end = steps[^1].targetHex;
        var tiles = Board.GetTileDistanceBetweenHexTiles(charger.currentTile, end);

        // The boss rears up for a tile's time even when the first unit in its way keeps it where it is.
        if (charger.unitType == UnitType.boss)
            tiles = Math.Max(1, tiles);
        var seconds = SecondsPerTileRun * tiles;
        List<MovementStep> pending = [.. steps];
        List<Routine> shoves = [];

        charger.Occupy(end);
        yield return charger
            .Node.TweenPosition(end.Position, seconds)
            .Eased(Ease.InSine)
            .OnUpdate(CarryOutStepsInReach);
        charger.Animate(CharacterAnimationType.move, false);
        yield return Wait.All(shoves);

        // A blast on the way may have moved it on the board while its figure ran on.
        if (!charger.isDead)
            charger.Node.LocalPosition = Vector3.Zero;

        void CarryOutStepsInReach()
        {
            foreach (var step in pending.FindAll(IsInReach))
            {
                pending.Remove(step);
                if (CarryOut(step, charger) is { } shove)
                    shoves.Add(shove);
            }
        }

        bool IsInReach(MovementStep step) =>
            Vector3.Distance(step.targetHex.Position, charger.Position) <= ChargeImpactDistance;
    }

    /// <summary>Answers the routine of a shove, which runs on beside the charge.</summary>
    private Routine? CarryOut(MovementStep step, Unit charger)
    {
        var tile = step.targetHex;
        var isBoss = charger.unitType == UnitType.boss;
        Log.Info(isBoss ? $"Next Step: {step.movementType} -> {tile}" : $"NEXT STEP: {step.movementType} tile: {tile}");
        if (isBoss)
        {
            tile.burnTimer = 0;
            tile.Ignite();
        }

        // Whatever stood in the way when the charge was planned may have been blown up since.
        switch (step.movementType, step.pushUnit)
        {
            case (MovementType.breakFence, _):
                tile.BreakWall(step.fenceDir, charger.Position);
                break;
            case (MovementType.pushUnit, { isDead: false } unit):
                return Shove(unit, step.pushDir, isBoss ? BossShoveDistance : 1);
            case (MovementType.breakCactus, { isDead: false } cactus):
                Run(Game.CoRemoveUnit(cactus, charger.Position));
                break;
            case (MovementType.stopAndDie, _):
                Hit(charger, Vector3.Zero, wasFire: true);
                break;
            case (MovementType.dieFromCactus, { isDead: false } cactus):
                Impale(charger, cactus);
                break;
        }
        return null;
    }

    private Routine Shove(Unit unit, HexTileDir dir, int distance)
    {
        Pool.Spawn(Templates.FxDustCloudLarge, unit.Position, Rotations.Euler(Props.Upright));
        Game.ShakeCamera(0.1f, 0.1f);
        if (Board.GetHexTileFromDirection(dir, unit.currentTile) is { } landing)
            Game.CreatePushParticle(unit.currentTile.Node, landing.Position);
        return Run(Game.CoPushUnitTowardsTargetDirection(dir, unit, distance));
    }

    private void Impale(Unit ram, Unit cactus)
    {
        cactus.Node.ShakeScale(0.2f, 0.2f);
        AchievementManager.Instance.ReportAchievementCompleted(AchievementType.killEnemyWithCactus);
        ram.Play(SoundEvent.CactusImpact);
        Hit(ram, cactus.Position);
    }

    /// <summary>Those who were shoved onto unlit oil slide a tile further, all at once.</summary>
    private Wait SlideShovedUnits(List<MovementStep> steps) =>
        Wait.All(
            from step in steps
            where step is { movementType: MovementType.pushUnit, pushUnit.currentTile.isBurning: false }
            select Run(Game.CoSkidOnOil(step.pushUnit!, step.pushDir))
        );

    /// <summary>For each tile, the side to which its unit would be shoved. The threat preview draws them as arrows.</summary>
    private static void PlanShoves(Unit charger, IEnumerable<HexTile> tiles) =>
        charger.pushTileDirections = [.. tiles.Select(tile => Game.GetPushTileDirectionsForTile(tile, charger))];
}
