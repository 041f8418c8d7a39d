namespace Pelmar.Game.Presentation;

/// <summary>Slows the game and its sound for a few seconds when the hero or the boss falls.</summary>
public sealed class SlowMotionEffect : Component
{
    public float slowMotionScale = 0.1f;
    public float slowDownDuration = 1;
    public float slowMotionDuration = 2;
    public float speedUpDuration = 1;

    private bool canSlowAudio;

    public void TriggerSlowMotion()
    {
        this.KillTweens();
        // The fatal shot itself is heard at full speed.
        Tween.Timer(this, 0.2f).OnComplete(() => canSlowAudio = true);
        TweenTimeScale(slowMotionScale, slowDownDuration)
            .OnComplete(() => TweenTimeScale(1, speedUpDuration).After(slowMotionDuration).OnComplete(RestoreAudio));
    }

    protected override void Update()
    {
        if (canSlowAudio)
            Mixer.Tempo = Time.Scale;
    }

    protected override void OnDestroy() => RestoreAudio();

    private void RestoreAudio() => (canSlowAudio, Mixer.Tempo) = (false, 1);

    private Tween TweenTimeScale(float to, float seconds) =>
        Tween.Value(this, () => Time.Scale, scale => Time.Scale = scale, to, seconds).InRealTime();
}
