namespace Pelmar.Game.Player;

/// <summary>What one chamber holds, apart from how it is shown.</summary>
public readonly record struct Load(bool hasBullet, bool isExplosive);
