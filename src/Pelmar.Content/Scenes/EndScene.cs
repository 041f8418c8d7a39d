/*
 * Builds the ending as two sets, showdown and sunset, that share one camera and one Timeline.
 * StageShowdown and StageSunset each add their shots, cues and tracks to it, and at SetChange the
 * timeline turns the first set off and the second on. Build then lays the iris and the credits
 * over both, and gives the timeline, iris and texts to EndSceneController, whose Skip answers the
 * button and whose EndSecondPart is called at RideEnds. Times are seconds on the shared timeline,
 * those of the second set being counted from Ride.
 */
using Pelmar.Content.Animations;
using Pelmar.Content.Models;
using Pelmar.Content.Widgets;

namespace Pelmar.Content.Scenes;

/// <summary>After a won run: Tarling bursts, and Pelmar rides into the sunset under the credits.</summary>
public static class EndScene
{
    /// <summary>
    /// Lower than the credits' order, so that the credits remain visible over the closed iris.
    /// </summary>
    private const int IrisOrder = 30;
    private const int CreditsOrder = 40;
    private const float CreditsPivot = 2.33f;
    /// <summary>
    /// The geyser, the end of the leak and the hat's flight all start from this moment. It falls in
    /// the shot from 6.2 to 9.2 s, as does the hat's landing, so a change here has to be checked
    /// against that shot.
    /// </summary>
    internal const float Burst = 6.85f;
    internal const float HatLands = 8.9f;
    private const float Ride = EndSceneController.RideTime;
    internal const float RideEnds = Ride + 29;
    /// <summary>
    /// Goes both into the ground's speed and to the controller of the props on the horizon, so a
    /// change affects the two together.
    /// </summary>
    private const float PropSeconds = 16;
    private const float PropTravel = 130;

    // Behind the closed iris.
    private const float SetChange = 13.6f;

    private static readonly Vector3 HeroPlace = new(0, 0, -4.6f);
    /// <summary>
    /// The ground moves and the rider does not: 130 units in 16 s is 8.125 units a second towards
    /// -z, so he seems to ride towards +z.
    /// </summary>
    private static readonly Vector3 GroundVelocity = new(0, 0, -PropTravel / PropSeconds);

    // At the last the camera looks down the trail, and Pelmar rides on up the picture, towards the sun.
    private const float FarewellRide = 20;
    private static readonly Viewpoint Farewell = new(new(0.5f, 2.6f, -4), new(0, 0, 7.3f));

    public static void Build(Node root)
    {
        var camera = root.AddMountedCamera();
        var director = root.Add(new Timeline());
        var showdown = root.Child("showdown");
        var sunset = root.Child("sunset");
        // Off until SetChange. Each set has its own sun and atmosphere, so the switch also changes
        // light and fog.
        sunset.IsActive = false;
        StageShowdown(showdown, director, camera);
        StageSunset(sunset, director, camera);
        director.Switch(SetChange, showdown, false).Switch(SetChange, sunset, true);
        director.Time = 0;

        var iris = Iris.Create(IrisOrder);
        root.Adopt(iris.Node);
        var canvas = root.Adopt(Canvas.Create("Credits", CreditsOrder).Rect);
        var credits = canvas.AddTerm(Term.EndCredits, TextStyles.Hud with { Size = 70 }).Aligned(TextAlignment.Top);
        // Each line as it is written: on a narrow screen the whole roll is set smaller rather than break a name.
        (credits.Wraps, credits.SideMargin) = (false, 60);
        // The roll lifts the credits by two screens in 20 s. Their first line starts a screen and a third below the
        // middle, so that it comes up under the rider, high in the picture as he rides away, and reaches his height
        // only once the iris has closed on him. When they fade, the credits stand in the middle of the dark.
        credits.Rect.Pivot = new(0.5f, CreditsPivot);
        // The button is made before the controller, which needs it, and gets its click handler
        // only after the controller exists.
        var skip = canvas.AddIconButton("skipButton", "skip", 110).At(Anchor.BottomRight, -100, 100);
        var hint = canvas
            .AddTerm(Term.EndSkip, TextStyles.Hud, 400, 90)
            .Aligned(TextAlignment.Right)
            .At(Anchor.BottomRight, -380, 100);
        skip.Node.Add(new SideCaption { label = hint });

        var controller = root.Add(
            new EndSceneController
            {
                director = director,
                iris = iris,
                shake = camera.Node.Parent!,
                endSceneDecoController = root.Child("horizon", new(0, 0, 100))
                    .Add(new EndSceneDecoController { baseDuration = PropSeconds }),
                skipButton = skip,
                buttonText = hint.Node,
                creditsText = credits,
            }
        );
        skip.OnClick(controller.Skip);
        // The last camera move and the ride up the picture run until RideEnds + 2, so the picture
        // is still moving when this is called.
        director.Cue(RideEnds, controller.EndSecondPart);
    }

