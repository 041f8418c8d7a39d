/*
 * Boxes in points on the ground plane, with a point's z kept as the Y of a Vector2.
 */
namespace Pelmar.Game.Board;

/// <summary>A rectangle on the ground, by its lowest and highest x and z.</summary>
internal readonly record struct GroundArea(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public static GroundArea Around(IEnumerable<Vector3> points)
    {
        // Aggregate gets no seed here, so an empty sequence throws.
        var flat = points.Select(point => new Vector2(point.X, point.Z)).ToList();
        return new GroundArea(flat.Aggregate(Vector2.Min), flat.Aggregate(Vector2.Max));
    }

    public static GroundArea Centred(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public GroundArea Widened(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>
    /// A point exactly on an edge counts as outside.
    /// </summary>
    public bool Contains(Vector2 point) => point.X > Min.X && point.X < Max.X && point.Y > Min.Y && point.Y < Max.Y;
}
