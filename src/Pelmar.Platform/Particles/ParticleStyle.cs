namespace Pelmar.Platform.Particles;

/// <summary>A span of numbers from which each particle draws its own. Written <c>0.5f</c> or <c>(0.2f, 0.8f)</c>.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) span) => new(span.Min, span.Max);

    internal float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}

public enum ParticleFacing
{
    /// <summary>A mesh starts at any angle and spins about any axis; a sprite faces the camera and spins in the picture.</summary>
    Free,

    /// <summary>A mesh stays upright and spins about the vertical; a sprite faces the camera, the right way up.</summary>
    Upright,

    /// <summary>Its y axis points the way it flies.</summary>
    Flight,
}

/// <summary>What a particle system emits and how it moves. Lengths and directions are in the node's space, save gravity and wind.</summary>
public sealed record ParticleStyle
{
    /// <summary>The shape of each particle. Without one they are sprites.</summary>
    public Mesh? Mesh { get; init; }

    public Material Material { get; init; } = Material.Default;

    public bool CastsShadows { get; init; }

    public Sprite? Sprite { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>How many appear at once when it starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second while it plays.</summary>
    public float Rate { get; init; }

    public float Delay { get; init; }

    /// <summary>For how long it emits at its rate.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Starts as if it had been playing for a while.</summary>
    public bool Prewarm { get; init; }

    public Vector3 Offset { get; init; }

    /// <summary>Half the size of the box in which particles appear.</summary>
    public Vector3 Area { get; init; }

    /// <summary>How far along its heading a particle appears: with a level spread, the radius of a ring.</summary>
    public Between Radius { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees between a particle's heading and <see cref="Direction"/>: (0, 180) is a ball, 90 a ring.</summary>
    public Between Spread { get; init; }

    public Between Speed { get; init; }

    public Between Lifetime { get; init; } = 1;

    public Between Size { get; init; } = 0.2f;

    /// <summary>Multiplies the size along each of the particle's own axes.</summary>
    public Vector3 Stretch { get; init; } = Vector3.One;

    /// <summary>Degrees per second, either way round.</summary>
    public Between Spin { get; init; }

    /// <summary>Downward acceleration; smoke has a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly a particle takes on the speed of the air, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The velocity of the air, felt through <see cref="Drag"/>.</summary>
    public Vector3 Wind { get; init; }

    /// <summary>The speed of side-to-side drifting, as of feathers and snow.</summary>
    public float Flutter { get; init; }

    /// <summary>The share of its speed a particle keeps when it hits the floor. Without it, it falls through.</summary>
    public float? Bounce { get; init; }

    /// <summary>The world height of that floor.</summary>
    public float Floor { get; init; }

    /// <summary>Whether live particles move along with the node.</summary>
    public bool FollowsNode { get; init; }

    /// <summary>Whether up stays up, however the node is turned.</summary>
    public bool IgnoresRotation { get; init; }

    /// <summary>Each particle takes one of these colours.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public Gradient? ColorOverLife { get; init; }

    public Curve? SizeOverLife { get; init; }
}
