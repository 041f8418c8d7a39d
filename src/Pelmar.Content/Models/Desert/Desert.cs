namespace Pelmar.Content.Models;

/// <summary>The land that every scene stands in: nearly level sand in the middle, then dunes, then mesas in the haze.</summary>
public static class Desert
{
    /// <summary>The height of the sand around the board, whose tiles stand on it.</summary>
    public const float Depth = -0.26f;

    private static readonly Lazy<Mesh[]> Plain = new(() => [.. SandPlain.Patches()]);
    private static readonly Lazy<Mesh[]> Bare = new(() => [SandPlain.Bare()]);
    private static readonly Lazy<Mesh[]> Distance = new(() => [.. Horizon.Sectors()]);

    /// <summary>Lays the desert out around the origin of a new node, with the sand at its height.</summary>
    public static Node Build(Node parent) => Lay(parent, Plain);

    /// <summary>The same with nothing on its level sand, for a scene that moves things across it.</summary>
    public static Node BuildBare(Node parent) => Lay(parent, Bare);

    private static Node Lay(Node parent, Lazy<Mesh[]> ground)
    {
        var desert = parent.Child("Desert");
        if (!Engine.Host.ShowsVisuals)
            return desert;

        foreach (var piece in ground.Value.Concat(Distance.Value))
            desert.Add(new MeshRenderer(piece) { CastsShadows = false });
        return desert;
    }

    /// <summary>The colour of the sand at a place, in broad drifts of pale and ruddy.</summary>
    internal static Color SandAt(Vector3 point)
    {
        var drift =
            Noise.Perlin(point.X * 0.07f + 5, point.Z * 0.11f) * 0.65f
            + Noise.Perlin(point.X * 0.3f, point.Z * 0.36f) * 0.35f;
        return Color.Lerp(Color.Hex(0xC48D5A), Color.Hex(0xE0B47C), Math.Clamp(drift * 2 - 0.5f, 0, 1));
    }

    /// <summary>A face of sand in the colours of its corners.</summary>
    internal static void Sand(this MeshBuilder m, Vector3 a, Vector3 b, Vector3 c) =>
        m.BlendedFace([a, b, c], [SandAt(a), SandAt(b), SandAt(c)]);
}
