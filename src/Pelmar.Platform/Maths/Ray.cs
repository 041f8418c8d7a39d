namespace Pelmar.Platform.Maths;

/// <summary>A half line. Distances along it count in lengths of <paramref name="Direction"/>.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the level plane at a height, if it does.</summary>
    public Vector3? AtHeight(float height) =>
        (height - Origin.Y) / Direction.Y is var distance and >= 0 and < float.PositiveInfinity ? At(distance) : null;
}
