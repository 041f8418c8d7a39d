namespace Pelmar.Game.Player;

/// <summary>The six angles, a hexagon's side apart, at which the camera and the cylinder come to rest.</summary>
public static class RestAngles
{
    public const float Step = 60;

    private static readonly float[] Six = [0, 60, 120, 180, 240, 300];

    /// <summary>The six, from 0 up.</summary>
    public static IReadOnlyList<float> All => Six;

    /// <summary>The angle's place among the six, or -1 when it is not one of them.</summary>
    public static int IndexOf(float angle) => Array.IndexOf(Six, angle);

    /// <summary>The nearest rest angle; of two equally near ones, the smaller.</summary>
    public static float Closest(float angle)
    {
        var closest = Six[0];
        var nearest = MathF.Abs(Rotations.Delta(angle, closest));
        foreach (var rest in Six)
        {
            var distance = MathF.Abs(Rotations.Delta(angle, rest));
            if (distance < nearest)
                (closest, nearest) = (rest, distance);
        }
        return closest;
    }
}
