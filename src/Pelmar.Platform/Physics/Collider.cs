namespace Pelmar.Platform.Physics;

public enum ColliderLayer
{
    /// <summary>What a pointer can hit.</summary>
    Pickable,

    /// <summary>What only rays that ask for it meet, such as a bullet's.</summary>
    Obstacle,

    /// <summary>Parts of figures, which no ray meets.</summary>
    Body,

    /// <summary>What fallen bodies lie on and stop against, such as the sand, the tiles and walls; no ray meets it.</summary>
    Solid,
}

public enum ColliderShape
{
    Box,

    /// <summary>An upright six-sided prism inside the box, with corners at the front and the back.</summary>
    Hexagon,
}

/// <summary>A solid shape in its node's space that rays can hit while it is enabled.</summary>
public sealed class Collider : Component
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    public ColliderShape Shape { get; set; }

    public ColliderLayer Layer { get; set; }

    /// <summary>A trigger lets ragdolls fall through.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The box around the shape in the world.</summary>
    public Bounds Bounds => Bounds.Around(Center, Size).Transformed(Node.WorldMatrix);

    // Each shape is the space between pairs of planes: the points p of the unit box with |p · normal| ≤ 1/2.
    private static readonly Vector3[] BoxPlanes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
    private static readonly Vector3[] HexagonPlanes = [Vector3.UnitX, Vector3.UnitY, new(0.5f, 0, 1), new(-0.5f, 0, 1)];

    /// <summary>How far along a ray the shape begins, if the ray enters it from outside.</summary>
    public float? Intersect(Ray ray)
    {
        if (!Matrix4x4.Invert(Node.WorldMatrix, out var toLocal))
            return null;

        var origin = (Vector3.Transform(ray.Origin, toLocal) - Center) / Size;
        var direction = Vector3.TransformNormal(ray.Direction, toLocal) / Size;
        var (enter, leave) = (float.NegativeInfinity, float.PositiveInfinity);
        foreach (var normal in Shape == ColliderShape.Box ? BoxPlanes : HexagonPlanes)
        {
            var (start, pace) = (Vector3.Dot(origin, normal), Vector3.Dot(direction, normal));
            var (one, other) = ((-0.5f - start) / pace, (0.5f - start) / pace);
            (enter, leave) = (MathF.Max(enter, MathF.Min(one, other)), MathF.Min(leave, MathF.Max(one, other)));
        }

        return enter >= 0 && enter <= leave && float.IsFinite(enter) ? enter : null;
    }
}
