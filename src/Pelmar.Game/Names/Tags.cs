namespace Pelmar.Game.Names;

/// <summary>The tags by which scene objects are found.</summary>
public static class Tags
{
    public const string UICanvas = "UICanvas";
    public const string Button = "button";
    public const string HexTile = "hexTile";
}
