namespace Pelmar.Game.Board;

/// <summary>Copies of a vector with one coordinate replaced.</summary>
public static class VectorCopies
{
    public static Vector3 WithY(this Vector3 v, float y) => v with { Y = y };
}
