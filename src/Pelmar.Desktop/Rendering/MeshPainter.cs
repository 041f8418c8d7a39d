using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Pelmar.Desktop.Rendering;

/// <summary>What copies of a mesh must share to be drawn in one call.</summary>
internal readonly record struct MeshKind(Mesh Mesh, Material Material, bool IsMirrored);

/// <summary>A frame's mesh instances: gathered, uploaded at once, and drawn in runs.</summary>
internal sealed class MeshPainter(Gpu gpu)
{
    private readonly GL gl = gpu.Gl;
    private readonly uint buffer = gpu.Gl.GenBuffer();
    private readonly List<MeshInstance> instances = [];
    private Material? materialInUse;
    private bool lampsInUse;

    public void Clear() => instances.Clear();

    /// <summary>Answers where the run starts.</summary>
    public int Add(params ReadOnlySpan<MeshInstance> run)
    {
        instances.AddRange(run);
        return instances.Count - run.Length;
    }

    public void Upload()
    {
        gl.BindBuffer(GLEnum.ArrayBuffer, buffer);
        gl.BufferData<MeshInstance>(GLEnum.ArrayBuffer, CollectionsMarshal.AsSpan(instances), GLEnum.StreamDraw);
    }

    /// <summary>To be called whenever another shader may have been used since the last mesh.</summary>
    public void ForgetMaterial() => materialInUse = null;

    /// <summary>Draws copies of a mesh, with the lamps' light where <paramref name="nearLamps"/> says a lamp may reach them.</summary>
    public void Draw(MeshKind kind, int first, int count, bool depthOnly = false, bool nearLamps = true)
    {
        // What moves in the wind may leave its bounds, and what is unlit takes no light from lamps.
        var lamps = !depthOnly && !kind.Material.Unlit && (nearLamps || IsMoving(kind.Material));
        if (kind.Material != materialInUse || lamps != lampsInUse)
            Use(materialInUse = kind.Material, depthOnly, lampsInUse = lamps);
        gl.FrontFace(kind.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gpu[kind.Mesh].Draw(buffer, first, count, depthOnly);
    }

    /// <summary>Every shader a mesh may be drawn with.</summary>
    public static IEnumerable<ShaderKey> Shaders()
    {
        const ShaderFeatures varying =
            ShaderFeatures.Moving
            | ShaderFeatures.Unlit
            | ShaderFeatures.Glossy
            | ShaderFeatures.Dissolving
            | ShaderFeatures.Lamplit;
        // Every subset of the features that vary.
        for (var features = ShaderFeatures.None; features <= varying; features++)
        {
            if ((features & ~varying) != 0)
                continue;
            if ((features & ~ShaderFeatures.Moving) == 0)
                yield return Shader(depthOnly: true, features);
            if (!features.HasFlag(ShaderFeatures.Unlit | ShaderFeatures.Lamplit))
                yield return Shader(depthOnly: false, features);
        }
    }

    /// <summary>The shader for a material, with the lamps' light or without; what is unlit takes none.</summary>
    internal static ShaderKey Shader(Material material, bool depthOnly, bool lamps) =>
        Shader(
            depthOnly,
            (IsMoving(material) ? ShaderFeatures.Moving : 0)
                | SurfaceFeatures(material)
                | (lamps && !material.Unlit ? ShaderFeatures.Lamplit : 0)
        );

    private static ShaderKey Shader(bool depthOnly, ShaderFeatures features) =>
        depthOnly
            ? new("mesh", "depth", (features & ShaderFeatures.Moving) | ShaderFeatures.Casting)
            : new("mesh", "mesh", features);

    private void Use(Material material, bool depthOnly, bool lamps)
    {
        gl.Enable(EnableCap.CullFace);
        var program = gpu.Use(Shader(material, depthOnly, lamps));
        program.Set("motion", new Vector4(material.Sway, material.Wiggle, material.MotionSpeed));
        if (depthOnly)
            return;

        program.Set("materialColor", material.Color.ToVector());
        program.Set("emissive", material.Emissive.ToVector() with { W = material.Unlit ? 1 : 0 });
        program.Set("finish", new Vector4(material.Gloss, material.Dissolve, material.DissolvePattern, 0));
    }

    private static bool IsMoving(Material material) => material.Sway != Vector2.Zero || material.Wiggle > 0;

    private static ShaderFeatures SurfaceFeatures(Material material) =>
        (material.Unlit ? ShaderFeatures.Unlit : 0)
        | (material.Gloss > 0 ? ShaderFeatures.Glossy : 0)
        | (material.Dissolve > 0 ? ShaderFeatures.Dissolving : 0);
}
