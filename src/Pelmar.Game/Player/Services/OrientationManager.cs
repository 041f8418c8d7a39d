namespace Pelmar.Game.Player;

/// <summary>Scales every canvas by the window's width while it is upright, and by its height otherwise.</summary>
public sealed class OrientationManager : Component
{
    /// <summary>The HUD's canvas, which blends the two so that the cylinder keeps a handy size.</summary>
    public const string GameCanvasName = "GameUICanvas";

    private bool isPortrait;

    protected override void OnCreate()
    {
        SceneManager.KeepAcrossLoads(Node);
        SceneManager.Loaded += OnSceneLoaded;
    }

    protected override void OnStart() => Apply();

    protected override void OnDestroy() => SceneManager.Loaded -= OnSceneLoaded;

    protected override void Update()
    {
        if (isPortrait == Screen.IsPortrait)
            return;

        Log.Info($"Orientation changed to: {(Screen.IsPortrait ? "Portrait" : "LandscapeLeft")}");
        Apply();
    }

    private void OnSceneLoaded(string sceneName) => Apply();

    private void Apply()
    {
        isPortrait = Screen.IsPortrait;
        Log.Info($"[OrientationManager] Applying {(isPortrait ? "Portrait" : "Landscape")} UI");
        var (match, gameMatch) = isPortrait ? (0, 0.5f) : (1, 0.7f);
        foreach (var canvas in SceneManager.Roots.SelectMany(root => root.FindAll<Canvas>()))
            canvas.Match = canvas.Node.Name == GameCanvasName ? gameMatch : match;
    }
}
