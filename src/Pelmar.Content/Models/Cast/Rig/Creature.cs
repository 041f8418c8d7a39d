using Pelmar.Content.Animations;

namespace Pelmar.Content.Models;

/// <summary>The design of one member of the cast. Its meshes and animations are made once and shared by all its figures.</summary>
public abstract class Creature
{
    /// <summary>How far a body may come to rest from where it fell: less than a tile, so that the dead stay on the board or by it.</summary>
    private const float Reach = 1.8f;

    private readonly Dictionary<string, Mesh> meshes = [];
    private AnimationSet? animations;

    /// <summary>Builds a detached figure that stands on its origin and faces +z.</summary>
    /// <param name="role">What it does in a staged scene, in place of its moves on the board.</param>
    public Figure Build(AnimationSet? role = null)
    {
        var root = new Node(GetType().Name);
        var figure = new Figure(root, root.Add(new Animator(role ?? (animations ??= Animate()))));
        Assemble(figure, root.Child(Joints.Body));
        return figure;
    }

    protected virtual Material Material => Material.Default;

    protected abstract AnimationSet Animate();

    protected abstract void Assemble(Figure figure, Node body);

    /// <summary>Adds a joint that carries a rigid part. Parts modelled by the same method share their mesh.</summary>
    protected Node Part(
        Node parent,
        string joint,
        Vector3 position,
        Action<MeshBuilder> model,
        Material? material = null
    )
    {
        if (!meshes.TryGetValue(model.Method.Name, out var mesh))
            meshes[model.Method.Name] = mesh = Mesh.Build(model);

        var part = parent.Child(joint, position);
        part.Child("characterMesh").Add(new MeshRenderer(mesh, material ?? Material));
        return part;
    }

    /// <summary>Makes a part a piece of the ragdoll, hanging on another piece.</summary>
    protected static RigidBody Limb(Node part, float mass, RigidBody joinedTo, float swing = 60) =>
        part.Add(
            new RigidBody
            {
                Box = BoxOf(part),
                Mass = mass,
                JoinedTo = joinedTo,
                SwingLimit = swing,
            }
        );

    /// <summary>Makes a part fly off by itself when the figure dies.</summary>
    protected static void Loose(Figure figure, Node part, float popSpeed) =>
        figure.ImpulseTargets.Add(
            part.Add(
                new RigidBody
                {
                    Box = BoxOf(part),
                    Mass = 1.1f,
                    PopSpeed = popSpeed,
                    Reach = Reach,
                }
            )
        );

    /// <summary>Makes a part the heavy middle of the ragdoll, which takes the killing blow and meets cacti.</summary>
    protected static RigidBody Core(Figure figure, Node spine, float mass)
    {
        var box = BoxOf(spine);
        spine.Add(
            new Collider
            {
                Center = box.Center,
                Size = box.Size,
                Layer = ColliderLayer.Body,
            }
        );
        var core = spine.Add(
            new RigidBody
            {
                Box = box,
                Mass = mass,
                PopSpeed = 5,
                Reach = Reach,
            }
        );
        figure.ImpulseTargets.Add(core);
        return core;
    }

    /// <summary>Adds eyes that blink, and that stay shut in death.</summary>
    protected void AddEyes(Figure figure, Node head, Vector3 position, Action<MeshBuilder> model)
    {
        var eyes = Part(head, "eyes", position, model);
        eyes.Add(new Blinking());
        eyes.Find<MeshRenderer>()!.CastsShadows = false;
        figure.HiddenInDeath.Add(eyes);
    }

    /// <summary>Adds a small fire, which goes out in death.</summary>
    protected void AddFlame(Figure figure, Node parent, Vector3 position, float height)
    {
        var holder = parent.Child("fire").Place(position, scale: height);
        var flame = Part(holder, "flame", Vector3.Zero, Gear.Flame, Material.Default);
        flame.Add(new Fluttering());
        flame.Find<MeshRenderer>()!.CastsShadows = false;
        figure.HiddenInDeath.Add(holder);
    }

    // The whole of the mesh: a box drawn inside it lets the brims, weapons and shoulders that stick out of it sink into
    // the tiles and walls that the box rests against. A rounded part rests a hair high on its corners instead.
    private static Bounds BoxOf(Node part) => part.Children[0].Get<MeshRenderer>().Mesh!.Bounds;
}
