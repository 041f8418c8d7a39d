namespace Pelmar.Content.Animations;

/// <summary>A side of a figure that faces +z. Its value is the sign of x there.</summary>
public enum Side
{
    Left = -1,
    Right = 1,
}
