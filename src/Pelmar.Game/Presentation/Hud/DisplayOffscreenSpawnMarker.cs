/*
 * Projects a tile onto the screen each frame and, while it lies behind the camera or in the edge
 * band, holds a marker at the margin. Update decides, KeptFromEdges clamps, and Toggle runs only
 * when isVisible has to change, so each fade and shake loop starts once.
 */
namespace Pelmar.Game.Presentation;

/// <summary>Stands at the edge of the screen for a tile that is out of view.</summary>
public sealed class DisplayOffscreenSpawnMarker : Component
{
    /// <summary>In canvas units, so that a small window is not all edge.</summary>
    private const float EdgeWidth = 100;

    public required Image marker;
    public Vector3 targetPosition;
    public float edgeOffset = 65;
    public bool isThreatMarker;

    private bool isVisible;
    private Routine? markerAnimRoutine;

    protected override void OnCreate()
    {
        marker.SetAlpha(0);
        Node.LocalScale = new(0.5f);
    }

    protected override void Update()
    {
        if (Camera.Main is not { } camera)
            return;

        var seen = camera.WorldToScreen(targetPosition);
        var point = seen.AsVector2();
        // Clamping leaves a point unchanged only if it already lies inside the margins, so
        // equality means in view.
        if (seen.Z > 0 && KeptFromEdges(point, EdgeWidth) == point)
        {
            if (isVisible)
                Toggle(false);
            return;
        }

        // The larger inset wins: the default 65 gives way to 100, while 200 moves the marker
        // farther in.
        var place = new Vector3(KeptFromEdges(point, Math.Max(edgeOffset, EdgeWidth)), 0);
        // Appears in place, then glides; the cap of 1 stops a long frame from overshooting.
        Node.Position = isVisible ? Vector3.Lerp(Position, place, Math.Min(Time.Delta * 10, 1)) : place;
        if (!isVisible)
            Toggle(true);
    }

    private Vector2 KeptFromEdges(Vector2 point, float width)
    {
        // Half the screen is the limit, or the clamp's lower bound could pass its upper one.
        var margin = Vector2.Min(new(width * GameController.Instance.gameUICanvas.Scale), Screen.Size / 2);
        return Vector2.Clamp(point, margin, Screen.Size - margin);
    }

    private void Toggle(bool isShown)
    {
        isVisible = isShown;
        marker.TweenAlpha(isShown ? 1 : 0, 0.2f).Eased(Ease.OutSine);
        markerAnimRoutine?.Stop();
        if (isShown && isThreatMarker)
            markerAnimRoutine = Run(CoShake());
    }

    private IEnumerator<Wait> CoShake()
    {
        while (true)
        {
            Node.KillTweens();
            Node.LocalScale = new(0.5f);
            Node.ShakeScale(0.5f, 0.4f * 0.5f).Eased(Ease.OutBounce);
            yield return Wait.Seconds(1.5f);
        }
    }
}
