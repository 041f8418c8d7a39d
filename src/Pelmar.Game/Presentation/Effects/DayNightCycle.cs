namespace Pelmar.Game.Presentation;

/// <summary>Lights the main menu by the hour on the player's clock. Its curves run over one day, from 0 to 1.</summary>
public sealed class DayNightCycle : Component
{
    public required Light directionalLight;
    public required Gradient lightColor;
    public required Curve lightIntensity;
    public required Atmosphere atmosphere;
    public required Gradient ambientLightColor;
    public required Gradient fogColorGradient;
    public required Camera mainCamera;
    public required Gradient cameraBackgroundColorGradient;
    public required FlickerLight flickerLight;
    public required Curve fireLightRange;
    public required Curve fireBaseIntensity;
    public required Curve flickerAmount;
    public required Curve flickerSpeed;

    /// <summary>Particles, such as smoke and dust, that take the hour's colour.</summary>
    public List<(ParticleSystem System, Gradient StartColor)> particleSystems = [];

    public ITinted? logoLine;
    public Curve logoLineAlpha = new((0, 1));

    /// <summary>The hour that the scene is lit for, from 0 to 24.</summary>
    public float hour;

    /// <summary>The hour on the player's clock, from 0 to 24.</summary>
    public static float HourNow => Engine.Host.Now.Hour + Engine.Host.Now.Minute / 60f;

    public static bool IsNightAt(float hour) => hour is >= 19 or < 7;

    public void UpdateLighting()
    {
        hour = HourNow;
        var day = hour / 24;

        directionalLight.Color = lightColor.At(day);
        directionalLight.Intensity = lightIntensity.At(day);
        directionalLight.Node.Euler = new(45, day * 360, 0);
        atmosphere.Ambient = ambientLightColor.At(day);
        atmosphere.Fog = fogColorGradient.At(day);
        mainCamera.Background = cameraBackgroundColorGradient.At(day);

        flickerLight.flickerLight.Range = fireLightRange.At(day);
        flickerLight.baseIntensity = fireBaseIntensity.At(day);
        flickerLight.flickerAmount = flickerAmount.At(day);
        flickerLight.flickerSpeed = flickerSpeed.At(day);

        foreach (var (system, startColor) in particleSystems)
            system.StartColor = startColor.At(day);
        logoLine?.SetAlpha(logoLineAlpha.At(day));
    }

    protected override void OnCreate() => UpdateLighting();

    protected override void OnAppPaused(bool isPaused)
    {
        Log.Info(isPaused ? "Game has been suspended" : "Game has been resumed");
        if (!isPaused)
            UpdateLighting();
    }

    protected override void OnAppFocused(bool hasFocus)
    {
        Log.Info(hasFocus ? "Game has gained focus" : "Game has lost focus");
        if (hasFocus)
            UpdateLighting();
    }
}
