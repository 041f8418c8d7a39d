namespace Pelmar.Game.Enemies;

/// <summary>The arc that shows where a thrower will throw on its next turn.</summary>
public sealed record ThrowPreview(Unit unit, SimpleArcRenderer throwArc);
