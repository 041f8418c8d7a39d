namespace Pelmar.Content.Effects;

/// <summary>What the wind carries across a scene.</summary>
public static class Dust
{
    private static readonly ParticleStyle Specks = Sprays.Embers with
    {
        Prewarm = true,
        Rate = 7,
        Offset = new(-4, 2, 0),
        Area = new(20, 1.6f, 14),
        Speed = 0,
        Gravity = 0,
        Wind = new(1.5f, 0, 0.6f),
        Flutter = 0.4f,
        Lifetime = (4, 7),
        Size = (0.035f, 0.06f),
        Colors = [Color.Hex(0xFBE6BC)],
        SizeOverLife = new((0, 0), (0.2f, 1), (0.8f, 1), (1, 0)),
    };

    private static readonly ParticleStyle Wisps = Specks with
    {
        Material = new() { Unlit = true, Blend = BlendMode.Transparent },
        Rate = 2.5f,
        Offset = new(-4, -2, 0),
        Area = new(20, 0.3f, 14),
        Wind = new(4, 0, 1.6f),
        Drag = 30,
        Flutter = 0,
        Lifetime = (1.5f, 2.5f),
        Stretch = new(1, 45, 1),
        Colors = [Color.Hex(0xFBE6BC, 0.3f)],
    };

    /// <summary>Threads of sand blown along the ground, well below the node.</summary>
    public static Node Drifting() => new Node("Drifting dust").Add(new ParticleSystem(Wisps)).Node;

    /// <summary>Specks in the air, bright in the low sun.</summary>
    public static Node Motes() => new Node("Motes").Add(new ParticleSystem(Specks)).Node;
}
