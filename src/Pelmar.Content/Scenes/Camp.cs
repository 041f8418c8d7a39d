/*
 * Builds the scene behind the main menu and returns the three parts the menu needs: the day and
 * night cycle, the hero's animator and the snow. Build lays the land, lets Pitch set out gear,
 * plants and figures, then adds camera, fire, moon and stars and hands them to DayNightCycle with
 * a curve or gradient for each thing that changes with the hour. The ByHour helpers make most of
 * these, with time as a fraction of a day. Framing places the camera anew each frame, so it
 * follows changes in the shape of the screen.
 */
using Pelmar.Content.Animations;
using Pelmar.Content.Models;

namespace Pelmar.Content.Scenes;

/// <summary>The hero's camp behind the main menu, and the parts of it that the menu drives.</summary>
/// <param name="Hero">Plays his tune unless the boolean "stop" is set.</param>
public sealed record Camp(DayNightCycle DayNightCycle, Animator Hero, Node Snow)
{
    /// <summary>
    /// Shared by the stones in Pitch and the fire in Build, so that moving it moves both.
    /// </summary>
    private static readonly Vector3 Hearth = new(-0.85f, 0, -1.15f);

    public static Camp Build(Node root)
    {
        Desert.Build(root.Child("land"));
        var hero = Pitch(root);
        var camera = root.AddMountedCamera();
        root.Add(new Framing { Camera = camera });

        var fire = root.Child("campFire", Hearth);
        fire.AddFire(new(0, 0.12f, 0), height: 0.85f);

        var smoke = fire.Child("smoke", new(0, 0.9f, 0)).Add(new ParticleSystem(StageEffects.Smoke));
        var firelight = fire.Child("light", new(0, 0.9f, -0.2f)).Add(new Light { Color = Color.Hex(0xFF9A48) });
        var moon = root.AddOrb(bearing: 4, elevation: 11, size: 70, Color.Hex(0xF2F0FF));

        var cycle = new DayNightCycle
        {
            mainCamera = camera,
            cameraBackgroundColorGradient = ByHour(night: 0x0F1433, dawn: 0x6C78B4, day: 0x4F9AD6, dusk: 0x554A8C),
            directionalLight = root.Child("Sun").Add(new Light(LightKind.Sun)),
            lightColor = ByHour(night: 0x7C8CD8, dawn: 0xFFC8A0, day: 0xFFEFD0, dusk: 0xFFC48C),
            lightIntensity = ByHour(night: 0.4f, day: 1),
            atmosphere = root.Add(
                new Atmosphere
                {
                    FogStart = 14,
                    ShadowDistance = 20,
                    Vignette = 0.35f,
                }
            ),
            ambientLightColor = ByHour(night: 0x3C4274, dawn: 0x9A88A8, day: 0xB8AEBC, dusk: 0x8C84B4),
            fogColorGradient = ByHour(night: 0x30346A, dawn: 0xF8BCA0, day: 0xF2D4AC, dusk: 0xFA9860),
            flickerLight = firelight.Node.Add(new FlickerLight { flickerLight = firelight }),
            fireLightRange = ByHour(night: 8, day: 4),
            fireBaseIntensity = ByHour(night: 1.6f, day: 0.35f),
            flickerAmount = ByHour(night: 0.3f, day: 0.06f),
            flickerSpeed = ByHour(night: 0.11f, day: 0.14f),
            particleSystems =
            [
                (smoke, ByHour(night: 0x6A6488, dawn: 0xE8D0C8, day: 0xF4EEE6, dusk: 0xD8B0A0)),
                (
                    root.AddStars(),
                    new Gradient(
                        (5f / 24, Color.White),
                        (6.5f / 24, Color.Clear),
                        (18.5f / 24, Color.Clear),
                        (20f / 24, Color.White)
                    )
                ),
            ],
            // The cycle fades one picture in and out with the night, and that is the moon.
            logoLine = moon,
            logoLineAlpha = ByHour(night: 1f, day: 0),
        };

        var snow = root.Child("snow", new(-1, 7, 5));
        snow.Add(new ParticleSystem(StageEffects.Snow));
        // The snow is left active here; its node is handed out so that the menu can drive it.
        return new Camp(root.Add(cycle), hero.Animator, snow);
    }

