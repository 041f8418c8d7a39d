namespace Pelmar.Game.Presentation;

/// <summary>Keeps neighbouring tiles from showing the same grain, by turning the six-sided base they share.</summary>
public sealed class RandomizeTextureRotation : Component
{
    public void Rotate() => Node.LocalEuler = new(0, 60 * Chance.Range(0, HexDirs.Count), 0);
}
