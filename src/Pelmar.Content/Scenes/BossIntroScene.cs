/*
 * Builds the boss's entrance as one stage, moved far from the game board, and one Timeline that
 * runs everything on it. Build sets out land, light and boss, then Film, Ignite and Caption each
 * add their part to the same timeline, and BossIntroSceneController receives the timeline, iris,
 * camera and animator to run them. The parts are held together by Ignition and Dive, in seconds on
 * that timeline: shots, flames and title card take their times from these two, so moving one
 * shifts picture and effects together.
 */
using Pelmar.Content.Animations;
using Pelmar.Content.Effects;
using Pelmar.Content.Models;
using Pelmar.Content.Widgets;

namespace Pelmar.Content.Scenes;

/// <summary>Tarling in his oilfield at nightfall: he bows, takes fire, lights his derricks and dives.</summary>
public static class BossIntroScene
{
    /// <summary>
    /// The caption's order is below the iris's, so the iris closes over the title card.
    /// </summary>
    private const int CaptionOrder = 28;
    private const int IrisOrder = 31;
    internal const float Ignition = 4.3f;
    internal const float Dive = 7.4f;

    // The game scene stays loaded underneath, so this one stands out of its sight.
    private static readonly Vector3 Location = new(1000, 0, 0);
    /// <summary>
    /// Given in the stage's coordinates, as are the camera's viewpoints: the camera is mounted on
    /// the stage, so its numbers stay near zero although the stage stands at x = 1000.
    /// </summary>
    private static readonly Vector3 Face = new(0, 1.8f, 0);

    public static void Build(Node root)
    {
        var stage = root.Child("stage", Location);
        Desert.Build(stage.Child("land"));
        Oilfield.Build(stage);
        stage.AddSun(pitch: 24, yaw: 40, Color.Hex(0xC88CA8), intensity: 0.7f);
        stage.AddOrb(bearing: 14, elevation: 13, size: 230, Color.Hex(0xFFB48A));
        stage.Add(
            new Atmosphere
            {
                Ambient = Color.Hex(0x6A5680),
                Fog = Color.Hex(0x8E3440),
                FogStart = 7,
                FogEnd = 90,
                ShadowDistance = 22,
                Vignette = 0.45f,
            }
        );

        var introduction = BossMoves.Introduction(Cast.Tarling.Physique);
        // Rest is the base pose, and the introduction is held under the state name that the
        // controller defines. The two must agree, or the controller would ask for a state that
        // this set lacks.
        var boss = Cast.Tarling.Build(
            new AnimationSet(Clip.Still(Pose.Rest)).Hold(BossIntroSceneController.IntroState, introduction)
        );
        stage.Adopt(boss.Root).Place(new(0, 0.2f, 0), new(0, 180, 0), scale: 1.2f);

        var camera = stage.AddMountedCamera();
        camera.Background = Color.Hex(0x1E1230);
        var director = root.Add(new Timeline());
        Film(director, camera);
        Ignite(director, stage, boss);
        Caption(director, root);
        // Set once the shots, switches, cues and tracks are all on the timeline.
        director.Time = 0;

        var iris = Iris.Create(IrisOrder);
        root.Adopt(iris.Node);
        root.Add(
            new BossIntroSceneController
            {
                director = director,
                iris = iris,
                shake = camera.Node.Parent!,
                bossAnimator = boss.Animator,
                cam = camera,
            }
        );
    }

    private static void Film(Timeline director, Camera camera)
    {
        // The end of one shot and the start of the next share these two viewpoints, so the camera
        // moves on without a jump at Ignition and at Dive. The only cut is at 2.3 s, where the
        // bearing goes from 186 to 216.
        var close = Viewpoint.Around(Face with { Y = 1.55f }, 182, 2.9f, 1.4f);
        var towering = Viewpoint.Around(Face, 172, 3.5f, 0.6f);
        director
            .Shot(camera, 0, 2.3f, Viewpoint.Around(Face, 200, 8.5f, 0.45f), Viewpoint.Around(Face, 186, 3.3f, 1.1f))
            .Shot(camera, 2.3f, Ignition, Viewpoint.Around(Face, 216, 2.5f, 1.9f), close)
            .Shot(camera, Ignition, Dive, close, towering, Ease.OutCubic)
            .Shot(camera, Dive, 10.6f, towering, Viewpoint.Around(new(0, 0.4f, 0), 150, 5, 4.2f));
    }