    private static void StageShowdown(Node set, Timeline director, Camera camera)
    {
        Desert.Build(set);
        Oilfield.Build(set);
        set.AddSun(pitch: 30, yaw: 98, Color.Hex(0xFFD8A0), intensity: 1.3f);
        set.Add(
            new Atmosphere
            {
                Ambient = Color.Hex(0xB098B0),
                Fog = Color.Hex(0xF0A070),
                FogStart = 10,
                FogEnd = 190,
                ShadowDistance = 22,
                Vignette = 0.35f,
            }
        );
        camera.Background = Color.Hex(0x6670B0);

        // Both figures wait in the opening pose of their clips until the cue at 0 starts them
        // together.
        var hero = Cast.Hero.Build(Performing(StagedMoves.Victory(Cast.Hero.Physique)));
        var boss = Cast.Tarling.Build(Performing(BossMoves.Demise(Cast.Tarling.Physique)));
        set.Adopt(hero.Root).Place(HeroPlace);
        set.Adopt(boss.Root).Place(new(0, 0.2f, 0), new(0, 180, 0), scale: 1.2f);
        hero.Muzzle.Add(
            new ParticleSystem(
                StageEffects.Smoke with
                {
                    Size = (0.05f, 0.09f),
                    Rate = 14,
                    Lifetime = 1.2f,
                    Speed = 0.2f,
                    Duration = 11,
                }
            )
        );
        // Fixed to the boss's spine, so the leak follows his body.
        var leak = boss
            .Spine.Child("leak", new(0.1f, 0.4f, 0.35f))
            .Add(
                new ParticleSystem(
                    StageEffects.OilBurst with
                    {
                        Burst = 0,
                        Rate = 30,
                        Duration = Burst + 1,
                        Area = default,
                        Direction = new(0.3f, 0.6f, 1),
                        Spread = (0, 9),
                        Speed = (2, 3),
                        Size = (0.05f, 0.11f),
                    }
                )
            );
        // Must not play on enable, or the oil would shoot up as the scene opens instead of at
        // Burst.
        var geyser = set.Child("geyser", new(0, 0.9f, 0))
            .Add(new ParticleSystem(StageEffects.OilBurst) { PlayOnEnable = false });
        director.Cue(0, () => Perform(hero, boss)).Cue(Burst, geyser.Play).Cue(Burst, leak.Stop);
        ThrowHat(set, director);

        // Points the shots look at. The hero's is derived from HeroPlace with its height replaced,
        // so it follows him if he is moved.
        var (bossFace, heroFace, between) = (
            new Vector3(0, 1.75f, 0),
            HeroPlace with
            {
                Y = 1.35f,
            },
            new Vector3(0, 1.6f, -2)
        );
        // Four shots that cut from one to the next at 3.4, 6.2 and 9.2 s. Each starts where the
        // last one ends in time, so a changed length must be carried over to its neighbour.
        director
            .Shot(
                camera,
                0,
                3.4f,
                new(new(1.7f, 1.2f, -6.9f), new(0, 1.4f, -1)),
                new(new(1.1f, 1.45f, -5.5f), bossFace)
            )
            .Shot(
                camera,
                3.4f,
                6.2f,
                Viewpoint.Around(bossFace, 215, 3, 1.7f),
                Viewpoint.Around(bossFace with { Y = 2 }, 165, 2.7f, 2.2f),
                Ease.Linear
            )
            .Shot(
                camera,
                6.2f,
                9.2f,
                Viewpoint.Around(between, -138, 4.9f, 0.9f),
                Viewpoint.Around(between, -122, 5.2f, 1.2f),
                Ease.OutSine
            )
            .Shot(
                camera,
                9.2f,
                13.3f,
                Viewpoint.Around(heroFace with { Y = 1 }, -32, 3.1f, 0.7f),
                Viewpoint.Around(heroFace, -8, 1.6f, 1.25f)
            );
    }

