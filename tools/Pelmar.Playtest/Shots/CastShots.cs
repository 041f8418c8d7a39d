/*
 * Photographs the creatures on an otherwise empty desert scene. Take runs the series in turn on
 * one launched game: the line-ups, the deaths, then the animation strips. Each picture starts from
 * OpenSet, which loads a fresh scene with its own light and camera, and Arrange, which builds the
 * figures and stands them in rows on it. The helpers then pose the figures through their animators
 * or hand them to the physics, let the host run on, and take the shot.
 */
using Pelmar.Content.Models;
using Pelmar.Content.Pooled;
using Pelmar.Content.Scenes;

namespace Pelmar.Playtest.Shots;

/// <summary>The cast on bare sand: lined up, move by move in strips of frames, and dead.</summary>
public static class CastShots
{
    /// <summary>
    /// Both the number of poses in a strip and the number of figures in a row, so each strip fills
    /// exactly one row of the sheet.
    /// </summary>
    private const int Frames = 8;
    private const int StripsPerSheet = 4;
    private const float Spacing = 2.5f;
    private const float RowDepth = 6;

    /// <summary>
    /// The hero has to stay first, because the attack strips leave him out by skipping one entry.
    /// </summary>
    private static readonly Creature[] Fighters = [Cast.Hero, .. CastTemplates.Foes.Values];

    public static void Take(Studio studio)
    {
        using var driver = studio.Launch();
        LineUp(studio, driver.Host);
        Deaths(studio, driver.Host);
        Strips(
            studio,
            driver.Host,
            "hero",
            [
                (Cast.Hero, "move"),
                (Cast.Hero, "attack"),
                (Cast.Hero, "spin"),
                (Cast.Hero, "reload"),
                (Cast.Hero, "push"),
                (Cast.Hero, "leap"),
                (Cast.Hero, "wallJump"),
                (Cast.Hero, "whistle"),
                (Cast.Hero, "tackle"),
                (Cast.Hero, "pushed"),
                (Cast.Hero, "dizzy"),
            ]
        );
        // Each foe is built once here just to ask its animator for an attack; those without one
        // would have no strip to show. These trial figures are not put on a set.
        Strips(
            studio,
            driver.Host,
            "attacks",
            [
                .. Fighters
                    .Skip(1)
                    .Select(foe => (foe, "attack"))
                    .Where(strip => strip.foe.Build().Animator.HasParameter("attack")),
            ]
        );
        Strips(
            studio,
            driver.Host,
            "foes",
            [
                (Cast.Trapper, "push"),
                (Cast.Cowgirl, "pull"),
                (Cast.Coward, "hit"),
                (Cast.Kamikaze, "armed"),
                (Cast.Ram, "move"),
                (Cast.Tarling, "diveIn"),
                (Cast.Tarling, "diveOut"),
                (Cast.Tarling, "hit"),
            ]
        );
    }

    private static void LineUp(Studio studio, HeadlessHost host)
    {
        var set = OpenSet(host, pitch: 24, distance: 53);
        Arrange(set, [.. Fighters, Cast.Donkey, Cast.Crow], yaw: 165, rowDepth: 7);
        host.Pass(0.5f);
        studio.Take("cast-line-up");

        set = OpenSet(host, pitch: 45, distance: 56);
        foreach (var figure in Arrange(set, Fighters, yaw: 110, rowDepth: 5))
        {
            foreach (var threat in (string[])["aim", "armed", "moveWindup"])
                figure.Animator.SetBool(threat, true);
            figure.Animator.SetFloat(CharacterAnimationController.DangerParameter, 1);
        }
        host.Pass(0.5f);
        studio.Take("cast-aiming");
    }

