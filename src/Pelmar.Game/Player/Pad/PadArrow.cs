namespace Pelmar.Game.Player;

/// <summary>The arrow that shows a pad player which control is selected. Its pivot is its tip.</summary>
public sealed class PadArrow : Component
{
    /// <summary>The chambers lie too close together for an arrow at the edge to be plain.</summary>
    private const float ChamberInset = 15;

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
        if (followed is null)
            return;

        if (!followed.IsRunning)
        {
            Hide();
            return;
        }

        var area = followed.Rect.ScreenArea;
        var isChamber = followed.Node.FindAbove<BulletSlot>() is not null;
        var x = isChamber ? area.Center.X - ChamberInset * Node.Scale.X : area.Min.X;
        // Beside a button at the edge of the screen, the arrow moves in until it can be seen.
        Node.Position = new Vector3(MathF.Max(x, ((RectNode)Node).ScreenArea.Width), area.Center.Y, 0);
    }
}
