/*
 * A chain is computed from the board as it stands, without changing it. Follow first gathers the
 * blasts in the order in which they set each other off, and From then walks them to give each unit
 * reached a single outcome. A kill outranks a pushback, whichever blast comes first.
 */
namespace Pelmar.Game.Rules;

/// <summary>Works out a chain of blasts as a whole, before any of it happens.</summary>
public static class ExplosionChain
{
    public const int PushDistance = 3;

    public static ExplosionOutcomeData From(LevelGenerator board, Unit explosive)
    {
        var chain = Follow(board, explosive);
        var outcomes = new OrderedDictionary<Unit, ExplosionOutcome>();
        foreach (var (source, centre, neighbours) in chain)
        foreach (var neighbour in neighbours.Where(tile => board.ExplosionCanAffectTile(centre, tile)))
        {
            var dir = board.GetHexTileDirectionFromToForAdjacentHexTiles(centre, neighbour);
            if (neighbour.Occupant is { } victim)
            {
                // A unit already listed keeps the direction and source of the blast that reached
                // it first, and only its outcome becomes a kill. Someone thrown back by blast one
                // but standing next to blast two thus dies with the push direction of blast one.
                outcomes[victim] = outcomes.TryGetValue(victim, out var earlier)
                    ? earlier with
                    {
                        outcomeType = OutcomeType.kill,
                    }
                    : new(victim, OutcomeType.kill, dir, source.Position);
            }

            // Looks one tile past the neighbour, in the same direction. A wall on either side of
            // the neighbour shields the bystander, but a unit standing on the neighbour does not.
            // TryAdd leaves an earlier kill or push untouched.
            if (
                board.GetHexTileFromDirection(dir, neighbour) is { Occupant: { isImmovable: false } bystander } beyond
                && !neighbour.IsWalledFrom(beyond, dir)
                && !centre.wallPositions.Contains(dir)
            )
                outcomes.TryAdd(bystander, new(bystander, OutcomeType.pushback, dir, source.Position));
        }
        return new(chain, [.. outcomes.Values]);
    }

    /// <summary>The units that a blast itself hits.</summary>
    public static IEnumerable<Unit> Victims(LevelGenerator board, Explosion blast) =>
        blast
            .adjacentHexTiles.Where(tile => board.ExplosionCanAffectTile(blast.hexTileWithExplosion, tile))
            .Select(tile => tile.Occupant)
            .OfType<Unit>();

    private static List<Explosion> Follow(LevelGenerator board, Unit first)
    {
        List<Explosion> chain = [BlastOf(first)];
        // The list doubles as a queue and grows during the loop, which a foreach would not allow.
        // With A beside B and B beside C, it becomes A, B, C.
        for (var next = 0; next < chain.Count; next++)
        {
            var (source, centre, neighbours) = chain[next];
            DebugWrapper.Log($"Next explosive to check: {source}");
            foreach (var neighbour in neighbours)
            {
                var canReach = board.ExplosionCanAffectTile(centre, neighbour);
                DebugWrapper.Log($"Explosion: {source} can reach: {neighbour} -> {canReach}");
                // The last test ends the chain: without it, two barrels side by side would set
                // each other off forever.
                if (
                    canReach
                    && neighbour.Occupant is { } victim
                    && neighbour.hexTileUnits.Exists(unit => unit.IsExplosive)
                    && !chain.Exists(blast => blast.explosiveUnit == victim)
                )
                    chain.Add(BlastOf(victim));
            }
        }
        return chain;

        Explosion BlastOf(Unit unit) => new(unit, unit.currentTile, board.GetAdjacentHexTiles(unit.currentTile));
    }
}
