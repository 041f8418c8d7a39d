namespace Pelmar.Game.Player;

/// <summary>The arrow that shows a pad player which control is selected. Its pivot is its tip.</summary>
public sealed class PadArrow : RectComponent
{
    /// <summary>The chambers lie too close together for an arrow at the edge to be plain.</summary>
    private const float ChamberInset = 15;

    private const float WordGap = 8;

    private Selectable? followed;

    public void Hide()
    {
        followed = null;
        Node.IsActive = false;
    }

    /// <summary>Stays beside a control as it moves. False when the arrow was there already.</summary>
    public bool Follow(Selectable control)
    {
        var isNew = followed != control;
        followed = control;
        Node.IsActive = true;
        return isNew;
    }

    protected override void LateUpdate()
    {
        // A control can be away for a while, as the result screen is during a replay.
        Rect.SetAlpha(followed is { IsRunning: false } ? 0 : 1);
        if (followed is not { IsRunning: true })
            return;

        var area = followed.Rect.ScreenArea;
        var isChamber = followed.Node.FindAbove<BulletSlot>() is not null;
        var x = isChamber ? area.Center.X - ChamberInset * Node.Scale.X : area.Min.X;
        // The tip reaches past the pivot into a button's edge, but stops short of the words that name it.
        if (followed.Node.TryGet<SideCaption>()?.Words is { } words && words.Min.X < x)
            x = words.Min.X - (1 - Rect.Pivot.X) * Rect.ScreenArea.Width - WordGap * Node.Scale.X;
        // Beside a button at the edge of the screen, the arrow moves in until it can be seen.
        Node.Position = new Vector3(MathF.Max(x, Rect.ScreenArea.Width), area.Center.Y, 0);
    }
}
