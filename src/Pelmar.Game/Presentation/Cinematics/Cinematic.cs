namespace Pelmar.Game.Presentation;

/// <summary>A scripted scene: a timeline seen through an iris, with beats at fixed moments.</summary>
public abstract class Cinematic : Component
{
    protected const float FieldOfView = 70;

    public required Timeline director;
    public required Iris iris;

    /// <summary>What the screen shake moves.</summary>
    public required Node shake;

    protected void After(float seconds, Action beat) => Tween.Timer(this, seconds).OnComplete(beat);

    protected void OpenIris() => iris.Open(3, Ease.InOutSine);

    protected void CloseIris() => iris.Close(2);

    protected void Shake(float magnitude, float duration) => Run(UIUtility.CoShake(magnitude, duration, shake));
}
