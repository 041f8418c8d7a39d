using System.Runtime.InteropServices;

namespace Pelmar.Platform.Particles;

/// <summary>Emits, moves and draws particles of one style. Playing and stopping reach the systems below it too.</summary>
public sealed partial class ParticleSystem(ParticleStyle style) : Renderer
{
    private const float PrewarmStep = 0.1f;
    private const float GoldenAngle = 137.5f;

    // Particles have a source of their own, so that showing them never changes what the game draws.
    private static readonly Random Source = new(1);

    private readonly List<Particle> particles = [];
    private bool hasBegun;
    private float elapsed;
    private float owed;
    private float bearing = Source.Next(360);

    public ParticleStyle Style { get; } = style;

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Tints the particles emitted from now on.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>How many particles the opening burst has.</summary>
    public int BurstCount { get; set; } = style.Burst;

    public bool IsEmitting { get; private set; }

    public int LiveCount => particles.Count;

    /// <summary>
    /// As many particles as can be alive at once, give or take the two that a frame's rounding can add. Room for them
    /// is made when emitting begins, since a list that grows while a fire burns on leaves garbage in idle frames.
    /// </summary>
    private int MostAlive =>
        BurstCount + (int)MathF.Ceiling(Style.Rate * MathF.Min(Style.Duration, Style.Lifetime.Max)) + 2;

    private Matrix4x4 EmissionSpace =>
        Style.FollowsNode ? Matrix4x4.Identity
        : Style.IgnoresRotation ? Matrix4x4.CreateScale(Node.Scale) * Matrix4x4.CreateTranslation(Position)
        : Node.WorldMatrix;

    public void Play()
    {
        foreach (var system in Node.FindAll<ParticleSystem>())
            system.Begin();
    }

    /// <summary>Stops emitting and lets live particles finish.</summary>
    public void Stop()
    {
        foreach (var system in Node.FindAll<ParticleSystem>())
            system.IsEmitting = false;
    }

    /// <summary>Hurries every live particle through the rest of its life within the given time.</summary>
    public void CapLifetimes(float seconds)
    {
        foreach (var system in Node.FindAll<ParticleSystem>())
        {
            foreach (ref var particle in CollectionsMarshal.AsSpan(system.particles))
                particle.Lifetime = Math.Min(particle.Lifetime, seconds / (1 - particle.Age));
        }
    }

    protected internal override void OnCreate() => Enabled &= Engine.Host.ShowsVisuals;

    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
            Begin();
    }

    protected internal override void OnDisable()
    {
        IsEmitting = false;
        particles.Clear();
    }

    // Emitting waits for the end of the step because effects are spawned first and placed afterwards.
    protected internal override void LateUpdate() => Advance(Time.Delta);

    private void Begin()
    {
        IsEmitting = Engine.Host.ShowsVisuals;
        hasBegun = false;
        elapsed = owed = 0;
    }

    private void Advance(float seconds)
    {
        var live = CollectionsMarshal.AsSpan(particles);
        int kept = 0;
        foreach (ref var particle in live)
        {
            particle.Advance(Style, seconds);
            if (particle.Age < 1)
                live[kept++] = particle;
        }
        CollectionsMarshal.SetCount(particles, kept);

        if (IsEmitting)
            Emit(seconds);
    }

    private void Emit(float seconds)
    {
        elapsed += seconds;
        if (elapsed < Style.Delay)
            return;

        if (!hasBegun)
        {
            hasBegun = true;
            owed = BurstCount;
            particles.EnsureCapacity(MostAlive);
            for (float warmed = 0; Style.Prewarm && warmed < Style.Lifetime.Max; warmed += PrewarmStep)
                Advance(PrewarmStep);
        }
        for (owed += Style.Rate * seconds; owed >= 1; owed--)
            particles.Add(NewParticle());
        IsEmitting = Style.Rate > 0 && elapsed < Style.Delay + Style.Duration;
    }

    private Particle NewParticle()
    {
        var space = EmissionSpace;
        var heading = DrawHeading();
        var place = Style.Offset + Style.Area * DrawInCube() + heading * Style.Radius.Draw(Source);
        return new Particle
        {
            Position = Vector3.Transform(place, space),
            Velocity = Vector3.TransformNormal(heading * Style.Speed.Draw(Source), space),
            Size = Style.Size.Draw(Source) * MathF.Cbrt(Math.Abs(space.GetDeterminant())),
            Lifetime = Style.Lifetime.Draw(Source),
            Color = StartColor * Style.Colors[Source.Next(Style.Colors.Count)],
            SpinAxis = Vector3.Normalize(DrawInCube()),
            Angle = Source.NextSingle() * float.Tau,
            Spin = float.DegreesToRadians(Style.Spin.Draw(Source)) * (Source.Next(2) * 2 - 1),
        };
    }

    private Vector3 DrawHeading()
    {
        // Going round by the golden angle leaves neither gaps nor clumps, however few particles there are.
        bearing = (bearing + GoldenAngle) % 360;
        var forward = Vector3.Normalize(Style.Direction);
        var side = (Rotations.Look(forward) * Rotations.Euler(0, 0, bearing)).Turn(Vector3.UnitX);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Style.Spread.Draw(Source)));
        return forward * cos + side * sin;
    }

    private static Vector3 DrawInCube() =>
        new Vector3(Source.NextSingle(), Source.NextSingle(), Source.NextSingle()) * 2 - Vector3.One;
}
