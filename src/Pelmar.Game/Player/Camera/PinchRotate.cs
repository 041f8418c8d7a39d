namespace Pelmar.Game.Player;

/// <summary>
/// The camera rig. It stands on the point of the board that is looked at, its yaw is the side from which the board is
/// seen, and the camera's distance from it is the zoom. This file has the panning and zooming.
/// </summary>
public sealed partial class PinchRotate : PlayerControl
{
    private const float MinZoomDistance = 6;
    private const float MaxZoomDistance = 22;
    private const float OvershootFactor = 0.5f;
    private const float MaxOvershootDistance = 5;

    /// <summary>The share of the way to its target that the rig covers per second.</summary>
    private const float MovementTime = 16;

    public required Node cameraTransform;

    /// <summary>While false, the rig ignores the player and stays where it is.</summary>
    public bool canMoveCamera;

    /// <summary>Top left, top right, bottom left and bottom right; empty until there is a board.</summary>
    public readonly List<Vector3> cornerHexTiles = [];

    /// <summary>False while a scripted move owns the position.</summary>
    private bool canUpdateNewPosition;
    private Vector3 finalIntendedPosition;

    /// <summary>Where the current pan last wanted to go, once it has been held at the edge of the board.</summary>
    private Vector3? overshoot;

    public bool TakesInput => canMoveCamera && !Menu.AnyOpen;

    /// <summary>Takes the bounds of a new board and aims at its centre.</summary>
    public void Setup()
    {
        var right = 2f * (Board.gridWidth - 1);
        var bottom = -1.76f * (Board.gridHeight - 1);
        var indent = (Board.gridHeight - 1) % 2;
        cornerHexTiles.Clear();
        cornerHexTiles.AddRange([
            new(0, 0, 0),
            new(right, 0, 0),
            new(indent, 0, bottom),
            new(right + indent, 0, bottom),
        ]);

        finalIntendedPosition = Board.GetCenterHex().Position;
        Board.levelDust.Position = finalIntendedPosition;
    }

    /// <summary>Sends the rig towards a point. One beyond the board is refused.</summary>
    public void PanTo(Vector3 point)
    {
        var isInside = IsInsideBounds(point);
        if (isInside)
            finalIntendedPosition = point;
        if (!isInside || overshoot is not null)
            overshoot = point;
    }

    /// <param name="canBounceBack">Whether a pan that ran into the edge springs back by half its overshoot.</param>
    public void EndPan(bool canBounceBack)
    {
        if (canBounceBack && overshoot is { } wanted)
        {
            var bounce = (finalIntendedPosition - wanted) * OvershootFactor;
            finalIntendedPosition += bounce.Normalized() * MathF.Min(bounce.Length(), MaxOvershootDistance);
        }
        overshoot = null;
    }

    /// <summary>Brings the camera so much closer, within its limits.</summary>
    public void ZoomCamera(float amount)
    {
        var offset = cameraTransform.LocalPosition;
        cameraTransform.LocalPosition =
            offset.Normalized() * Math.Clamp(offset.Length() - amount, MinZoomDistance, MaxZoomDistance);
    }

    protected override void Update()
    {
        if (!CanTurn)
            SnapToClosestAngle();
        if (canMoveCamera && canUpdateNewPosition)
            Node.Position = Vector3.Lerp(Position, finalIntendedPosition, MathF.Min(Time.Delta * MovementTime, 1));
    }

    private bool IsInsideBounds(Vector3 point) =>
        cornerHexTiles is not [var topLeft, var topRight, var bottomLeft, _]
        || (point.X >= topLeft.X && point.X <= topRight.X && point.Z >= bottomLeft.Z && point.Z <= topLeft.Z);
}
