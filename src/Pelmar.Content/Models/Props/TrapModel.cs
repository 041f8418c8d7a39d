/*
 * Puts the trap together from one frame and two copies of one jaw, each on a hinge of its own.
 * Every Build makes new nodes and a new Animator, but the meshes and the moves are shared.
 */
using static Pelmar.Content.Models.PropMesh;
using static Pelmar.Content.Models.PropPaint;

namespace Pelmar.Content.Models;

/// <summary>A steel trap with its toothed jaws spread, which the trigger "Snap" closes.</summary>
public static class TrapModel
{
    private const float Reach = 0.56f;
    private const float Hinge = 0.12f;
    private const int Teeth = 6;

    private static readonly Mesh Frame = Mesh.Build(m =>
    {
        m.Box(new(0, 0.08f, 0), new(Reach * 2 + 0.3f, 0.06f, 0.14f), Iron);
        m.Lathe(8, Iron, new(0.23f, 0.06f), new(0.23f, 0.14f, Brass), new(0.17f, 0.17f));
        m.BothSides(() => m.Cylinder(new(Reach - 0.08f, Hinge, 0), new(Reach + 0.18f, Hinge, 0), 0.09f, Iron, 6));
    });

    private static readonly Mesh Jaw = Mesh.Build(m =>
    {
        // Half a ring, from -90 to 90 degrees: six spans need seven points, 30 degrees apart. The
        // teeth stand midway between them, from -75 to 75.
        m.Tube(
            [.. Enumerable.Range(0, Teeth + 1).Select(i => Polar(Reach, 180f * i / Teeth - 90))],
            0.065f,
            Steel.Shade(0.62f),
            4
        );
        for (var i = 0; i < Teeth; i++)
        {
            var yaw = 180 * (i + 0.5f) / Teeth - 90;
            m.Spike(Polar(Reach - 0.03f, yaw), Polar(Reach - 0.13f, yaw, 0.3f), 0.125f, Steel, Color.White);
        }
    });

    /// <summary>
    /// Finds the jaws by the names that Build gives them, so the two must be changed together.
    /// </summary>
    private static readonly AnimationSet Moves = new AnimationSet(Clip.Still(Pose.Rest)).Hold(
        "Snap",
        new Clip([Pose.Rest.At(0), Pose.Rest.Turn("front", -78).Turn("back", -78).At(0.12f, Ease.OutBack)])
    );

    /// <summary>The trap, standing along y.</summary>
    public static Node Build()
    {
        var trap = new Node("mesh");
        trap.Add(new MeshRenderer(Frame));
        trap.Child("hinge").Place(new(0, Hinge, 0)).Child("front").Add(new MeshRenderer(Jaw));
        // The half turn is on the hinge, not on "back", which leaves that node to the clip and
        // lets the same -78 degrees close both jaws towards each other.
        trap.Child("hinge").Place(new(0, Hinge, 0), new(0, 180, 0)).Child("back").Add(new MeshRenderer(Jaw));
        trap.Add(new Animator(Moves));
        return trap;
    }
}
