namespace Pelmar.Game.Rules;

/// <summary>A push that the coming enemy phase holds in store for a unit.</summary>
public sealed record PushDirAndSource(HexTileDir pushDir, Unit pushSource, List<HexTile> hexTilesTheUnitGetsPushedOn);
