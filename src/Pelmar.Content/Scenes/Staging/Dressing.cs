using Pelmar.Content.Effects;
using Pelmar.Content.Models;

namespace Pelmar.Content.Scenes;

/// <summary>Sets props and fires about a staged scene.</summary>
public static class Dressing
{
    /// <summary>Stands copies of a prop on the ground, each turned its own way.</summary>
    public static Node Scatter(this Node stage, Mesh prop, params (float X, float Z, float Scale)[] places) =>
        stage.Scatter(prop, Material.Default, places);

    /// <inheritdoc cref="Scatter(Node, Mesh, ValueTuple{float, float, float}[])"/>
    public static Node Scatter(
        this Node stage,
        Mesh prop,
        Material material,
        params (float X, float Z, float Scale)[] places
    )
    {
        foreach (var (x, z, scale) in places)
            stage
                .Child("prop")
                .Place(new(x, 0, z), Props.Upright with { Y = (x * 97) + (z * 31) }, scale)
                .Add(new MeshRenderer(prop, material));
        return stage;
    }

    /// <summary>A fire of about some height, with its embers, that catches when its node is switched on.</summary>
    public static Node AddFire(this Node parent, Vector3 position, float height)
    {
        var fire = parent.Child("fire").Place(position, scale: height);
        fire.Add(
            new ParticleSystem(
                Sprays.Flames with
                {
                    Rate = 15,
                    Burst = 3,
                    Area = new(0.17f, 0, 0.17f),
                    FollowsNode = true,
                    Gravity = -0.6f,
                }
            )
        );
        fire.Add(
            new ParticleSystem(Sprays.Embers with { Rate = 5, Size = (0.025f, 0.04f), Area = new(0.2f, 0.2f, 0.2f) })
        );
        return fire;
    }
}
