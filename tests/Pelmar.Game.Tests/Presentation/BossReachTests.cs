/*
 * Plays the boss's animations among barrels and fails when a vertex of one of his active meshes
 * enters a barrel. The barrels are measured once as upright cylinders when the board has started;
 * the animation is then stepped through 1.5 seconds, and at each step the posed vertices are taken
 * to world space and compared with those cylinders. Just the deepest hit is kept, so the failure
 * message names the worst part and its moment.
 */
namespace Pelmar.Game.Tests.Presentation;

public sealed class BossReachTests
{
    private const float StepSeconds = 0.05f;

    // The boss among barrels on all six sides, with the hero off to one side for him to face.
    private static readonly (int X, int Y)[] Around = [(1, 2), (3, 2), (1, 1), (2, 1), (1, 3), (2, 3)];

    [Theory]
    [InlineData(CharacterAnimationType.idle)]
    [InlineData(CharacterAnimationType.move)]
    [InlineData(CharacterAnimationType.moveWindup)]
    [InlineData(CharacterAnimationType.diveTarget)]
    [InlineData(CharacterAnimationType.diveIn)]
    [InlineData(CharacterAnimationType.diveOut)]
    [InlineData(CharacterAnimationType.hit)]
    public void The_boss_keeps_his_arms_and_flame_out_of_the_barrels_beside_him(CharacterAnimationType move)
    {
        var scenario = Scenario.Board(5, 5).Hero(0, 0).Boss(2, 2);
        foreach (var (x, y) in Around)
            scenario.Barrel(x, y);
        using var game = scenario.Start();
        var boss = game.Units(UnitType.boss)[0];
        var figure = boss.unitUI.characterAnimationController!;
        var barrels = game.Units(UnitType.barrel).ConvertAll(Cylinder);

        var deepest = (Depth: 0f, Part: "", Time: 0f);
        figure.Play(move);
        for (var time = 0f; time < 1.5f; time += StepSeconds)
        {
            game.Host.Pass(StepSeconds);
            // The pose must be applied before the vertices are read, since WorldPoints works from
            // the nodes' world matrices.
            figure.animator.Apply();
            foreach (var skin in boss.Node.FindAll<MeshRenderer>().Where(skin => skin.Node.IsActiveInScene))
            {
                foreach (var point in WorldPoints(skin))
                {
                    foreach (var (axis, radius, top) in barrels)
                    {
                        // Positive inside the cylinder: with a radius of 0.5, a vertex 0.4 from
                        // the axis is 0.1 deep. A vertex at or above the barrel's top does not
                        // count.
                        var depth = radius - Vector2.Distance(new(point.X, point.Z), axis);
                        if (point.Y < top && depth > deepest.Depth)
                            deepest = (depth, skin.Node.Parent?.Name ?? "", time);
                    }
                }
            }
        }
        // An exact comparison works here because the depth stays at its initial 0 until a real hit
        // replaces it.
        Assert.True(
            deepest.Depth == 0,
            $"{deepest.Part} {deepest.Depth:0.00} deep in a barrel at {deepest.Time:0.00} s"
        );
    }

    /// <summary>The barrel as an upright cylinder: its axis on the ground, its radius and its top.</summary>
    private static (Vector2 Axis, float Radius, float Top) Cylinder(Unit barrel)
    {
        var axis = new Vector2(barrel.Position.X, barrel.Position.Z);
        var points = barrel.Node.FindAll<MeshRenderer>().SelectMany(WorldPoints).ToList();
        // The radius reaches the vertex farthest from the axis, so the cylinder encloses the whole
        // barrel and takes its widest girth at each height.
        return (axis, points.Max(point => Vector2.Distance(new(point.X, point.Z), axis)), points.Max(point => point.Y));
    }

    private static List<Vector3> WorldPoints(MeshRenderer skin)
    {
        var world = skin.Node.WorldMatrix;
        var points = new List<Vector3>();
        foreach (var vertex in skin.Mesh!.Vertices)
            points.Add(Vector3.Transform(vertex.Position, world));
        return points;
    }
}