    private static void Deaths(Studio studio, HeadlessHost host)
    {
        var set = OpenSet(host, pitch: 45, distance: 66);
        var figures = Arrange(set, Fighters, yaw: 180, rowDepth: 6);
        host.Step();
        foreach (var figure in figures)
        {
            // The animator goes off first, so that it no longer poses the bodies that physics is
            // about to move.
            figure.Animator.Enabled = false;
            figure.HiddenInDeath.ForEach(part => part.IsActive = false);
            figure.Root.FindAll<RigidBody>().ForEach(body => body.IsKinematic = false);
            // Normalizing makes the push equally strong whatever its slant: 65 in all, slightly
            // upwards and away from the camera.
            figure.ImpulseTargets[0].AddImpulse(new Vector3(0, 0.25f, 1).Normalized() * 65);
        }
        host.Pass(0.3f);
        studio.Take("cast-falling");
        host.Pass(2.5f);
        studio.Take("cast-fallen");
    }

    private static void Strips(Studio studio, HeadlessHost host, string name, (Creature Who, string State)[] strips)
    {
        // Eleven hero strips make sheets of 4, 4 and 3, saved as moves-hero-1 to moves-hero-3.
        foreach (var (number, sheet) in strips.Chunk(StripsPerSheet).Index())
        {
            var set = OpenSet(host, pitch: 26, distance: 60);
            var figures = Arrange(
                set,
                [.. sheet.SelectMany(strip => Enumerable.Repeat(strip.Who, Frames))],
                yaw: 115,
                RowDepth
            );
            // Arrange keeps the order of the creatures, so the index tells both strip and pose.
            // Figure 10 is in strip 10 / 8 = 1 and starts its state at 2 / 8 = 0.25; the last pose
            // of a strip is at 0.875.
            foreach (var (index, figure) in figures.Index())
            {
                var state = sheet[index / Frames].State;
                if (state == "hit" && sheet[index / Frames].Who == Cast.Coward)
                    figure.Item.IsActive = false;
                // At speed 0 the step below shows the pose without moving it on, so the figures of
                // a strip stay an eighth apart.
                figure.Animator.Speed = 0;
                figure.Animator.SetBool(state, true);
                figure.Animator.Play(state, (float)(index % Frames) / Frames);
            }
            host.Step();
            studio.Take($"moves-{name}-{number + 1}");
        }
    }

    /// <summary>Stands figures in rows, the first at the back.</summary>
    private static List<Figure> Arrange(Node set, Creature[] creatures, float yaw, float rowDepth)
    {
        // The integer division comes first and gives the last row's index. With 32 figures that is
        // 3, so the middle is 1.5 and rows 6 apart stand at 9, 3, -3 and -9. A last row that isn't
        // full starts at the left like the others and is not centred.
        var middleRow = (creatures.Length - 1) / Frames / 2f;
        var figures = creatures.Select(creature => creature.Build()).ToList();
        foreach (var (index, figure) in figures.Index())
        {
            var place = new Vector3(
                ((index % Frames) - ((Frames - 1) / 2f)) * Spacing,
                0,
                (middleRow - (index / Frames)) * rowDepth
            );
            set.Adopt(figure.Root).Place(place, new(0, yaw, 0));
        }
        return figures;
    }

    /// <summary>Replaces the scene with bare sand, seen through a long lens.</summary>
    private static Node OpenSet(HeadlessHost host, float pitch, float distance)
    {
        // Loading the scene anew drops the previous set with its figures, which hang under its
        // root. The steps come before the root is read, so that the load can take effect.
        SceneManager.Register(nameof(CastShots), root => Desert.Build(root));
        SceneManager.Load(nameof(CastShots));
        host.Step(2);

        var set = SceneManager.ActiveRoot;
        // Both ranges grow with the camera's distance, so the figures stay in front of the fog and
        // within the shadows: at 60, fog starts at 90 and shadows reach to 78.
        var air = Daylight.Build(set).Get<Atmosphere>();
        (air.FogStart, air.ShadowDistance) = (distance * 1.5f, distance * 1.3f);
        // So narrow a view needs the camera far away, which keeps front and back rows nearly the
        // same size.
        var camera = set.Child("Camera").Add(new Camera { FieldOfView = 13, NarrowestAspect = 16f / 9 });
        new Viewpoint(Rotations.Euler(pitch, 0, 0).Turn(new(0, 0, -distance)) + Vector3.UnitY, Vector3.UnitY).Apply(
            camera.Node
        );
        return set;
    }
}
