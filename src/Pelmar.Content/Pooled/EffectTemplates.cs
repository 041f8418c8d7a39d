/*
 * Builds the particle effects, the explosion's light, the aiming lines and the carriers of bullets
 * and throws, and registers them with the pool. Most particle effects go through Effect, which
 * stacks one particle system per style on a single node; Burst adds a timer worked out from those
 * styles. The rest pair a renderer or model with the component that drives it, on one node.
 * Effects without a timer, such as the dizzy stars and the fuse, rely on their user to put them
 * away.
 */
using Pelmar.Content.Effects;
using Pelmar.Content.Models;
using Pelmar.Content.Widgets;

namespace Pelmar.Content.Pooled;

/// <summary>The effects, and the things that carry bullets and throws through the air.</summary>
public static class EffectTemplates
{
    /// <summary>
    /// One static mesh serves all bullets. Only what is drawn inside the Glowing scope glows, and
    /// the profile ends at radius 0, which closes the tip to a point.
    /// </summary>
    private static readonly Mesh Slug = PropMesh.Standing(m =>
    {
        using (m.Glowing())
            m.Lathe(6, Color.Hex(0xFFF3B0), new(0.07f, -0.18f), new(0.08f, 0.06f), new(0, 0.2f));
    });

    public static void Register()
    {
        foreach (var (name, layers) in Bursts.All)
            Pool.Register(name, () => Burst(layers));

        Pool.Register(Templates.FxDizzy, Dizzy);
        Pool.Register(Templates.DynamiteFuseParticle, Fuse);
        Pool.Register(Templates.ExplosionLight, Flash);
        Pool.Register(Templates.BulletAnimation, Bullet);
        Pool.Register(Templates.LineUI, GuideLine);
        Pool.Register(Templates.ThrowArcPreview, Arc);
        Pool.Register(Templates.ThrowTrapAnimation, ThrownTrap);
        Pool.Register(Templates.ThrowArcAnimation, Throw);
    }

    private static Node Effect(params ParticleStyle[] layers)
    {
        var effect = new Node("effect");
        foreach (var layer in layers)
            effect.Add(new ParticleSystem(layer));
        return effect;
    }

    private static PoolAfterSeconds Burst(ParticleStyle[] layers)
    {
        // The slowest layer decides. Duration counts only for a layer that emits at a rate: delay
        // 0.1, duration 0.5 and longest lifetime 0.8 give 1.4 seconds, or 0.9 if the rate is 0.
        // The timer then adds a margin of 0.1. Max throws on an empty array, so a burst needs at
        // least one layer.
        var seconds = layers.Max(layer => layer.Delay + (layer.Rate > 0 ? layer.Duration : 0) + layer.Lifetime.Max);
        return Effect(layers).Add(new PoolAfterSeconds { time = seconds + 0.1f });
    }

    /// <summary>It is hung over the head with its z axis pointing down.</summary>
    private static Node Dizzy()
    {
        // A lifetime of float.MaxValue keeps the halo until it is put away. It must not go through
        // Burst, whose timer would then practically never run out.
        var halo = Sprays.Stars with
        {
            Mesh = ParticleShapes.StarHalo,
            Facing = ParticleFacing.Upright,
            FollowsNode = true,
            Burst = 1,
            Speed = 0,
            Gravity = 0,
            Size = 1,
            Spin = 240,
            Lifetime = float.MaxValue,
        };
        // The offset and tilt sit on an inner node, so placing the outer one does not wipe them
        // out. As the outer z axis points down, -0.15 along it lifts the halo by 0.15.
        var effect = new Node("effect");
        effect.Adopt(Effect(halo)).Place(new(0, 0, -0.15f), Props.Upright);
        return effect;
    }

