namespace Pelmar.Content.Screens;

/// <summary>What covers the screen between scenes, and while the game waits for its server.</summary>
internal static class LoadingOverlay
{
    private const int SortingOrder = 100;

    public static LoadManager Build()
    {
        var canvas = Canvas.Create("LoadManager", SortingOrder).Rect;
        var overlay = canvas.Child("loadOverlay").Stretched().Tinted(Color.White with { A = 0 }).Hidden();
        overlay.Add(new Image { Color = Palette.Night });
        overlay.AddIcon("loadingIcon", 260).Node.Add(new CylinderSpinner());
        return canvas.Add(new LoadManager { loadOverlay = overlay });
    }

    /// <summary>Clicks round a chamber at a time.</summary>
    private sealed class CylinderSpinner : Component
    {
        private const float ClicksPerSecond = 3;

        protected override void Update()
        {
            var clicks = (float)(Time.RealNow * ClicksPerSecond % 6);
            Node.LocalEuler = new Vector3(0, 0, -60 * (MathF.Floor(clicks) + Ease.OutBack.At(clicks % 1)));
        }
    }
}
