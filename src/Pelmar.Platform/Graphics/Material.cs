namespace Pelmar.Platform.Graphics;

public enum BlendMode
{
    Opaque,
    Transparent,
}

/// <summary>How a surface looks. Share materials where you can; <see cref="Copy"/> one before changing it for one object.</summary>
public sealed class Material : ITinted
{
    /// <summary>Lit and opaque, in the mesh's own colours.</summary>
    public static Material Default { get; } = new();

    /// <summary>Multiplies the mesh's colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Added to the lit colour: white makes a white silhouette.</summary>
    public Color Emissive { get; set; } = Color.Black;

    public bool Unlit { get; set; }

    /// <summary>From 0 (matt) to 1 (mirrors sun and sky like wet oil).</summary>
    public float Gloss { get; set; }

    public BlendMode Blend { get; set; }

    /// <summary>
    /// A see-through surface that stands for a solid one, as a figure faded to show what is behind it. It casts the
    /// whole shadow of the solid one, and only its nearest faces show, as one pane rather than a tangle of limbs.
    /// </summary>
    public bool StandsForSolid { get; set; }

    /// <summary>From 0 (whole) to 1 (gone). The edge of what is left glows like embers.</summary>
    public float Dissolve { get; set; }

    /// <summary>Any number; each gives another pattern of holes.</summary>
    public float DissolvePattern { get; set; }

    /// <summary>How far the wind bends the mesh in world x and z, for each unit above its origin.</summary>
    public Vector2 Sway { get; set; }

    /// <summary>How far the surface heaves about, like a thick liquid.</summary>
    public float Wiggle { get; set; }

    /// <summary>The pace of sway and wiggle.</summary>
    public float MotionSpeed { get; set; } = 2;

    /// <summary>Whether the surface throws a shadow: only what is solid and whole does.</summary>
    public bool CastsShadow => (Blend == BlendMode.Opaque || StandsForSolid) && Dissolve == 0;

    public Material Copy() => (Material)MemberwiseClone();
}