    /// <summary>It is shown at about a third of this size.</summary>
    private static Node Fuse() =>
        Effect(
            Sprays.Sparks with
            {
                Rate = 45,
                Speed = (4, 8),
                Gravity = 4,
                Size = (0.1f, 0.16f),
            },
            Sprays.Stars with
            {
                Rate = 20,
                Speed = 0,
                Gravity = 0,
                Size = (0.6f, 0.9f),
                Lifetime = 0.12f,
                Colors = [Color.Hex(0xFFF3B0)],
            }
        );

    private static ExplosionLight Flash()
    {
        // Intensity 0 keeps the light dark until something raises it. Add returns the component,
        // and its Node leads back to the node for the next one.
        var light = new Node("light").Add(
            new Light
            {
                Color = Color.Hex(0xFFA24D),
                Range = 6.5f,
                Intensity = 0,
            }
        );
        return light.Node.Add(new ExplosionLight { explosionLight = light });
    }

    private static BulletAnimationController Bullet()
    {
        // Wake returns a factory, not an effect: each call of it builds a new node with its own
        // DestroyWithDelay.
        static Template<DestroyWithDelay> Wake(ParticleStyle style) => () => Effect(style).Add(new DestroyWithDelay());
        // The colour goes from the head's to the tail's within the first 0.4 of the gradient, then
        // fades out to nothing at 1.
        static Gradient Tracer(uint head, uint tail) =>
            new((0, Color.Hex(head)), (0.4f, Color.Hex(tail, 0.8f)), (1, Color.Hex(tail, 0)));

        var bullet = new Node("bullet");
        bullet.Add(new MeshRenderer(Slug));
        return bullet.Add(
            new BulletAnimationController
            {
                sparkPrefab = Wake(Sprays.Sparks with { Rate = 50, Speed = (0.5f, 2) }),
                smokePrefab = Wake(
                    Sprays.GunSmoke with
                    {
                        Rate = 120,
                        Area = new(0, 0, 0.25f),
                        Speed = (0, 0.6f),
                        Size = (0.08f, 0.17f),
                    }
                ),
                trailRenderer = bullet.Add(
                    new TrailRenderer
                    {
                        Width = 0.16f,
                        EndWidthScale = 0.2f,
                        Seconds = 0.12f,
                    }
                ),
                trailNormal = Tracer(0xFFFFFF, 0xFFE08A),
                trailExplosive = Tracer(0xFFE566, 0xFF4A1E),
            }
        );
    }

    private static LineUIController GuideLine()
    {
        // The line starts with no length. Its pivot is at the middle of the lower edge, so as its
        // height is set it grows away from the node in one direction instead of both.
        var line = new SpriteRenderer(Atlases.Get("guideLine"))
        {
            Size = new(0.17f, 0),
            Pivot = new(0.5f, 0),
            SortingOrder = -4,
        };
        return new Node("line").Add(line).Node.Add(new LineUIController { spriteRenderer = line });
    }

    private static SimpleArcRenderer Arc()
    {
        var line = new LineRenderer
        {
            Sprite = Atlases.Get("arcDash"),
            Width = 0.3f,
            RepeatLength = 0.6f,
            ScrollSpeed = 2.5f,
        };
        return new Node("arc").Add(line).Node.Add(new SimpleArcRenderer { lineRenderer = line });
    }

    /// <summary>
    /// The curve rises by 0.21 over its first 0.15 and again over its last 0.15, but only by 0.19
    /// between 0.35 and 0.65, so it is quick at both ends and slow in the middle. The node has no
    /// model of its own, unlike ThrownTrap's.
    /// </summary>
    private static ThrowArcAnimation Throw() =>
        new Node("throw").Add(
            new ThrowArcAnimation
            {
                throwCurve = new((0, 0), (0.15f, 0.21f), (0.35f, 0.41f), (0.65f, 0.6f), (0.85f, 0.79f), (1, 1)),
            }
        );

    private static ThrowTrapAnimation ThrownTrap()
    {
        var flight = new Node("throw");
        // The trap's model hangs under the node that flies, so it travels with it.
        flight.Adopt(TrapModel.Build());
        return flight.Add(new ThrowTrapAnimation());
    }
}
