namespace Pelmar.Platform.Hosting;

/// <summary>The window's size in pixels, as the host reports it. Screen points count from the lower left.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1280;

    public static int Height { get; private set; } = 800;

    public static float Dpi { get; private set; } = 96;

    public static Vector2 Size => new(Width, Height);

    public static bool IsPortrait => Width < Height;

    public static void Resize(int width, int height, float dpi = 96) =>
        (Width, Height, Dpi) = (Math.Max(width, 1), Math.Max(height, 1), dpi);
}
