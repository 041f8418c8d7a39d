namespace Pelmar.Game.Board;

/// <summary>Copies of vectors with one coordinate replaced.</summary>
public static class VectorExtensionMethods
{
    public static Vector3 WithY(this Vector3 v, float y) => v with { Y = y };

    public static Vector2 WithY(this Vector2 v, float y) => v with { Y = y };
}
