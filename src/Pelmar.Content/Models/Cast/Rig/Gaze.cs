namespace Pelmar.Content.Models;

/// <summary>A pair of eyes and the brows that give them their mood.</summary>
/// <param name="Frown">How steeply the brows fall towards the nose, in degrees; below zero they plead.</param>
public sealed record Gaze(Color Brow, float Frown)
{
    public Vector2 Size { get; init; } = new(0.082f, 0.088f);
    public float Spacing { get; init; } = 0.125f;
    public Color White { get; init; } = Color.Hex(0xFFF8EA);

    /// <summary>The pupil's share of the eye's width; none at zero.</summary>
    public float Pupil { get; init; } = 0.58f;

    /// <summary>How far the brows are above the middle of the eyes. Low ones narrow them.</summary>
    public float BrowHeight { get; init; } = 0.085f;
    public float BrowThickness { get; init; } = 0.05f;
    public float Glow { get; init; } = 0.55f;

    /// <summary>The size of the left eye relative to the right, for a mad stare.</summary>
    public float Lopsidedness { get; init; } = 1;
}
