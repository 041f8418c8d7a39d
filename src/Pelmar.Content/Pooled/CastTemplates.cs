/*
 * Turns the modelled figures into templates that the game can drive. Register gives the pool one
 * factory for each entry of Foes, and the crow besides; the hero is not pooled here but reaches
 * the unit's view as the Hero method. Foes and hero alike pass through Wire, which builds a fresh
 * figure and hands its parts to an animation controller on the figure's root.
 */
using Pelmar.Content.Models;

namespace Pelmar.Content.Pooled;

/// <summary>The figures of the board, wired to the components that drive them.</summary>
public static class CastTemplates
{
    /// <summary>Who carries each item.</summary>
    public static readonly IReadOnlyDictionary<UnitItemType, Creature> Foes = new Dictionary<UnitItemType, Creature>
    {
        [UnitItemType.Axe] = Cast.Woodcutter,
        [UnitItemType.Revolver] = Cast.Gunslinger,
        [UnitItemType.Rifle] = Cast.Sharpshooter,
        [UnitItemType.Dynamite] = Cast.Miner,
        [UnitItemType.Trapper] = Cast.Trapper,
        [UnitItemType.Molotov] = Cast.Pyro,
        [UnitItemType.Lasso] = Cast.Cowgirl,
        [UnitItemType.Ram] = Cast.Ram,
        [UnitItemType.Explosive] = Cast.Kamikaze,
        [UnitItemType.Barell] = Cast.Coward,
        [UnitItemType.FireArrow] = Cast.Assassin,
        [UnitItemType.Shotgun] = Cast.Brute,
        [UnitItemType.BossOil] = Cast.Tarling,
    };

    public static CharacterAnimationController Hero() => Wire(Cast.Hero, MarkHero);

    public static void Register()
    {
        // The loop variables are new on each pass, so each lambda keeps its own creature. An entry
        // added to Foes is registered with no further change here.
        foreach (var (item, creature) in Foes)
            Pool.Register(Templates.Enemy(item), () => Wire(creature));
        Pool.Register(Templates.PropCrow, Crow);
    }

    private static CharacterAnimationController Wire(Creature creature, Action<Figure>? dress = null)
    {
        var figure = creature.Build();
        // Dressing comes before the controller is made, so that what it adds to HiddenInDeath is
        // already in the list handed over below. Only the Cowgirl type gets a rope; for other
        // figures lassoLoopCreator is null.
        dress?.Invoke(figure);
        return figure.Root.Add(
            new CharacterAnimationController
            {
                animator = figure.Animator,
                revolver = figure.Muzzle,
                ShotGunAnchor = figure.Muzzle,
                item = figure.Item,
                item1 = figure.SecondItem,
                spine = figure.Spine,
                lassoLoopCreator = creature is Cowgirl ? ThrownRope(figure.Root) : null,
                ragdolDisabledObjects = figure.HiddenInDeath,
                ragdollForceTargets = figure.ImpulseTargets,
            }
        );
    }

    /// <summary>Only the board's hero wears the ring at his feet; it goes with him in death.</summary>
    private static void MarkHero(Figure hero)
    {
        var mark = hero.Root.Child("groundMark");
        // Models.Hero must be written out, because plain Hero means the method of this class.
        mark.Add(new MeshRenderer(Models.Hero.GroundMark) { CastsShadows = false });
        hero.HiddenInDeath.Add(mark);
    }

    private static LassoLoopCreator ThrownRope(Node figure)
    {
        // The creator is given no reference to the line here; what ties them is the node they
        // share, so keep both on it.
        var rope = figure.Child("thrownRope");
        rope.Add(new LineRenderer { Width = 0.075f, Color = CastColors.Rope });
        return rope.Add(new LassoLoopCreator());
    }

    private static CrowController Crow()
    {
        var crow = Cast.Crow.Build();
        return crow.Root.Add(new CrowController { animator = crow.Animator });
    }
}
