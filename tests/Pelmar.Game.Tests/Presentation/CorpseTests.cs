namespace Pelmar.Game.Tests.Presentation;

public class CorpseTests
{
    // Slack for the contact solver, which lets a resting body sink a hair into what it lies on.
    private const float Sink = 0.03f;

    /// <summary>Corpses flung off the board's edges, against a stone wall and a fence, lie on the ground and in nothing.</summary>
    [Theory]
    [InlineData(UnitItemType.Revolver)]
    [InlineData(UnitItemType.Trapper)]
    [InlineData(UnitItemType.Shotgun)]
    public void Bodies_thrown_off_the_board_and_at_walls_rest_outside_tiles_walls_and_sand(UnitItemType kind)
    {
        using var game = Scenario
            .Board(4, 3)
            .Hero(1, 1)
            .Enemy(kind, 0, 0)
            .StoneWall(0, 0, HexTileDir.Left)
            .Enemy(kind, 3, 0)
            .Enemy(kind, 0, 1)
            .StoneWall(0, 1, HexTileDir.TopLeft)
            .Enemy(kind, 0, 2)
            .Fence(0, 2, HexTileDir.Left)
            .Enemy(kind, 3, 2)
            .Frozen()
            .Start(new HeadlessHost { IsWatched = true });
        var middle = game.Tile(1, 1).Position;
        var dead = game.Enemies;
        foreach (var enemy in dead)
            game.Rules.Run(game.Rules.CoRemoveUnit(enemy, middle with { Y = enemy.Position.Y + 0.6f }));
        game.Host.Pass(2.5f);

        var solids = SceneManager
            .Roots.SelectMany(root => root.FindAll<Collider>())
            .Where(collider => collider.Layer == ColliderLayer.Solid && collider.Node.IsActiveInScene)
            .ToList();
        var sunk =
            from body in dead
            from skin in body.Node.FindAll<MeshRenderer>()
            where skin.Node.IsActiveInScene
            from corner in skin.Mesh!.Vertices.ToArray()
            let point = skin.Node.ToWorld(corner.Position)
            from solid in solids
            let depth = Depth(solid, point)
            where depth > Sink
            select $"{skin.Node.Parent!.Name} {depth:0.00} into {solid.Node.Name}";
        Assert.Empty(sunk.Distinct());
    }

    /// <summary>How far a point lies inside a solid, the shortest way out; negative outside it.</summary>
    private static float Depth(Collider solid, Vector3 point)
    {
        Matrix4x4.Invert(solid.Node.WorldMatrix, out var toLocal);
        var scale = solid.Node.Scale;
        var (local, size) = ((Vector3.Transform(point, toLocal) - solid.Center) * scale, solid.Size * scale);
        Vector3[] sides =
            solid.Shape == ColliderShape.Box
                ? [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ]
                : [Vector3.UnitX, Vector3.UnitY, new(0.5f, 0, 1), new(-0.5f, 0, 1)];
        return sides.Min(side =>
        {
            var across = Vector3.Normalize(side / size);
            return (0.5f / (side / size).Length()) - MathF.Abs(Vector3.Dot(local, across));
        });
    }
}
