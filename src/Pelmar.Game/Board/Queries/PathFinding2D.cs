namespace Pelmar.Game.Board;

/// <summary>
/// Finds the enemies' routes. It looks like A* but is not quite: the estimate counts only the way across the board,
/// and <see cref="Step.IsPreferredTo"/> is no total order. Both decide which route an enemy takes, so the list of
/// discovered steps must not become a priority queue.
/// </summary>
public static class PathFinding2D
{
    private const float Tolerance = 0.01f;

    /// <summary>The route over empty tiles and around walls, both ends included; empty when there is none.</summary>
    public static List<HexTile> find6X(LevelGenerator board, HexTile from, HexTile goal, Predicate<HexTile> canEnter)
    {
        List<Step> discovered = [new(from, goal, null)];
        while (NextToExpand(discovered) is { } step)
        {
            if (step.Tile == goal)
                return step.Route();

            step.IsOpen = false;
            foreach (var tile in board.GetFreeNonBlockedAdjacentHexTiles(step.Tile).FindAll(canEnter))
            {
                if (discovered.Find(known => known.Tile == tile) is { } known)
                    known.OfferWayFrom(step);
                else
                    discovered.Add(new Step(tile, goal, step));
            }
        }
        return [];
    }

    private static Step? NextToExpand(List<Step> discovered)
    {
        Step? best = null;
        foreach (var step in discovered)
        {
            if (step.IsOpen && (best is null || step.IsPreferredTo(best)))
                best = step;
        }
        return best;
    }

    private sealed class Step(HexTile tile, HexTile goal, Step? cameFrom)
    {
        private readonly float estimate = MathF.Abs(tile.Node.LocalPosition.X - goal.Node.LocalPosition.X);
        private Step? previous = cameFrom;
        private int stepsTaken = cameFrom is null ? 0 : cameFrom.stepsTaken + 1;

        public HexTile Tile => tile;

        public bool IsOpen { get; set; } = true;

        private float Score => stepsTaken + estimate;

        public bool IsPreferredTo(Step other) =>
            MathF.Abs(Score - other.Score) < Tolerance
                ? Score <= other.Score
                : MathF.Abs(estimate - other.estimate) < Tolerance && estimate <= other.estimate;

        public void OfferWayFrom(Step neighbour)
        {
            if (IsOpen && stepsTaken > neighbour.stepsTaken + 1)
                (previous, stepsTaken) = (neighbour, neighbour.stepsTaken + 1);
        }

        public List<HexTile> Route() => [.. previous?.Route() ?? [], tile];
    }
}
