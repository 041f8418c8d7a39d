namespace Pelmar.Game.Presentation;

/// <summary>Slows the game and its sound for a few seconds when the hero or the boss falls.</summary>
public sealed class SlowMotionEffect : Component
{
    public float slowMotionScale = 0.1f;
    public float slowDownDuration = 1;
    public float slowMotionDuration = 2;
    public float speedUpDuration = 1;

    private const Ease Easing = Ease.OutQuad;

    private bool canSlowAudio;
    private double triggeredAt = double.NegativeInfinity;

    public void TriggerSlowMotion()
    {
        this.KillTweens();
        triggeredAt = Time.RealNow;
        // The fatal shot itself is heard at full speed.
        Tween.Timer(this, 0.2f).OnComplete(() => canSlowAudio = true);
        TweenTimeScale(slowMotionScale, slowDownDuration)
            .OnComplete(() => TweenTimeScale(1, speedUpDuration).After(slowMotionDuration).OnComplete(RestoreAudio));
    }

    /// <summary>The time scale at a moment of real time, as the last slow motion sets it.</summary>
    public float ScaleAt(double realTime)
    {
        var since = (float)(realTime - triggeredAt);
        var speedUp = since - slowDownDuration - slowMotionDuration;
        return since < 0 ? 1
            : since < slowDownDuration ? float.Lerp(1, slowMotionScale, Easing.At(since / slowDownDuration))
            : speedUp < 0 ? slowMotionScale
            : speedUp < speedUpDuration ? float.Lerp(slowMotionScale, 1, Easing.At(speedUp / speedUpDuration))
            : 1;
    }

    protected override void Update()
    {
        if (canSlowAudio)
            Mixer.Tempo = Time.Scale;
    }

    protected override void OnDestroy() => RestoreAudio();

    private void RestoreAudio() => (canSlowAudio, Mixer.Tempo) = (false, 1);

    private Tween TweenTimeScale(float to, float seconds) =>
        Tween.Value(this, () => Time.Scale, scale => Time.Scale = scale, to, seconds).InRealTime().Eased(Easing);
}
