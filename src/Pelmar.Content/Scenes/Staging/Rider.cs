using Pelmar.Content.Animations;
using Pelmar.Content.Models;

namespace Pelmar.Content.Scenes;

/// <summary>Pelmar on his trotting donkey, facing +z. They stay where they are, and the land goes by.</summary>
public sealed record Rider(Node Node, Figure Hero)
{
    // On the board he is drawn larger than life, and would crush the poor beast.
    private const float RiderScale = 0.88f;

    /// <param name="groundVelocity">How the land moves under them, which their dust follows.</param>
    public static Rider Build(Node parent, Vector3 groundVelocity)
    {
        var donkey = Cast.Donkey.Build(new AnimationSet(AnimalMoves.Trot()));
        var hero = Cast.Hero.Build(StagedMoves.Riding(Cast.Hero.Physique));
        donkey
            .Spine.Adopt(hero.Root)
            .Place(Donkey.Saddle - new Vector3(0, Cast.Hero.Physique.Legs * RiderScale, 0), scale: RiderScale);

        foreach (var side in Enum.GetValues<Side>())
        {
            var rein = donkey.Root.Child("rein");
            var bit = donkey.Joint(Joints.Head).Child("bit", Donkey.Bit with { X = Donkey.Bit.X * (int)side });
            var slack = donkey.Spine.Child("slack", new((int)side * 0.27f, 0.42f, 0.55f));
            var line = rein.Add(new LineRenderer { Width = 0.03f, Color = CastColors.DarkLeather });
            rein.Add(
                new LineRendererTarget
                {
                    lineRenderer = line,
                    targetObjects = [bit, slack, hero.Joint(Joints.Hand(Side.Left))],
                }
            );
        }

        donkey.Root.Child("dust", new(0, 0.05f, -0.35f)).Add(new ParticleSystem(StageEffects.HoofDust(groundVelocity)));
        return new Rider(parent.Adopt(donkey.Root).Place(scale: 1 / RiderScale), hero);
    }
}
