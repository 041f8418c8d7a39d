namespace Pelmar.Game.Rules;

// Playing out a chain of blasts.
public sealed partial class GameController
{
    private const float ChainedBlastGap = 0.05f;

    /// <summary>How long the next explosive of a chain waits before it is heard.</summary>
    private float secondaryExplosionDelay = 0.1f;

    /// <summary>Blows a unit up, with all it sets off, and ends when every victim has fallen or come to rest.</summary>
    public IEnumerator<Wait> CoExplode(Unit explosiveUnit)
    {
        ScareCrows();
        DebugWrapper.Log("Explode Start");
        var (chain, outcomes) = ExplosionChain.From(levelGenerator, explosiveUnit);
        chain.ForEach(blast => blast.explosiveUnit.explosiveCanBeCheckedForExplode = false);
        if (chain.Exists(IsKamikazeKillingEnemy))
            Report(AchievementType.killAnEnemyWithKamikazeExplosion);

        explosiveUnit.Play(UnitVoices.Blast(explosiveUnit));
        ShakeCamera(0.2f, 0.15f);
        DebugWrapper.Log($"Explosions: {chain.Count} targets: {outcomes.Count}");
        secondaryExplosionDelay = ChainedBlastGap;

        List<Routine> effects = [];
        foreach (var blast in chain)
        {
            Scorch(blast);
            if (blast.explosiveUnit.unitType != UnitType.boss)
                effects.Add(Run(CoRemoveUnit(blast.explosiveUnit)));
        }
        effects.AddRange(outcomes.ConvertAll(Inflict));
        yield return Wait.All(effects);
        DebugWrapper.Log("Explode done");
    }

    private bool IsKamikazeKillingEnemy(Explosion blast) =>
        blast.explosiveUnit.unitItemType == UnitItemType.Explosive
        && ExplosionChain.Victims(levelGenerator, blast).Any(victim => victim.unitType == UnitType.enemy);

    /// <summary>Sets the ground alight and levels the walls around one blast.</summary>
    private void Scorch(Explosion blast)
    {
        var (source, centre, neighbours) = blast;
        CreateExplosionParticle(Above(centre, 1), source);
        if (!centre.IsOil)
            centre.hexTileUI.ToggleExplodedOverlay(true);
        if (centre.CanCatchFire)
            centre.Ignite();

        foreach (var neighbour in neighbours)
        {
            var dir = DirectionTo(centre, neighbour);
            DebugWrapper.Log($"Explosion wall check: {centre} -> {neighbour} dir: {dir}");
            DebugWrapper.Log($"Has wall: {centre.wallPositions.Contains(dir)}");
            if (neighbour.CanCatchFire && !centre.IsStoneWalledFrom(neighbour, dir))
            {
                // A fire lit in the hero's turn is ticked once before the enemies even act.
                neighbour.burnTimer = isPlayerTurn ? -1 : 0;
                neighbour.Ignite();
            }
            BreakWall(neighbour, dir.Reversed(), source.Position);
        }
        foreach (var side in centre.wallPositions.ToList())
            BreakWall(centre, side, source.Position);
    }

    private Routine Inflict(ExplosionOutcome outcome)
    {
        var (target, type, dir, from) = outcome;
        DebugWrapper.Log($"outcome: {type} -> {target}");
        if (type == OutcomeType.pushback)
            return Run(CoPushUnitTowardsTargetDirection(dir, target, ExplosionChain.PushDistance));
        if (target.unitType == UnitType.boss)
            return Run(CoAttackUnit(target, from));

        if (target.unitType == UnitType.enemy)
            enemiesKilledWithExplosionThisTurn++;
        var hit = Run(CoAttackUnit(target, from, trapShouldBreak: true, wasExplosionDeath: true));
        secondaryExplosionDelay += ChainedBlastGap;
        return hit;
    }
}
