/*
 * Registers the factories for scenery, walls, cargo and thrown things with Pool, each call of a
 * factory making a new node around a shared mesh. Plain props go through the private Register and
 * Prop; walls and the cactus gain two colliders by way of Obstacle and Solid; the molotov and the
 * fire arrow get a flame from Alight. Only the burning grass takes a material of its own, because
 * its controller is given that material to work on.
 */
using Pelmar.Content.Effects;
using Pelmar.Content.Models;

namespace Pelmar.Content.Pooled;

/// <summary>Everything on and around the board that is not a figure. Each stands along its own z axis.</summary>
public static class PropTemplates
{
    // Taller than any wall, so that a bullet at chest height still strikes chips from it.
    private const float WallColliderHeight = 1.4f;

    /// <summary>
    /// A copy of the shared flame style with other values, so Sprays.Flames itself is untouched.
    /// </summary>
    private static readonly ParticleStyle Wick = Sprays.Flames with
    {
        Rate = 45,
        Size = (0.25f, 0.42f),
        Lifetime = (0.2f, 0.35f),
    };

    public static void Register()
    {
        Register(Templates.PropGrassPrefab1, GroundCover.Tufts, GroundCover.Grass);
        Register(Templates.PropOilPrefab1, GroundCover.Puddle, GroundCover.Oil);
        Register(Templates.PropBarrelPrefab, CargoModels.PowderKeg);
        Register(Templates.PropBoxPrefab, CargoModels.Crate);
        Register(Templates.PropBarrel, CargoModels.EmptyBarrel);
        Register(Templates.PropBox, CargoModels.OldCrate);
        Register(Templates.PropCart, CargoModels.Cart);
        Register(Templates.PropWheel1, CargoModels.Wheel);
        Register(Templates.PropDynamitePrefab, ThrownModels.Dynamite);
        // Index counts from 0 and the template names from 1, so the first rock is registered as
        // PropRock followed by 1. The stone walls below are numbered the same way.
        foreach (var (index, rock) in RockModels.Variants.Index())
            Register(Templates.PropRock + (index + 1), rock);
        foreach (var (index, wall) in WallModels.StoneWalls.Index())
            Pool.Register(
                Templates.PropWallBrickPrefab + (index + 1),
                () => Wall(wall, WallModels.StoneHeight, 0.25f, thickness: 0.36f)
            );

        Pool.Register(
            Templates.PropWallWoodPrefab1,
            () => Wall(WallModels.Fence, WallModels.FenceHeight, WallModels.PostOffset, thickness: 0.24f)
        );
        Pool.Register(
            Templates.PropCactusPrefab1,
            () =>
                Solid(
                    Obstacle(CactusModel.Mesh, new(0.55f, 0.55f, CactusModel.Height)),
                    new(0.5f, 0.5f, CactusModel.Height)
                )
        );
        Pool.Register(Templates.PropMolotovPrefab, () => Alight(ThrownModels.Molotov, ThrownModels.MolotovWick));
        Pool.Register(Templates.PropFireArrowPrefab, () => Alight(ThrownModels.FireArrow, ThrownModels.ArrowTip));
        Pool.Register(Templates.PropTrapPrefab, Trap);
        Pool.Register(Templates.PropGrassDissolvePrefab, BurningGrass);
    }

    private static void Register(string name, Mesh mesh, Material? material = null) =>
        Pool.Register(name, () => Prop(mesh, material));

    private static Node Prop(Mesh mesh, Material? material = null) =>
        new Node("prop").Add(new MeshRenderer(mesh, material)).Node;

    /// <summary>
    /// The box is centred at half its height along z, so that it stands on the prop's origin
    /// instead of reaching below it.
    /// </summary>
    private static Node Obstacle(Mesh mesh, Vector3 size) =>
        Prop(mesh)
            .Add(
                new Collider
                {
                    Layer = ColliderLayer.Obstacle,
                    Center = new(0, 0, size.Z / 2),
                    Size = size,
                }
            )
            .Node;

    /// <summary>Adds the shape that the fallen stop against, which is the prop's own and not the taller one of bullets.</summary>
    private static Node Solid(Node prop, Vector3 size) =>
        prop.Add(
            new Collider
            {
                Layer = ColliderLayer.Solid,
                Center = new(0, 0, size.Z / 2),
                Size = size,
            }
        ).Node;

    /// <summary>
    /// A wall carries two boxes on one node: the Obstacle one is 0.3 thick and WallColliderHeight
    /// tall whatever the mesh, while the Solid one follows the thickness and height passed in.
    /// </summary>
    private static Node Wall(Mesh mesh, float height, float perchOffset, float thickness)
    {
        var wall = Solid(
            Obstacle(mesh, new(WallModels.Length, 0.3f, WallColliderHeight)),
            new(WallModels.Length, thickness, height)
        );
        // Two places for crows on top of the wall, equally far from its middle. A stone wall has
        // them at x = -0.25 and 0.25, the fence at its post offset.
        List<Node> perches =
        [
            wall.Child("perch", new(-perchOffset, 0, height)),
            wall.Child("perch", new(perchOffset, 0, height)),
        ];
        return wall.Add(new CrowSpawnerController { crowSpawnPoints = perches }).Node;
    }

    /// <summary>
    /// The flame is a child placed at the wick, so it travels and turns with the prop.
    /// </summary>
    private static Node Alight(Mesh mesh, Vector3 wick)
    {
        var prop = Prop(mesh);
        prop.Child("flame", wick).Add(new ParticleSystem(Wick));
        return prop;
    }

    private static Node Trap()
    {
        // The trap model is turned inside an outer node, which leaves the outer node's own
        // rotation free and keeps to the z axis rule of the other props.
        var prop = new Node("prop");
        prop.Adopt(TrapModel.Build()).Place(euler: PropMesh.YAlongZ);
        return prop;
    }

    private static DissolveAnimationController BurningGrass()
    {
        // Copied for each tuft: GroundCover.Grass is also the material of the standing grass,
        // which would otherwise change along with this one.
        var material = GroundCover.Grass.Copy();
        var prop = Prop(GroundCover.Tufts, material);
        var embers = new ParticleSystem(Sprays.Embers with { Rate = 16, Duration = 1.4f, Area = new(0.7f, 0.1f, 0.7f) })
        {
            // The embers wait for a call to Play instead of starting when the prop is enabled; the
            // controller receives them for that.
            PlayOnEnable = false,
        };
        return prop.Add(new DissolveAnimationController { material = material, particles = [prop.Add(embers)] });
    }
}
