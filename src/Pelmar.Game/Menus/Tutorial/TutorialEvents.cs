namespace Pelmar.Game.Menus;

/// <summary>How the game tells the tutorial what the player did. Raise one with <c>?.Invoke()</c>.</summary>
public static class TutorialEvents
{
    public static Action? OnTurnComplete { get; set; }
    public static Action? OnTutorialBubbleConfirmed { get; set; }
    public static Action? OnCameraMoveCompleted { get; set; }
    public static Action? OnCameraRotateCompleted { get; set; }
    public static Action? OnBoxDestroyed { get; set; }
    public static Action? OnFullReload { get; set; }
    public static Action? OnManualMenuClosed { get; set; }
    public static Action? OnPlayerDefeated { get; set; }
}
