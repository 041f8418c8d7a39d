/*
 * Moves one particle through a time step: velocity first, then position from it, and last the
 * floor, which corrects the position reached.
 */
namespace Pelmar.Platform.Particles;

internal struct Particle
{
    private const float FloorFriction = 0.6f;

    public Vector3 Position;
    public Vector3 Velocity;
    public Vector3 SpinAxis;
    public Color Color;
    public float Size;
    public float Angle;
    public float Spin;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public float Age;
    public float Lifetime;

    public void Advance(ParticleStyle style, float seconds)
    {
        Age += seconds / Lifetime;
        Angle += Spin * seconds;
        Velocity.Y -= style.Gravity * seconds;
        // The cap at 1 stops a long step from overshooting the wind.
        Velocity = Vector3.Lerp(Velocity, style.Wind, Math.Min(1, style.Drag * seconds));
        Position += Velocity * seconds;

        // Age * Lifetime is the seconds lived, so the sway's pace doesn't depend on the lifetime.
        if (style.Flutter > 0)
            Position +=
                (SpinAxis with { Y = 0 }) * (MathF.Sin(Age * Lifetime * 4 + SpinAxis.Y * 9) * style.Flutter * seconds);
        if (style.Bounce is { } bounce && Position.Y < style.Floor && Velocity.Y < 0)
        {
            Position.Y = style.Floor;
            // With a bounce of 0.5, (1, -4, 0) becomes (0.6, 2, 0).
            Velocity *= new Vector3(FloorFriction, -bounce, FloorFriction);
            Spin *= FloorFriction;
        }
    }
}
