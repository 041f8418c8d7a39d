/*
 * Puts a pooled crow on a randomly picked perch with a random heading, and calls its Setup before
 * handing back the node.
 */
namespace Pelmar.Game.Presentation;

/// <summary>The perches of a wall.</summary>
public sealed class CrowSpawnerController : Component
{
    public required List<Node> crowSpawnPoints;

    public Node SpawnCrow()
    {
        var perch = crowSpawnPoints.GetRandom().Position;
        var heading = Rotations.Euler(0, Chance.Range(0, 360), 0);
        var crow = Pool.Spawn(Templates.PropCrow, perch, heading, GameController.Instance.GameAnchor);
        crow.Get<CrowController>().Setup();
        return crow;
    }
}
