/*
 * Holds the shared palette, which the models and the kit bring in with a static using and name
 * directly, so that a change here recolours each of them that uses the colour.
 */
namespace Pelmar.Content.Models;

/// <summary>The stuffs that several of the cast are made of. Each one's main colour is its own.</summary>
public static class CastColors
{
    public static readonly Color PaleSkin = Color.Hex(0xF4C9A4);
    public static readonly Color RuddySkin = Color.Hex(0xE8A47E);
    public static readonly Color TanSkin = Color.Hex(0xD9985F);
    public static readonly Color BrownSkin = Color.Hex(0xA86C48);
    /// <summary>
    /// Besides clothing and hair, this draws the pupils and shut lids in Heads and the bore in
    /// Gear, so a lighter shade would weaken those too.
    /// </summary>
    public static readonly Color Soot = Color.Hex(0x2B1B17);
    public static readonly Color Coal = Color.Hex(0x2C2A33);
    public static readonly Color Cream = Color.Hex(0xF6EAD0);
    public static readonly Color Leather = Color.Hex(0x6B4026);
    public static readonly Color DarkLeather = Color.Hex(0x40281C);
    public static readonly Color Denim = Color.Hex(0x39507A);
    public static readonly Color Timber = Color.Hex(0xB9824A);
    public static readonly Color Walnut = Color.Hex(0x83471F);
    public static readonly Color Gold = Color.Hex(0xE8B440);
    public static readonly Color Silver = Color.Hex(0xDDE4EC);
    public static readonly Color Steel = Color.Hex(0x97A1AE);
    public static readonly Color Gunmetal = Color.Hex(0x4A505E);
    public static readonly Color Hemp = Color.Hex(0xEBCB8B);
    public static readonly Color Rope = Color.Hex(0xE8B050);
    /// <summary>
    /// Gear.Stick takes no colour and uses this one, for the miner's dynamite and the kamikaze's
    /// bundles alike.
    /// </summary>
    public static readonly Color Blasting = Color.Hex(0xCC3528);
    public static readonly Color Gullet = Color.Hex(0x5A1E1E);
}
