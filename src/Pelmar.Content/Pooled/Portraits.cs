/*
 * Adds preview pictures of the foes and of four obstacles to Sprites.Atlas. Register pairs each
 * name with a function that builds the model; Add wraps it in Studio, which puts model and camera
 * under one node, and passes that on to Portrait.Of as another function. Foes are posed figures,
 * while the keg, the dynamite and the cactus are plain meshes stood upright.
 */
using Pelmar.Content.Models;

namespace Pelmar.Content.Pooled;

/// <summary>The manuals' pictures, photographed from the models that stand on the board.</summary>
public static class Portraits
{
    private const float FieldOfView = 16;
    private const float Margin = 1.06f;

    private static readonly Vector2 Pixels = new(640);

    public static void Register()
    {
        foreach (var (item, creature) in CastTemplates.Foes)
            Add($"{item}", () => Posed(creature), pitch: 19);

        AddObstacle(UnitType.trap, () => TrapModel.Build().Place(euler: new(0, 20, 0)), pitch: 40);
        AddObstacle(UnitType.barrel, () => Standing(CargoModels.PowderKeg));
        AddObstacle(UnitType.dynamite, () => Standing(ThrownModels.Dynamite));
        AddObstacle(UnitType.cactus, () => Standing(CactusModel.Mesh));
    }

    private static void Add(string stem, Func<Node> model, float pitch) =>
        Sprites.Atlas.Add(Portrait.Of($"{stem}Preview", Pixels, () => Studio(model(), pitch)));

    /// <summary>
    /// The name gets both suffixes, so UnitType.trap becomes "trapObstaclePreview".
    /// </summary>
    private static void AddObstacle(UnitType type, Func<Node> model, float pitch = 20) =>
        Add($"{type}Obstacle", model, pitch);

    private static Node Standing(Mesh prop) =>
        new Node("prop").Place(euler: Props.Upright).Add(new MeshRenderer(prop)).Node;

    private static Node Posed(Creature creature)
    {
        var figure = creature.Build();
        figure.Animator.Apply();
        figure.Root.LocalEuler = new(0, creature is Ram ? 146 : 162, 0);
        // Done after the root is turned, so that neither pose nor turn leaves a flame leaning.
        figure.Root.FindAll<Fluttering>().ForEach(flame => flame.Node.Rotation = Quaternion.Identity);
        return figure.Root;
    }

    /// <summary>Sets a camera before the model, as near as shows all of it.</summary>
    private static Node Studio(Node model, float pitch)
    {
        var studio = new Node(nameof(Studio));
        studio.Adopt(model);
        var eye = studio.Child("Camera").Place(euler: new(pitch, 0, 0));
        eye.Add(new Camera { FieldOfView = FieldOfView });

        var corners = model
            .FindAll<MeshRenderer>()
            .SelectMany(part =>
                part.Mesh!.Vertices.ToArray().Select(corner => eye.ToLocal(part.Node.ToWorld(corner.Position)))
            )
            .ToList();
        // The corners are in the camera's own axes, so its pitch must be set before they are
        // measured. A model without vertices fails at corners[0].
        var seen = corners.Aggregate(new Bounds(corners[0], corners[0]), (bounds, corner) => bounds.Including(corner));
        // Half the larger side over the tangent of half the angle: a model 2 units across gives
        // 1.06 * 2 / 2 / tan 8°, about 7.5.
        var distance = Margin * MathF.Max(seen.Size.X, seen.Size.Y) / 2 / float.TanPi(FieldOfView / 360);
        // Nearer parts look larger, so a quarter of the depth is added to the distance.
        eye.Position = eye.ToWorld(seen.Center - new Vector3(0, 0, distance + (seen.Size.Z / 4)));
        return studio;
    }
}
