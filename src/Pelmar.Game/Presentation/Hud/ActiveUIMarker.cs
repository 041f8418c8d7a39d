namespace Pelmar.Game.Presentation;

/// <summary>A marker at the screen's edge and the tile it stands for.</summary>
public sealed record ActiveUIMarker(HexTile targetHex, Image spawnMarkerImage);
