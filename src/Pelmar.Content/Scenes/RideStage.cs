namespace Pelmar.Content.Scenes;

/// <summary>The ride between two stages, seen from the side. The rider heads for -x, which is the right of the picture.</summary>
public static class RideStage
{
    private const float Heading = -90;
    private const float PropSeconds = 4.5f;
    private const float PropTravel = 50;

    // Far beyond the sight of the board's camera, and of whatever is left around the board.
    private static readonly Vector3 Location = new(0, 0, 1000);
    private static readonly Vector3 GroundVelocity = new(PropTravel / PropSeconds, 0, 0);

    public static LevelTransitionController Build(Node root, Iris iris)
    {
        var stage = root.Child("LevelTransitionAnchor", Location);
        stage.IsActive = false;
        Treadmill.Build(stage, Heading, GroundVelocity.Length());
        stage.AddSun(pitch: 32, yaw: 150, Color.Hex(0xFFE2B4));
        stage.Add(new Atmosphere { ShadowDistance = 24, FogEnd = 210 });

        var horse = stage.Child("horsePelmar");
        Rider.Build(horse, GroundVelocity).Node.LocalEuler = new(0, Heading, 0);
        var upwind = stage.Child("upwind", new(-PropTravel / 2, 0, 0));

        stage.Add(new RideCamera { Camera = stage.AddMountedCamera(), Rider = horse });
        return root.Child("LevelTransitionController")
            .Add(
                new LevelTransitionController
                {
                    levelTransitionAnchor = stage,
                    horsePelmar = horse,
                    iris = iris,
                    levelTransitionDecoController = upwind.Add(
                        new LevelTransitionDecoController { baseDuration = PropSeconds }
                    ),
                }
            );
    }

    /// <summary>Rides alongside, a little ahead, drifting like a second rider and turning to follow the first.</summary>
    private sealed class RideCamera : Component
    {
        public required Camera Camera { get; init; }

        public required Node Rider { get; init; }

        protected override void OnEnable() => Camera.FieldOfView = 36;

        protected override void LateUpdate()
        {
            var time = (float)(Time.Now % 3600);
            var eye = new Vector3(
                -2.2f + (0.5f * MathF.Sin(time * 0.5f)),
                1.7f + (0.12f * MathF.Sin(time * 0.8f)),
                7.6f
            );
            new Viewpoint(eye, new(Rider.LocalPosition.X * 0.18f, 1.55f, 0)).Apply(Camera.Node);
        }
    }
}
