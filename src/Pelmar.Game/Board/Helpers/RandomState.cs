namespace Pelmar.Game.Board;

/// <summary>The saved position of a <see cref="SeededRandom"/>.</summary>
public readonly record struct RandomState(int Seed, int Count);
