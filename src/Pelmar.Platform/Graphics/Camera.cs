namespace Pelmar.Platform.Graphics;

/// <summary>A perspective view along its node's forward axis.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera whose view is shown: of the enabled ones, the one enabled last.</summary>
    public static Camera? Main => Registry<Camera>.Active is [.., var newest] ? newest : null;

    /// <summary>From the bottom of the picture to the top, in degrees.</summary>
    public float FieldOfView { get; set; } = 45;

    /// <summary>In a picture narrower than this ratio of width to height, the view widens so that its sides stay where they were.</summary>
    public float NarrowestAspect { get; set; }

    /// <summary>Where in the picture the line of sight lies; the picture runs from −1 to 1 both ways.</summary>
    public Vector2 LensShift { get; set; }

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 400;

    /// <summary>The colour of the sky overhead. Towards the horizon it fades into the fog.</summary>
    public Color Background { get; set; } = new(0.42f, 0.68f, 0.86f);

    private static float ScreenAspect => (float)Screen.Width / Screen.Height;

    /// <summary>The pixel, from the lower left, at which a point is seen; z is its distance ahead of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Vector3.Transform(point - Position, Quaternion.Conjugate(Node.Rotation));
        var onScreen = new Vector2(local.X, local.Y) / (HalfExtent(ScreenAspect) * local.Z) + LensShift;
        return new Vector3((onScreen + Vector2.One) / 2 * new Vector2(Screen.Width, Screen.Height), local.Z);
    }

    public Ray ScreenRay(Vector2 pixel)
    {
        var onScreen = pixel / new Vector2(Screen.Width, Screen.Height) * 2 - Vector2.One - LensShift;
        var local = new Vector3(onScreen * HalfExtent(ScreenAspect), 1);
        return new Ray(Position, Vector3.Normalize(Vector3.Transform(local, Node.Rotation)));
    }

    /// <summary>Half the width and height of what is seen one unit ahead.</summary>
    public Vector2 HalfExtent(float aspect)
    {
        float height = MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) * Math.Max(1, NarrowestAspect / aspect);
        return new Vector2(height * aspect, height);
    }
}
