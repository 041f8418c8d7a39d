namespace Pelmar.Game.Presentation;

/// <summary>Keeps a piece of the HUD over an object on the board.</summary>
public class UIFollowTarget : Component
{
    public Node? target;
    public Camera? cam;
    public Vector3 offset;
    public Unit? targetUnit;
    public Label? turnOrderText;

    /// <summary>Where on the screen the object's point lies, or null while there is nothing to follow.</summary>
    public Vector3? ScreenPoint =>
        target is not null && (cam ?? Camera.Main) is { } camera
            ? camera.WorldToScreen(target.Position + offset) with
            {
                Z = 0,
            }
            : null;

    protected override void LateUpdate()
    {
        if (Node.Parent?.TryGet<LabelSpread>() is null && ScreenPoint is { } point)
            Node.Position = point;
    }
}

/// <summary>Lays out the labels under it over their objects, moving those that would cover one another apart.</summary>
public sealed class LabelSpread : Component
{
    /// <summary>Space kept between two labels, in parts of a label's width.</summary>
    private const float Gap = 0.15f;

    private static readonly Vector2[] Ways =
    [
        new(0, 1),
        new(1, 0),
        new(-1, 0),
        new(0.7f, 0.7f),
        new(-0.7f, 0.7f),
        new(0, -1),
        new(0.7f, -0.7f),
        new(-0.7f, -0.7f),
    ];

    protected override void LateUpdate()
    {
        var placed = new List<Vector2>();
        foreach (var child in Node.Children)
        {
            if (!child.IsActive || child.TryGet<UIFollowTarget>() is not { ScreenPoint: { } point } label)
                continue;

            var size = (label.Node as RectNode)?.ScreenArea.Size ?? Vector2.Zero;
            var reach = MathF.Max(size.X, size.Y) * (1 + Gap);
            var wanted = new Vector2(point.X, point.Y);
            var spot = Ways.SelectMany(way => new[] { 1f, 2f }.Select(steps => wanted + way * reach * steps))
                .Prepend(wanted)
                .FirstOrDefault(
                    candidate => placed.TrueForAll(other => Vector2.Distance(candidate, other) >= reach),
                    wanted
                );
            placed.Add(spot);
            child.Position = new Vector3(spot, 0);
        }
    }
}
