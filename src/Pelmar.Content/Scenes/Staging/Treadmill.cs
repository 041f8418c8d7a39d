using Pelmar.Content.Models;

namespace Pelmar.Content.Scenes;

/// <summary>An endless trail that runs towards its own -z under a rider who stays put, while the horizon stands still.</summary>
public sealed class Treadmill : Component
{
    private const float Length = 44;

    private static readonly Lazy<Mesh> Stretch = new(() => SandPlain.Trail(Length));

    public required float Speed { get; init; }

    /// <param name="heading">The yaw in which the rider seems to go.</param>
    public static void Build(Node stage, float heading, float speed)
    {
        Desert.BuildBare(stage);
        if (!Engine.Host.ShowsVisuals)
            return;

        var belt = stage.Child("trail").Place(euler: new(0, heading, 0)).Child("belt");
        belt.Add(new Treadmill { Speed = speed });
        for (var i = -1; i <= 1; i++)
        {
            var stretch = belt.Child("stretch", new(0, 0, i * Length));
            stretch.Add(new MeshRenderer(Stretch.Value) { CastsShadows = false });
            // Cacti keep well away from the trail: nearer, they would seem to grow out of the rider they pass behind.
            stretch
                .Scatter(
                    CactusModel.Mesh,
                    (-21, 3, 1.3f),
                    (-26, 17, 1.6f),
                    (-23, 31, 1.1f),
                    (13, 9, 1.5f),
                    (19, 35, 1.3f)
                )
                .Scatter(RockModels.Variants[1], (-13, 8, 1.3f), (-5.5f, 23, 0.6f), (15, 24, 1.4f));
        }
    }

    protected override void Update() => Node.LocalPosition = new(0, 0, -(float)(Time.Now * Speed % Length));
}
