namespace Pelmar.Game.Menus;

/// <summary>The trail of the seven stages, along which the hero's marker rides to the next one.</summary>
public sealed class LevelProgressMenuController : RectComponent
{
    /// <summary>The stages' points, from the first upwards.</summary>
    public required Node[] points;
    public required Node pelmarAnim;

    /// <summary>The part of the trail behind the hero. It grows upwards from the first point.</summary>
    public required RectNode line;

    /// <summary>Plays once the stage counter has risen.</summary>
    public IEnumerator<Wait> CoDisplay()
    {
        var stage = GameController.Instance.stage;
        Log.Info($"{stage}");
        var height = HeightOf(stage - 1);
        PlaceMarker(height);
        Rect.SetAlpha(0);
        Rect.TweenAlpha(1, 0.2f).Eased(Ease.InOutSine);
        yield return Wait.Seconds(1);

        Tween.Value(this, () => height, PlaceMarker, HeightOf(stage), 1).Eased(Ease.InOutSine);
        yield return Wait.Seconds(2);

        yield return Rect.TweenAlpha(0, 0.1f).Eased(Ease.InOutSine);
        yield return Wait.Frame;
    }

    private float HeightOf(int stage) => points[stage - 1].LocalPosition.Y;

    private void PlaceMarker(float height)
    {
        pelmarAnim.LocalPosition = pelmarAnim.LocalPosition with { Y = height };
        line.Height = height - HeightOf(1);
    }
}
