namespace Pelmar.Game.Board;

/// <summary>Lists the values of enumerations.</summary>
public static class EnumExtensions
{
    /// <summary>A new list of every value, in ascending order.</summary>
    public static List<T> ToList<T>()
        where T : struct, Enum => [.. Enum.GetValues<T>()];
}
