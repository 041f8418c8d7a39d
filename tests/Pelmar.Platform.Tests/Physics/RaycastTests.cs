/*
 * Casts rays at colliders and checks the exact outline of a hexagon and the choice among several
 * colliders in line.
 */
namespace Pelmar.Platform.Tests.Physics;

public class RaycastTests : EngineFixture
{
    /// <summary>
    /// The flat sides lie at x = ±1 and the tips at z = ±1.155. At x = 0.9 the outline ends at z of
    /// about 0.64, so (0.9, 0.9) misses although it is inside the box.
    /// </summary>
    [Theory]
    [InlineData(0, 1.1f, true)]
    [InlineData(0.95f, 0.5f, true)]
    [InlineData(0.9f, 0.9f, false)]
    [InlineData(1.05f, 0, false)]
    public void A_hexagon_is_hit_up_to_its_edges_but_not_in_the_corners_of_its_box(float x, float z, bool isHit)
    {
        NewNode().Add(new Collider { Shape = ColliderShape.Hexagon, Size = new(2, 0.1f, 2.31f) });

        Assert.Equal(isHit, Raycaster.Cast(new Ray(new(x, 5, z), -Vector3.UnitY)) is not null);
    }

    [Fact]
    public void A_ray_meets_the_nearest_enabled_collider_of_its_layer()
    {
        Collider At(float z, Collider collider) => NewNode().Place(new(0, 0, z)).Add(collider);
        // The farthest is added first, so taking the first match would fail. The expected one is
        // at 5 and its near face at 4.5.
        At(9, new());
        At(2, new() { Enabled = false });
        At(3, new() { Layer = ColliderLayer.Obstacle });
        var expected = At(5, new());

        Assert.Equal(new RayHit(expected, new(0, 0, 4.5f), 4.5f), Raycaster.Cast(new Ray(Vector3.Zero, Vector3.UnitZ)));
    }
}