    /// <summary>All that is left of him is his hat, which comes down at Pelmar's feet.</summary>
    private static void ThrowHat(Node set, Timeline director)
    {
        var hat = set.Child("hat").Place(scale: 1.2f);
        hat.Add(new MeshRenderer(Cast.Tarling.HatMesh));
        // Hidden until Burst, when the switch below shows it at the start of its flight.
        hat.IsActive = false;
        // From above the boss's place to (1.35, 0.1, -4.5), just beside the hero.
        var (start, end) = (new Vector3(0, 2.2f, 0), HeroPlace + new Vector3(1.35f, 0.1f, 0.1f));
        // A straight line with a parabola on top: 15 * 0.5 * 0.5 lifts the hat by 3.75 halfway, to
        // a height of 4.9, and by nothing at either end. The spin ends at 729 degrees, two full
        // turns and 9 more, and at 200, which is the pose the second track starts from, so landing
        // shows no jump. That track rocks the hat through five half swings of up to 22 degrees
        // that die away to zero in 0.8 s.
        director
            .Switch(Burst, hat, true)
            .Track(
                Burst,
                HatLands,
                flown =>
                    hat.Place(
                        Vector3.Lerp(start, end, flown) + new Vector3(0, 15 * flown * (1 - flown), 0),
                        new(729 * flown, 200 * flown, 0),
                        1.2f
                    ),
                Ease.Linear
            )
            .Track(
                HatLands,
                HatLands + 0.8f,
                settled => hat.LocalEuler = new(9, 200, 22 * (1 - settled) * float.SinPi(5 * settled)),
                Ease.Linear
            );
    }

    private static void StageSunset(Node set, Timeline director, Camera camera)
    {
        set.AddSun(pitch: 17, yaw: 186, Color.Hex(0xFFB070), intensity: 1.25f);
        set.AddOrb(bearing: 0, elevation: 9, size: 330, Color.Hex(0xFFF0B8));
        set.Add(
            new Atmosphere
            {
                Ambient = Color.Hex(0xA07C98),
                Fog = Color.Hex(0xFF9E5E),
                FogStart = 10,
                FogEnd = 170,
                ShadowDistance = 26,
                Vignette = 0.35f,
            }
        );
        // Treadmill takes the bare speed and a heading, the rider the velocity itself, both from
        // GroundVelocity so that they agree.
        Treadmill.Build(set, heading: 0, GroundVelocity.Length());
        var rider = Rider.Build(set, GroundVelocity);

        var (face, middle) = (new Vector3(0, 2, 0.2f), new Vector3(0, 1.5f, 0));
        // Each of these ends one shot and begins the next, so the ride is a single unbroken camera
        // move from Ride to RideEnds + 2.
        var alongside = Viewpoint.Around(face, 58, 2.3f, 2);
        var behind = Viewpoint.Around(face, 172, 4.6f, 1.3f);
        // The rider himself moves only in the last stretch, 17 s long, covering 20 units towards
        // +z. InSine starts him slowly: halfway through he has gone about 5.9. His wave starts a
        // second before the camera draws level at Ride + 6 and stops a second and a half after it.
        director
            .Shot(camera, Ride, Ride + 6, Viewpoint.Around(middle, 28, 3.4f, 0.6f), alongside)
            .Shot(camera, Ride + 6, Ride + 14, alongside, behind)
            .Shot(camera, Ride + 14, RideEnds + 2, behind, Farewell)
            .Track(
                Ride + 14,
                RideEnds + 2,
                away => rider.Node.LocalPosition = new(0, 0, FarewellRide * away),
                Ease.InSine
            )
            .Cue(Ride + 5, () => rider.Hero.Animator.SetBool("wave", true))
            .Cue(Ride + 7.5f, () => rider.Hero.Animator.SetBool("wave", false));
    }

    /// <summary>A role that holds its opening pose until the timeline says go.</summary>
    private static AnimationSet Performing(Clip performance) =>
        new AnimationSet(performance.Opening).Hold(nameof(Perform), performance);

    /// <summary>
    /// The method's own name is the state name, shared with Performing, so both sides change
    /// together when it is renamed. Figures built without Performing have no such state.
    /// </summary>
    private static void Perform(params Figure[] players) =>
        Array.ForEach(players, player => player.Animator.Play(nameof(Perform)));
}
