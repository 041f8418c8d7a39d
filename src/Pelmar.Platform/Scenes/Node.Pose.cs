namespace Pelmar.Platform.Scenes;

public partial class Node
{
    private Matrix4x4 worldMatrix;
    private bool hasMoved = true;

    public virtual Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set =>
            LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The scale in the world, exact as long as those above are uniform or unturned.</summary>
    public Vector3 Scale
    {
        get => LocalScale * (Parent?.Scale ?? Vector3.One);
        set
        {
            var above = Parent?.Scale ?? Vector3.One;
            if (!Vector3.EqualsAny(above, Vector3.Zero))
                LocalScale = value / above;
        }
    }

    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);

    public Vector3 Right => Rotation.Turn(Vector3.UnitX);

    public Vector3 Up => Rotation.Turn(Vector3.UnitY);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (hasMoved)
            {
                worldMatrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                worldMatrix.Translation = LocalPosition;
                if (Parent is not null)
                    worldMatrix *= Parent.WorldMatrix;
                hasMoved = false;
            }

            return ref worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this node's space; the origin while the node is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns the node's z axis towards a point, unless it stands on it.</summary>
    public void LookAt(Vector3 worldPoint)
    {
        if ((worldPoint - Position).Normalized() is var direction && direction != Vector3.Zero)
            Rotation = Rotations.Look(direction);
    }

    /// <summary>Sets the whole local pose at once; what is left out becomes the origin, no turn and full size.</summary>
    public Node Place(Vector3 position = default, Vector3 euler = default, float scale = 1)
    {
        (LocalPosition, LocalEuler, LocalScale) = (position, euler, new(scale));
        return this;
    }

    /// <summary>Makes this node and those below it work out their world matrix anew.</summary>
    protected void MarkMoved()
    {
        if (hasMoved)
            return;

        hasMoved = true;
        foreach (var child in children)
            child.MarkMoved();
    }
}
