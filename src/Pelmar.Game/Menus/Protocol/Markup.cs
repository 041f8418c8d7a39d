namespace Pelmar.Game.Menus;

/// <summary>The rich-text tags that the menus put around their texts.</summary>
public static class Markup
{
    public const string BackArrow = "<sprite=\"arrowIcons\" index=1 tint=1>";
    public const string SkullIcon = "<sprite=\"textIcons\" index=0 tint=1>";
    public const string TurnIcon = "<sprite=\"textIcons\" index=1 tint=1>";
    public const string StageIcon = "<sprite=\"textIcons\" index=2 tint=1>";
    public const string BossHeartIcon = "<sprite=\"textIcons\" index=3 tint=1>";
    public const string BossIcon = "<sprite=\"textIcons\" index=4 tint=1>";
    public const string LifeIcon = "<sprite=\"textIcons\" index=5 tint=1>";

    /// <summary>A bold heading with a line of plain text under it.</summary>
    public static string Headed(string heading, string text) =>
        $"<font=\"Pitch-Bold SDF\"><b>{heading}</b></font><br>{text}";

    public static string Hearts(int count) => string.Concat(Enumerable.Repeat(BossHeartIcon, count));
}
