namespace Pelmar.Game.Player;

/// <summary>A unit that the hero can shoot, seen in one direction.</summary>
public sealed record TargetInfo(HexTileDir targetDir, HexTile targetHexTile, Unit targetUnit);
