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
        gpu[kind.Mesh].Draw(buffer, first, count);
    }

    private void Use(Material material, bool depthOnly, bool lamps)
    {
        gl.Enable(EnableCap.CullFace);
        var features = IsMoving(material) ? ShaderFeatures.Moving : 0;
        var program = depthOnly
            ? gpu.Use("mesh", "depth", features | ShaderFeatures.Casting)
            : gpu.Use("mesh", "mesh", features | SurfaceFeatures(material) | (lamps ? ShaderFeatures.Lamplit : 0));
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
