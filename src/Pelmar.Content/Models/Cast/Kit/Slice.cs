namespace Pelmar.Content.Models;

/// <summary>A level cut through a carved shape. A colour, where given, holds from this slice upwards.</summary>
/// <param name="Width">From the middle to each side.</param>
/// <param name="Depth">From the middle to the front and to the back.</param>
/// <param name="Z">How far the middle lies forward.</param>
public readonly record struct Slice(float Y, float Width, float Depth, float Z = 0, Color? Color = null)
{
    private const float Flat = 0.62f;

    /// <summary>The eight corners of a rectangle with its corners whittled off, clockwise from the front's right end.</summary>
    public Vector3[] Corners() =>
        [
            new(Width * Flat, Y, Z + Depth),
            new(Width, Y, Z + (Depth * Flat * 0.8f)),
            new(Width, Y, Z - (Depth * Flat * 0.8f)),
            new(Width * Flat, Y, Z - Depth),
            new(-Width * Flat, Y, Z - Depth),
            new(-Width, Y, Z - (Depth * Flat * 0.8f)),
            new(-Width, Y, Z + (Depth * Flat * 0.8f)),
            new(-Width * Flat, Y, Z + Depth),
        ];
}