    /// <summary>His head catches, then a ring around him, then one derrick after another.</summary>
    private static void Ignite(Timeline director, Node stage, Figure boss)
    {
        // Hung on the head joint, so the flame follows his movements; the other fires stand on the
        // stage.
        Kindle(boss.Joint(Joints.Head).AddFire(new(0, 0.5f, -0.03f), height: 0.95f), Ignition);
        for (var flame = 0; flame < 9; flame++)
        {
            // Nine flames, 27 degrees apart, run from -108 to 108 degrees around his back at a
            // radius of 2.3. The remaining 144 degrees stay open on the side he faces.
            var place = Rotations.Euler(0, 27 * (flame - 4), 0).Turn(new Vector3(0, 0, 2.3f));
            Kindle(
                stage.AddFire(place, height: 1.2f + (0.4f * (flame % 2))),
                Ignition + 0.2f + (0.09f * Math.Abs(flame - 4))
            );
        }
        // The derricks follow the ring: the first lights at 5.1 s and each further one 0.25 s
        // later, in the order of DerrickTops.
        foreach (var (order, top) in Oilfield.DerrickTops.Index())
            Kindle(stage.AddFire(top, height: 3.4f), Ignition + 0.8f + (0.25f * order));

        var glare = stage
            .Child("glare", new(0.4f, 2.2f, -1.8f))
            .Add(
                new Light
                {
                    Color = Color.Hex(0xFF9540),
                    Range = 11,
                    Intensity = 0.35f,
                }
            );
        var embers = stage
            .Child("embers")
            .Add(
                new ParticleSystem(
                    Sprays.Embers with
                    {
                        Area = new(4, 0.2f, 3),
                        Rate = 70,
                        Size = (0.02f, 0.04f),
                        Speed = (1.5f, 3),
                    }
                )
                {
                    // Embers and splash would otherwise start with the scene; the cues below play
                    // them at Ignition and at 8.35 s, just under a second into the dive.
                    PlayOnEnable = false,
                }
            );
        var splash = stage.Child("splash").Add(new ParticleSystem(StageEffects.OilBurst) { PlayOnEnable = false });
        // OutBack overshoots its end, so the glare flares past 1.9 for a moment before it settles
        // there.
        director
            .Track(Ignition, Ignition + 0.4f, rise => glare.Intensity = float.Lerp(0.35f, 1.9f, rise), Ease.OutBack)
            .Cue(Ignition, embers.Play)
            .Cue(Dive + 0.95f, splash.Play);

        void Kindle(Node fire, float at)
        {
            // Put out first, so that the fire is hidden until the timeline switches it on.
            fire.IsActive = false;
            director.Switch(at, fire, true);
        }
    }

    /// <summary>His name and title on a brass-edged board, stamped in as he catches fire, gone as he dives.</summary>
    private static void Caption(Timeline director, Node root)
    {
        var canvas = root.Adopt(Canvas.Create("Caption", CaptionOrder).Rect);
        var card = canvas.Child("TitleCard").Sized(940, 330).At(Anchor.Bottom, 0, 235).Tilted(-2);
        card.AddDropShadow();
        card.AddBackground("plaque");
        card.AddIcon("nail", 40).At(Anchor.Left, 42, 0);
        card.AddIcon("nail", 40).At(Anchor.Right, -42, 0);
        card.AddTerm(Term.BossIntroTitle, TextStyles.Sign with { Size = 50, Color = Palette.Cream }, 760, 64)
            .At(Anchor.Top, 0, -62);
        card.AddDivider(560).Tinted(Palette.Brass).At(Anchor.Top, 0, -108);
        card.AddTerm(Term.Name(nameof(UnitItemType.BossOil)), TextStyles.Banner with { Size = 150 }, 780, 180)
            .At(Anchor.Bottom, 0, 102);

        // Hidden until the first track raises the alpha at 4.8 s. The card shrinks from 1.8 to
        // full size over a slightly longer span, dips just below it through OutBack, and fades
        // within 0.4 s of the dive.
        card.SetAlpha(0);
        director
            .Track(Ignition + 0.5f, Ignition + 0.8f, card.SetAlpha)
            .Track(
                Ignition + 0.5f,
                Ignition + 0.9f,
                landed => card.LocalScale = new(float.Lerp(1.8f, 1, landed)),
                Ease.OutBack
            )
            .Track(Dive, Dive + 0.4f, gone => card.SetAlpha(1 - gone));
    }
}
