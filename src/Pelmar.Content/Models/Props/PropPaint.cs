/*
 * Keeps one fixed palette that models bring in by name, so that changing an entry recolours
 * everything that uses it: Timber frames the crates, rims the wheels and makes the fence posts.
 * Lighter and darker tones are derived where they are used, with Shade and Lerp.
 */
namespace Pelmar.Content.Models;

/// <summary>The colours of the things on and around the board, shared with the debris they break into.</summary>
public static class PropPaint
{
    public static readonly Color Sand = Color.Hex(0xD2A06A);
    public static readonly Color Rock = Color.Hex(0xA85438);
    public static readonly Color PaleRock = Color.Hex(0xC9804F);
    public static readonly Color DarkRock = Color.Hex(0x8A4232);
    public static readonly Color Stone = Color.Hex(0xD0CABD);
    /// <summary>
    /// The dark end of the blend that StoneWall makes towards Stone.
    /// </summary>
    public static readonly Color DarkStone = Color.Hex(0x9A958C);
    public static readonly Color Plank = Color.Hex(0xE0AC62);
    public static readonly Color Timber = Color.Hex(0x8A5430);
    public static readonly Color Driftwood = Color.Hex(0x9A7A5C);
    public static readonly Color Iron = Color.Hex(0x3B363F);
    public static readonly Color Steel = Color.Hex(0xC3CAD3);
    public static readonly Color Brass = Color.Hex(0xE2AE45);
    public static readonly Color Cactus = Color.Hex(0x3F9148);
    public static readonly Color Blossom = Color.Hex(0xF27FA5);
    public static readonly Color Bone = Color.Hex(0xF3E8CE);
    public static readonly Color Powder = Color.Hex(0xC5352B);
    public static readonly Color Bottle = Color.Hex(0x5E9A52);
    /// <summary>
    /// GroundCover has a material of the same name, so it writes this one out as PropPaint.Oil.
    /// </summary>
    public static readonly Color Oil = Color.Hex(0x1B1622);
}
