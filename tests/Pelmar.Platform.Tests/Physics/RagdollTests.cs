namespace Pelmar.Platform.Tests.Physics;

public class RagdollTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_flung_doll_lands_in_one_piece_if_watched_and_leaves_the_pool_upright(bool isWatched)
    {
        using var host = new HeadlessHost { IsWatched = isWatched }.Start();
        Pool.Register("doll", Doll);
        var bodies = Pool.Spawn("doll").FindAll<RigidBody>();
        var (trunk, head) = (bodies[0], bodies[1]);

        head.IsKinematic = trunk.IsKinematic = false;
        trunk.AddImpulse(new(8, 0, 0));
        host.Pass(3);

        Assert.Equal(isWatched, trunk.Position.X > 1);
        Assert.InRange(trunk.Position.Y, isWatched ? 0 : 2, isWatched ? 0.6f : 2);
        Assert.Equal(0.5f, Vector3.Distance(trunk.Position, head.Position), tolerance: 0.05f);

        Pool.Despawn(trunk.Node.Parent!);
        Pool.Spawn("doll");
        host.Pass(1);
        Assert.Equal(new Vector3(0, 2.5f, 0), head.Position);
    }

    private static Node Doll()
    {
        var doll = new Node("doll");
        var box = Bounds.Around(new(0, 0.2f, 0), new(0.4f));
        var trunk = doll.Child("trunk", new(0, 2, 0)).Add(new RigidBody { Box = box });
        trunk.Node.Child("head", new(0, 0.5f, 0)).Add(new RigidBody { Box = box, JoinedTo = trunk });
        return doll;
    }
}
