namespace Pelmar.Content.Screens;

/// <summary>Shrinks its node when the canvas is too small for it, as in a nearly square window.</summary>
public sealed class FitToCanvas : RectComponent
{
    public required Vector2 Room { get; set; }

    protected override void LateUpdate()
    {
        if (Rect.Canvas is not { } canvas)
            return;

        var share = canvas.Rect.Size / Room;
        Node.LocalScale = new Vector3(Math.Min(1, Math.Min(share.X, share.Y)));
    }
}
