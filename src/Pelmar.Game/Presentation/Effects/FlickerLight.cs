namespace Pelmar.Game.Presentation;

/// <summary>Lets a fire's light wander around its base intensity for as long as it is on.</summary>
public sealed class FlickerLight : Component
{
    public required Light flickerLight;
    public float baseIntensity = 1;
    public float flickerAmount = 0.2f;

    /// <summary>The seconds from one level to the next.</summary>
    public float flickerSpeed = 0.1f;

    private float from;
    private float to;
    private float progress;

    protected override void OnEnable() => (from, to, progress) = (baseIntensity, baseIntensity, 1);

    protected override void Update()
    {
        if (progress >= 1)
            (from, to, progress) = (to, baseIntensity + Chance.Range(-flickerAmount, flickerAmount), 0);
        progress = Math.Min(progress + Time.Delta / flickerSpeed, 1);
        flickerLight.Intensity = float.Lerp(from, to, Ease.InOutSine.At(progress));
    }
}