    /// <summary>Sets out the camp's things and who lives there, and answers the hero.</summary>
    private static Figure Pitch(Node root)
    {
        root.Child("hearth", Hearth).Add(new MeshRenderer(CampGear.Hearth));
        root.Child("tent").Place(new(-1.9f, 0, 3.4f), new(0, 158, 0)).Add(new MeshRenderer(CampGear.Tent));
        root.Adopt(Cast.Donkey.Build().Root).Place(new(2.45f, 0, 2.3f), new(0, 214, 0), scale: 1.14f);

        root.Scatter(
                CactusModel.Mesh,
                (1.1f, 15, 1.7f),
                (-7.5f, 9, 0.95f),
                (-13, 22, 1.0f),
                (7, 20, 1.4f),
                (-4, 27, 1.3f)
            )
            .Scatter(RockModels.Variants[0], (3.6f, -0.9f, 0.45f), (-9, 7, 1.1f), (2.2f, 13, 1.4f))
            .Scatter(RockModels.Variants[1], (6.2f, 4.4f, 1.2f), (-5.2f, -1.4f, 0.35f), (-17, 16, 2))
            .Scatter(
                GroundCover.Tufts,
                GroundCover.Grass,
                (3.7f, 0.4f, 0.8f),
                (-4.4f, 3, 0.8f),
                (-6.8f, 0.5f, 0.7f),
                (0.6f, 7, 1),
                (-10, 12, 1)
            );

        // Hero and crow are children of the log and placed relative to it, so moving or turning
        // the log carries both along.
        var seat = root.Child("log").Place(new(0.4f, 0, 0), new(0, 208, 0));
        seat.Add(new MeshRenderer(CampGear.Log));
        seat.Adopt(Cast.Crow.Build().Root).Place(new(-0.88f, 0.45f, 0), new(0, 40, 0));
        var hero = Cast.Hero.Build(StagedMoves.Strumming(Cast.Hero.Physique));
        seat.Adopt(hero.Root).Place(new(0, 0.02f, 0.1f));
        // On the spine instead of the log, so that the guitar moves with his upper body as he
        // plays.
        hero.Spine.Child("guitar")
            .Place(new(0.14f, 0.16f, 0.4f), new(-8, 0, 66))
            .Add(new MeshRenderer(CampGear.Guitar));
        return hero;
    }

    /// <summary>
    /// The day colour is given twice, at 9:30 and 15:30, which keeps it steady between. Night
    /// stands at both ends, at 4:30 and 20:00, so there is no jump in colour at midnight.
    /// </summary>
    private static Gradient ByHour(uint night, uint dawn, uint day, uint dusk)
    {
        (float Hour, uint Rgb)[] keys =
        [
            (4.5f, night),
            (7, dawn),
            (9.5f, day),
            (15.5f, day),
            (18.3f, dusk),
            (20, night),
        ];
        // Keys are fractions of a day: 9:30 becomes 9.5 / 24, about 0.396.
        return new([.. keys.Select(key => (key.Hour / 24, Color.Hex(key.Rgb)))]);
    }

    /// <summary>
    /// The overload for numbers, picked by its two arguments. It has no dawn or dusk of its own:
    /// values go from night to day between 4:30 and 7:00 and back between 18:30 and 20:00.
    /// </summary>
    private static Curve ByHour(float night, float day) =>
        new((4.5f / 24, night), (7f / 24, day), (18.5f / 24, day), (20f / 24, night));

    /// <summary>Keeps the camp clear of the menu, which lies to the left in landscape and above and below in portrait.</summary>
    private sealed class Framing : Component
    {
        public required Camera Camera { get; init; }

        protected override void OnCreate() => (Camera.FieldOfView, Camera.NarrowestAspect) = (36, 0.95f);

        /// <summary>
        /// Runs late in the frame and sets the whole view, so a camera position set earlier in that
        /// frame is overwritten.
        /// </summary>
        protected override void LateUpdate()
        {
            const float Distance = 7.4f;
            // The cast keeps the division from being done in whole numbers, where 1080 by 1920
            // would give 0.
            var aspect = (float)Screen.Width / Screen.Height;
            // In landscape the camera and its target both move left by this much, which shifts the
            // camp to the right of the picture. With a half extent of 0.5 it is 0.42 * 7.4 * 0.5,
            // about 1.55. A square or upright screen gets no shift.
            var aside = aspect > 1 ? 0.42f * Distance * Camera.HalfExtent(aspect).X : 0;
            // A sway of 0.25 to either side that repeats every 28 s. It is added to the camera's
            // position but not to its target, so the view swings gently around the camp. The
            // remainder is taken before the cast to float, so precision does not fade as time
            // grows.
            var drift = 0.25f * float.SinPi((float)(Time.Now / 14 % 2));
            new Viewpoint(new(0.3f - aside + drift, 1.75f, -Distance), new(0.3f - aside, 1.2f, 0)).Apply(Camera.Node);
        }
    }
}
