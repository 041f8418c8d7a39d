namespace Pelmar.Platform.Graphics;

/// <summary>One circle of a lathed shape. A colour, where given, holds from this ring onwards.</summary>
public readonly record struct Ring(float Radius, float Y, Color? Color = null);

public sealed partial class MeshBuilder
{
    /// <summary>Spins a profile, listed from the bottom up, about the y axis and closes both ends. A flat side faces +z.</summary>
    public MeshBuilder Lathe(int sides, Color color, params ReadOnlySpan<Ring> profile)
    {
        var lower = Circle(sides, profile[0].Radius, profile[0].Y);
        Face(profile[0].Color ?? color, Reversed(lower));
        for (var i = 1; i < profile.Length; i++)
        {
            color = profile[i - 1].Color ?? color;
            var upper = Circle(sides, profile[i].Radius, profile[i].Y);
            Band(lower, upper, color);
            lower = upper;
        }
        return Face(profile[^1].Color ?? color, lower);
    }

    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, Color color, int sides = 8, float bevel = 0) =>
        Taper(from, to, radius, radius, color, sides, bevel);

    public MeshBuilder Cone(Vector3 foot, Vector3 tip, float radius, Color color, int sides = 8) =>
        Taper(foot, tip, radius, 0, color, sides);

    /// <summary>A prism from one point to another, with a radius at each end.</summary>
    public MeshBuilder Taper(
        Vector3 from,
        Vector3 to,
        float fromRadius,
        float toRadius,
        Color color,
        int sides = 8,
        float bevel = 0
    )
    {
        float length = Vector3.Distance(from, to);
        using var along = Transformed(Upright(to - from) * Matrix4x4.CreateTranslation(from));
        return Lathe(
            sides,
            color,
            new(Math.Max(0, fromRadius - bevel), 0),
            new(fromRadius, bevel),
            new(toRadius, length - bevel),
            new(Math.Max(0, toRadius - bevel), length)
        );
    }

    public MeshBuilder Sphere(Vector3 centre, float radius, Color color, int sides = 8) =>
        Sphere(centre, new Vector3(radius), color, sides);

    public MeshBuilder Sphere(Vector3 centre, Vector3 radii, Color color, int sides = 8)
    {
        int bands = Math.Max(2, (sides + 2) / 2);
        var profile = new Ring[bands + 1];
        for (var i = 0; i <= bands; i++)
            profile[i] = new Ring(float.SinPi((float)i / bands), -float.CosPi((float)i / bands));
        using var placed = At(centre, scale: radii);
        return Lathe(sides, color, profile);
    }

    /// <summary>A hoop lying flat about the y axis.</summary>
    public MeshBuilder Torus(Vector3 centre, float radius, float thickness, Color color, int sides = 10, int facets = 4)
    {
        using var placed = At(centre);
        Vector3[] Rim(int facet)
        {
            var (sin, cos) = float.SinCosPi(2f * facet / facets);
            return Circle(sides, radius + thickness * cos, thickness * sin);
        }
        for (var i = 0; i < facets; i++)
            Band(Rim(i), Rim(i + 1), color);
        return this;
    }

    public MeshBuilder Tube(ReadOnlySpan<Vector3> path, float radius, Color color, int sides = 6) =>
        Tube(path, [radius], color, sides);

    /// <summary>A closed tube through the points. The last of <paramref name="radii"/> serves all further points.</summary>
    public MeshBuilder Tube(ReadOnlySpan<Vector3> path, ReadOnlySpan<float> radii, Color color, int sides = 6)
    {
        var sections = new Vector3[path.Length][];
        var frame = Matrix4x4.Identity;
        var heading = Vector3.UnitY;
        for (var i = 0; i < path.Length; i++)
        {
            var next = Vector3.Normalize(path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]);
            frame *= Turning(heading, next);
            heading = next;
            var placement = frame * Matrix4x4.CreateTranslation(path[i]);
            var circle = Circle(sides, radii[Math.Min(i, radii.Length - 1)], 0);
            sections[i] = Array.ConvertAll(circle, point => Vector3.Transform(point, placement));
        }
        return Loft(color, sections);
    }

    /// <summary>Skins convex cross-sections of equally many corners, each clockwise seen from the last, and closes both ends.</summary>
    public MeshBuilder Loft(Color color, params ReadOnlySpan<Vector3[]> sections)
    {
        for (var i = 1; i < sections.Length; i++)
            Band(sections[i - 1], sections[i], color);
        return Face(color, Reversed(sections[0])).Face(color, sections[^1]);
    }

    /// <summary>Joins two cross-sections with a strip of faces.</summary>
    public MeshBuilder Band(Vector3[] lower, Vector3[] upper, Color color)
    {
        for (var i = 0; i < lower.Length; i++)
        {
            int next = (i + 1) % lower.Length;
            Face(color, lower[i], lower[next], upper[next], upper[i]);
        }
        return this;
    }

    /// <summary>The corners of a level regular polygon, clockwise seen from above.</summary>
    public static Vector3[] Circle(int sides, float radius, float y)
    {
        var corners = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = float.SinCosPi((2f * i + 1) / sides);
            corners[i] = new Vector3(sin * radius, y, cos * radius);
        }
        return corners;
    }

    private static Vector3[] Reversed(Vector3[] corners) => [.. Enumerable.Reverse(corners)];

    private static Matrix4x4 Upright(Vector3 direction) => Turning(Vector3.UnitY, Vector3.Normalize(direction));

    private static Matrix4x4 Turning(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from, to);
        float angle = MathF.Atan2(axis.Length(), Vector3.Dot(from, to));
        return Matrix4x4.CreateFromAxisAngle(axis.Length() < 1e-5f ? Vector3.UnitX : Vector3.Normalize(axis), angle);
    }
}
