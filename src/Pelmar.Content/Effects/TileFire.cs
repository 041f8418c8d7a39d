/*
 * Assembles the particle systems and the light of a burning tile and hands them back unlit. Build
 * makes one system for each entry of Layers, on child nodes of the tile, and a separate node for
 * the light. The caller keeps the returned pair and does the lighting: it plays the systems and
 * activates the light's node.
 */
namespace Pelmar.Content.Effects;

/// <summary>The fire of a burning tile: a bed of coals, a ring of low flames, a taller heart, embers and a flickering light.</summary>
public static class TileFire
{
    /// <summary>
    /// Coals live 1.6 and come at 1.2 a second, one every 0.83, so a fresh bed is near full size
    /// before the last one shrinks.
    /// </summary>
    private static readonly ParticleStyle[] Layers =
    [
        Sprays.Coals with
        {
            Rate = 1.2f,
            Burst = 1,
            Offset = new(0, 0.066f, 0),
            Size = 1.65f,
        },
        Sprays.Flames with
        {
            Rate = 19,
            Burst = 4,
            Spread = 90,
            Radius = (0.4f, 0.64f),
            Size = (0.55f, 0.8f),
            Stretch = new(0.72f, 1.1f, 0.72f),
            Gravity = -0.2f,
            Colors = [Color.White, new(1, 0.72f, 0.6f)],
        },
        Sprays.Flames with
        {
            Rate = 8,
            Burst = 2,
            Spread = 90,
            Radius = (0, 0.22f),
            Size = (1, 1.3f),
            Stretch = new(0.72f, 1.15f, 0.72f),
        },
        Sprays.Embers with
        {
            Rate = 5,
            Offset = new(0, 0.6f, 0),
            Area = new(0.5f, 0.2f, 0.5f),
        },
    ];

    /// <summary>Adds a fire, not yet lit, to a tile.</summary>
    public static (List<ParticleSystem> Flames, FlickerLight Light) Build(Node tile)
    {
        var glow = tile.Child("fireLight", new(0, 1, 0));
        // Switched off before the Light and the FlickerLight are added, so neither lands on an
        // active node.
        glow.IsActive = false;
        var light = glow.Add(new Light { Color = Color.Hex(0xFF9A45), Range = 4.2f });
        // The list keeps the order of Layers: coals, ring, heart, embers. The nodes share the name
        // "fire", so tell the systems apart by their place in the list.
        return (
            [.. Layers.Select(style => tile.Child("fire").Add(new ParticleSystem(style) { PlayOnEnable = false }))],
            glow.Add(
                new FlickerLight
                {
                    flickerLight = light,
                    baseIntensity = 1.2f,
                    flickerAmount = 0.3f,
                }
            )
        );
    }
}
