namespace Pelmar.Game.Presentation;

/// <summary>What the icons that float over tiles and units have in common.</summary>
public static class BoardIcons
{
    /// <summary>Where a tile's icon floats to clear a unit's head.</summary>
    public const float OverUnitHeight = 2.6f;

    private const float Rise = 0.5f;

    /// <summary>The colour of rings, arrows and guide lines that lead somewhere safe.</summary>
    public static readonly Color Safe = Color.Hex(0xFFB79C);

    public static readonly Color Deadly = Color.Hex(0xB7342B);

    /// <summary>Lets an icon spring up from nothing to a height above its parent.</summary>
    public static void PopIn(Node icon, float height)
    {
        icon.KillTweens();
        icon.LocalScale = Vector3.Zero;
        icon.LocalPosition = new(0, height - Rise, 0);
        icon.TweenScale(0.5f, 0.2f).Eased(Ease.OutBack);
        icon.TweenLocalY(height, 0.3f).Eased(Ease.OutBack);
    }

    /// <summary>Lets a flat mark spring to a scale, or takes it away at once.</summary>
    public static void Spring(Node mark, bool isShown, float scale)
    {
        mark.KillTweens();
        if (isShown)
            mark.TweenScale(scale, 0.2f).Eased(Ease.OutBack);
        else
            mark.LocalScale = Vector3.Zero;
    }
}
