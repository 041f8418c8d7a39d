/*
 * Hands a mesh, placed by its node's world matrix, to the frame on each submit, and adds nothing
 * while the mesh is null.
 */
namespace Pelmar.Platform.Graphics;

public sealed class MeshRenderer(Mesh? mesh = null, Material? material = null) : Renderer, ITinted
{
    public Mesh? Mesh { get; set; } = mesh;

    /// <summary>
    /// Falls back to the one shared default, so changing its properties here alters other renderers
    /// using it.
    /// </summary>
    public Material Material { get; set; } = material ?? Material.Default;

    /// <summary>Tints this object alone, at no cost in drawing.</summary>
    public Color Color { get; set; } = Color.White;

    public bool CastsShadows { get; set; } = true;

    public override void Submit(WorldFrame frame)
    {
        if (Mesh is not null)
            frame.AddMesh(Mesh, Material, Node.WorldMatrix, Color, CastsShadows, SortingOrder);
    }
}
