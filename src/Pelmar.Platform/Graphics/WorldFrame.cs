namespace Pelmar.Platform.Graphics;

/// <summary>A corner of an unlit quad in the world.</summary>
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, Color Color);

/// <summary>One picture of the world in the making, to which renderers add themselves.</summary>
public abstract class WorldFrame
{
    /// <summary>Where the camera is.</summary>
    public Vector3 Eye { get; protected set; }

    public Quaternion CameraRotation { get; protected set; }

    public abstract void AddMesh(
        Mesh mesh,
        Material material,
        in Matrix4x4 world,
        Color tint,
        bool castsShadows,
        int sortingOrder
    );

    /// <summary>Starts a group of quads that is sorted as one, by its order and the distance of its centre.</summary>
    public abstract void BeginQuads(Texture? texture, Vector3 centre, int sortingOrder, bool onTop);

    public abstract void AddQuad(in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d);
}
