namespace Pelmar.Game.Menus;

/// <summary>The screen shake, the lock on the interface's buttons, and what kind of screen this is.</summary>
public static class UIUtility
{
    private static bool canShake = true;

    /// <summary>Moves an object onto the scene's interface canvas, above everything there.</summary>
    public static void PutOnCanvas(Node node) => node.SetParent(SceneManager.FindByTag(Tags.UICanvas)!);

    /// <summary>Shakes an object, at full strength for three quarters of the time. Dropped while another shake runs.</summary>
    public static IEnumerator<Wait> CoShake(float magnitude, float duration, Node anker)
    {
        if (!canShake)
            yield break;

        canShake = false;
        var rest = anker.LocalPosition;
        try
        {
            for (var elapsed = 0f; elapsed < duration && !anker.IsDestroyed; )
            {
                elapsed += Time.Delta;
                var strength = magnitude * (1 - Math.Clamp(4 * elapsed / duration - 3, 0, 1));
                anker.LocalPosition = rest + strength * new Vector3(Chance.Range(-1f, 1f), Chance.Range(-1f, 1f), 0);
                yield return Wait.Frame;
            }
        }
        finally
        {
            canShake = true;
            if (!anker.IsDestroyed)
                anker.LocalPosition = rest;
        }
    }

    /// <summary>
    /// Makes the tagged buttons usable or not. Turning them on reaches hidden ones too: a menu may close while the HUD
    /// is hidden for a ride, and its buttons must be usable when it comes back. Turning them off leaves hidden ones to
    /// the menu that may show them as its own.
    /// </summary>
    public static void ToggleButtons(bool active, string tag)
    {
        foreach (var node in SceneManager.FindAllByTag(tag, hiddenToo: active))
        {
            node.TryGet<Button>()?.Interactable = active;
            node.TryGet<Image>()?.IsRaycastTarget = active;
        }
    }

    /// <summary>The screen's height over its width.</summary>
    public static float GetScreenRatio()
    {
        var ratio = (float)Screen.Height / Screen.Width;
        Log.Info($"Ratio: {ratio}");
        return ratio;
    }

    public static float DeviceDiagonalSizeInInches() => new Vector2(Screen.Width, Screen.Height).Length() / Screen.Dpi;

    public static DeviceType GetDeviceType()
    {
        var quotient = Math.Max(Screen.Width, Screen.Height) / Math.Max(1, Math.Min(Screen.Width, Screen.Height));
        var diagonal = DeviceDiagonalSizeInInches();
        var isTablet = quotient < 2 && diagonal > 6.5f;
        Log.Info($"DEVICE TYPE: {quotient} diagonal Size: {diagonal} -> isTablet: {isTablet}");
        return isTablet ? DeviceType.Tablet : DeviceType.Phone;
    }
}
