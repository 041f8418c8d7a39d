/*
 * Flings a two-part doll, a trunk with a head joined to it, and checks where it comes to rest.
 * `Doll` builds it with kinematic bodies held in the air, and the tests free them before the blow.
 * `Ground` lays a solid floor whose top is at the given height. The dolls come from the pool, so
 * the first test can also check that a used one is restored.
 */
namespace Pelmar.Platform.Tests.Physics;

public class RagdollTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_flung_doll_lands_in_one_piece_if_watched_and_leaves_the_pool_upright(bool isWatched)
    {
        using var host = new HeadlessHost { IsWatched = isWatched }.Start();
        Ground();
        Pool.Register("doll", () => Doll());
        // The trunk comes before the head, its child, and the indices below rely on that.
        var bodies = Pool.Spawn("doll").FindAll<RigidBody>();
        var (trunk, head) = (bodies[0], bodies[1]);

        head.IsKinematic = trunk.IsKinematic = false;
        trunk.AddImpulse(new(8, 0, 0));
        host.Pass(3);

        // Unwatched, the doll is not simulated and the trunk stays at its height of 2.
        Assert.Equal(isWatched, trunk.Position.X > 1);
        Assert.InRange(trunk.Position.Y, isWatched ? 0 : 2, isWatched ? 0.6f : 2);
        Assert.Equal(0.5f, Vector3.Distance(trunk.Position, head.Position), tolerance: 0.05f);

        Pool.Despawn(trunk.Node.Parent!);
        Pool.Spawn("doll");
        host.Pass(1);
        // The same bodies are handed out again, and the head still stands at 2 + 0.5 after a
        // second, so it is no longer falling.
        Assert.Equal(new Vector3(0, 2.5f, 0), head.Position);
    }

    /// <summary>A hard blow towards a wall, one with a short reach, and one off a raised slab onto lower ground.</summary>
    [Theory]
    [InlineData(true, float.PositiveInfinity, 0f, 0f)]
    [InlineData(false, 3f, 0f, 0f)]
    [InlineData(false, 3f, 1f, -1f)]
    public void A_doll_flung_hard_rests_on_the_ground_short_of_walls_and_within_its_reach(
        bool hasWall,
        float reach,
        float slab,
        float ground
    )
    {
        using var host = new HeadlessHost { IsWatched = true }.Start();
        Ground(ground);
        if (slab > 0)
        {
            // With ground at -1 and a slab of 1, the slab's top is at 0 and it ends 1 m out. A
            // doll that came to rest at the slab's height would break the upper limit of -0.4
            // below.
            var plinth = SceneManager.ActiveRoot.Child("slab", new(0, ground + (slab / 2), 0));
            plinth.Add(new Collider { Layer = ColliderLayer.Solid, Size = new(2, slab, 2) });
        }
        if (hasWall)
        {
            var wall = SceneManager.ActiveRoot.Child("wall", new(1.5f, ground + 2, 0));
            wall.Add(new Collider { Layer = ColliderLayer.Solid, Size = new(0.3f, 4, 4) });
        }
        Pool.Register("doll", () => Doll(reach));
        var bodies = Pool.Spawn("doll").FindAll<RigidBody>();
        bodies.ForEach(body => body.IsKinematic = false);
        bodies[0].AddImpulse(new(60, 5, 0));
        host.Pass(4);

        foreach (var body in bodies)
        {
            // Reach is set on the trunk, and the extra 0.6 leaves room for the head, 0.5 away. The
            // wall's centre is at 1.5, so a body beyond that has gone through.
            Assert.InRange(body.Position.X, -1, hasWall ? 1.5f : reach + 0.6f);
            Assert.InRange(body.Position.Y, ground - 0.05f, ground + 0.6f);
        }
    }

    private static void Ground(float height = 0) =>
        SceneManager
            .ActiveRoot.Child("ground", new(0, height - 1, 0))
            .Add(new Collider { Layer = ColliderLayer.Solid, Size = new(100, 2, 100) });

    private static Node Doll(float reach = float.PositiveInfinity)
    {
        var doll = new Node("doll");
        var box = Bounds.Around(new(0, 0.2f, 0), new(0.4f));
        var trunk = doll.Child("trunk", new(0, 2, 0)).Add(new RigidBody { Box = box, Reach = reach });
        trunk.Node.Child("head", new(0, 0.5f, 0)).Add(new RigidBody { Box = box, JoinedTo = trunk });
        return doll;
    }
}
