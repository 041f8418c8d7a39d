namespace Pelmar.Content.Animations;

/// <summary>The proportions of a figure on two legs, which its body is built to and its stances are solved for.</summary>
/// <param name="Legs">From the ground to the hips.</param>
/// <param name="Torso">From the hips to the neck.</param>
/// <param name="Shoulders">From the middle to each shoulder.</param>
/// <param name="Arms">From a shoulder to the middle of the fist.</param>
/// <param name="Hips">From the middle to each leg.</param>
public sealed record Physique(float Legs, float Torso, float Shoulders, float Arms, float Hips)
{
    /// <summary>The length of the upper arm, and of the forearm.</summary>
    public float Bone => Arms / 2;

    /// <summary>Standing at ease, with both hands hanging.</summary>
    public Stance Stand => new(this);

    /// <summary>Where an arm joins the spine.</summary>
    public Vector3 Shoulder(Side side) => new((int)side * Shoulders, Torso - 0.11f, 0);
}
