namespace Pelmar.Content.Models;

/// <summary>The land that every scene stands in: level sand in the middle, then dunes, then mesas in the haze.</summary>
public static class Desert
{
    /// <summary>The height of the sand around the board, whose tiles stand on it.</summary>
    public const float Depth = -0.26f;

    private static readonly Color Ruddy = Color.Hex(0xC48F56);
    private static readonly Color Pale = Color.Hex(0xE2B877);
    private static readonly Lazy<Mesh[]> Plain = new(() => [.. SandPlain.Patches()]);
    private static readonly Lazy<Mesh[]> Bare = new(() => [SandPlain.Bare()]);
    private static readonly Lazy<Mesh[]> Clutter = new(() => [.. SandPlain.Clutter()]);
    private static readonly Lazy<Mesh[]> Distance = new(() => [.. Horizon.Sectors()]);

    /// <summary>Lays the desert out around the origin of a new node, with the sand at its height.</summary>
    public static Node Build(Node parent) =>
        Floor(parent.Child("Desert")).Lay(Distance).Lay(Plain).Lay(Clutter, castsShadows: true);

    /// <summary>The same with nothing on its level sand, for a scene that moves things across it.</summary>
    public static Node BuildBare(Node parent) => Floor(parent.Child("Desert")).Lay(Distance).Lay(Bare);

    /// <summary>The colour of the sand at a place, in broad drifts of pale and ruddy.</summary>
    internal static Color SandAt(Vector3 point)
    {
        var drift =
            Noise.Perlin(point.X * 0.07f + 5, point.Z * 0.11f) * 0.7f
            + Noise.Perlin(point.X * 0.3f, point.Z * 0.36f) * 0.3f;
        return Color.Lerp(Ruddy, Pale, Math.Clamp(drift * 2 - 0.5f, 0, 1));
    }

    /// <summary>A face of sand in the colours of its corners.</summary>
    internal static void Sand(this MeshBuilder m, Vector3 a, Vector3 b, Vector3 c) =>
        m.BlendedFace([a, b, c], [SandAt(a), SandAt(b), SandAt(c)]);

    /// <summary>The level sand, for the fallen to lie on.</summary>
    private static Node Floor(Node desert)
    {
        const float Thickness = 2;
        desert.Add(
            new Collider
            {
                Layer = ColliderLayer.Solid,
                Center = new(0, -Thickness / 2, 0),
                Size = new(2 * SandPlain.HalfWidth, Thickness, 2 * SandPlain.HalfWidth),
            }
        );
        return desert;
    }

    private static Node Lay(this Node desert, Lazy<Mesh[]> pieces, bool castsShadows = false)
    {
        foreach (var piece in Engine.Host.ShowsVisuals ? pieces.Value : [])
            desert.Add(new MeshRenderer(piece) { CastsShadows = castsShadows });
        return desert;
    }
}
