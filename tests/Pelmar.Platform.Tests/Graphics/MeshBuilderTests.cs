/*
 * Builds meshes from simple shapes and checks their geometry by measurement: volume for closed,
 * outward-facing solids, distinct positions for seams, and face lists for corner sharing. `Solids`
 * pairs each model with its expected volume, and `Names` feeds its keys to the theory, which looks
 * the model up again.
 */
namespace Pelmar.Platform.Tests.Graphics;

public sealed class MeshBuilderTests
{
    private static readonly Color Paint = Color.White;

    /// <summary>
    /// Volumes follow from the shapes. Four sides at radius 1 make a square of area 2, so the prism
    /// of height 1 holds 2 and the cone of length 3 holds 2 × 3 / 3 = 2. The slab is a square of 4
    /// less a notch of 1, times depth 2. A mirrored copy whose winding was not turned back would
    /// count as -1 and cancel its twin.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Model, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(Vector3.One, new(1, 2, 3), Paint), 6),
        ["bevelled box"] = (m => m.Box(Vector3.Zero, new(2), Paint, bevel: 0.01f), 8),
        ["pyramid"] = (m => m.Box(Vector3.Zero, new(1, 3, 1), Paint, taper: 0), 1),
        ["prism pointing down"] = (m => m.Cylinder(Vector3.Zero, -Vector3.UnitY, 1, Paint, sides: 4), 2),
        ["slanted cone"] = (m => m.Cone(Vector3.Zero, new(2, 1, 2), 1, Paint, sides: 4), 2),
        ["sphere"] = (m => m.Sphere(Vector3.UnitX, 1, Paint, sides: 64), 4.18f),
        ["torus"] = (m => m.Torus(Vector3.Zero, 1, 0.5f, Paint, sides: 64), 3.14f),
        ["tube"] = (m => m.Tube([Vector3.Zero, Vector3.UnitZ, new(0, 0, 2)], 1, Paint, sides: 4), 4),
        ["concave slab"] = (m => m.Extrude([new(0, 0), new(0, 2), new(1, 1), new(2, 2), new(2, 0)], 2, Paint), 6),
        ["mirrored pair"] = (
            m => m.BothSides(() => m.Append(Mesh.Build(one => one.Box(new(2), Vector3.One, Paint)))),
            2
        ),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    // A hole, an overlap or a face turned inwards would each change the signed volume.
    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var mesh = Mesh.Build(Solids[name].Model);

        var volume = 0f;
        foreach (var corners in mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
            // The cross product is twice the triangle's area, pointing to the side its winding
            // faces.
            var area = Vector3.Cross(b - a, c - a);
            Assert.True(
                Vector3.Dot(area.Normalized(), corners[0].Normal) > 0.9f,
                "The normal disagrees with the winding."
            );
            // Sums signed tetrahedra from a common point to every face. In a closed mesh the shift
            // by (3, 2, 1) cancels out; without it, a missing face in a plane through the origin
            // would go unnoticed.
            volume += Vector3.Dot(a + new Vector3(3, 2, 1), area) / 6;
        }
        Assert.Equal(Solids[name].Volume, volume, 0.03f);
    }

    [Fact]
    public void Roughening_moves_corners_but_opens_no_seams()
    {
        var mesh = Mesh.Build(m =>
        {
            using (m.Rough(0.2f))
                m.Box(Vector3.Zero, Vector3.One, Paint);
        });

        Assert.NotEqual(Vector3.One, mesh.Bounds.Size);
        // Faces have their own copies of a corner, and copies that moved apart would give more
        // than 8 positions.
        Assert.Equal(8, mesh.Vertices.ToArray().DistinctBy(vertex => vertex.Position).Count());
    }

    // Two colours meet along a seam, so corners on it may be shared by faces of one colour and never across colours.
    [Fact]
    public void An_unlit_mesh_shares_corners_and_keeps_every_face_in_place_and_paint()
    {
        void Model(MeshBuilder m) =>
            m.Lathe(6, Paint, new(0, 0), new(1, 0.5f, Color.Black), new(0.5f, 1), new(0, 1.5f));
        static IEnumerable<(Vector3, Color)> Faces(Mesh mesh) =>
            mesh.Indices.ToArray().Select(index => (mesh.Vertices[index].Position, mesh.Vertices[index].Color));

        var (lit, unlit) = (Mesh.Build(Model), Mesh.BuildUnlit(Model));

        // The comparison is in index order, so sharing corners must not reorder the faces.
        Assert.Equal(Faces(lit), Faces(unlit));
        Assert.Equal(
            lit.Vertices.ToArray().DistinctBy(corner => (corner.Position, corner.Color)).Count(),
            unlit.Vertices.Length
        );
    }
}
