namespace Pelmar.Game.Player;

/// <summary>
/// A label that stands beside a round button and names it, as "Skip" does. The pad's arrow points at the two as one,
/// so that it never lies over the words.
/// </summary>
public sealed class SideCaption : Component
{
    public required Label label;

    /// <summary>Where the words stand on the screen, or nothing while they are hidden.</summary>
    public Area? Words => label.IsRunning && label.Text.Length > 0 ? label.TextScreenArea : null;
}
