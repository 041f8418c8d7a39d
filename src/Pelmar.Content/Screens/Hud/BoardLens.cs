namespace Pelmar.Content.Screens;

/// <summary>
/// Chooses the lens with which the resting camera shows the board as large as it can be, whole and clear of the HUD.
/// Lengths on the screen are in halves of its height.
/// </summary>
internal sealed class BoardLens(Camera camera) : Component
{
    /// <summary>The tangent of half the narrowest field of view, in which a close-up of the hero still fits.</summary>
    private const float LongestLens = 0.39f;

    /// <summary>What the dice and the cylinder take from each side of a wide window, on average.</summary>
    private const float HudWidth = 0.6f;

    /// <summary>Perspective gives the near half of the board most of the room, and the cylinder is wider than the dice.</summary>
    private static readonly Vector2 Shift = new(-0.04f, 0.16f);

    protected override void Update()
    {
        var board = GameController.Instance.levelGenerator;
        var nearRow = 0.88f * (board.gridHeight - 1);
        var corner = Seen(board.gridWidth - 0.4f, nearRow);
        var edge = Seen(0, nearRow + 1.5f);

        var aspect = Screen.Size.X / Screen.Size.Y;
        var halfWidth = Screen.IsPortrait ? aspect : MathF.Max(aspect - HudWidth, 0.75f);
        var tangent = MathF.Max(LongestLens, MathF.Max(corner.X / halfWidth, edge.Y / (1 + Shift.Y)));

        camera.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(tangent));
        camera.LensShift = Screen.IsPortrait ? Shift with { X = 0 } : Shift;
    }

    /// <summary>How far aside and below the line of sight the resting camera sees a point before the board's middle.</summary>
    private static Vector2 Seen(float aside, float nearer)
    {
        var slant = nearer * MathF.Sqrt(0.5f);
        return new Vector2(aside, slant) / (CameraRig.RestingOffset.Length() - slant);
    }
}
