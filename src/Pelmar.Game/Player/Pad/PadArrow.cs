namespace Pelmar.Game.Player;

/// <summary>
/// The arrow that shows a pad player which control is selected. Its pivot is its tip. It points from the left, unless
/// it would lie there over another control, in which case it comes from the right, from below or from above.
/// </summary>
public sealed class PadArrow : RectComponent
{
    /// <summary>The chambers lie too close together for an arrow at the edge to be plain.</summary>
    private const float ChamberInset = 15;

    private const float WordGap = 8;

    /// <summary>Room kept between the arrow and a control beside the one it points at.</summary>
    private const float Clearance = 6;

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
        var scale = Node.Scale.X;
        var length = Rect.Width * scale;
        if (followed.Node.FindAbove<BulletSlot>() is not null)
        {
            Place(new(area.Center.X - ChamberInset * scale, area.Center.Y), 0);
            return;
        }

        var x = area.Min.X;
        // The tip reaches past the pivot into a button's edge, but stops short of the words that name it.
        if (followed.Node.TryGet<SideCaption>()?.Words is { } words && words.Min.X < x)
            x = words.Min.X - (1 - Rect.Pivot.X) * length - WordGap * scale;
        var fromLeft = new Vector2(x, area.Center.Y);
        var sides = new (Vector2 Tip, float Turn)[]
        {
            (fromLeft, 0),
            (new(area.Max.X, area.Center.Y), 180),
            (new(area.Center.X, area.Min.Y), 90),
            (new(area.Center.X, area.Max.Y), -90),
        };
        foreach (var (tip, turn) in sides)
        {
            if (IsClear(Body(tip, turn), followed))
            {
                Place(tip, turn);
                return;
            }
        }
        // Beside a button at the edge of the screen, the arrow moves in until it can be seen.
        Place(fromLeft with { X = MathF.Max(fromLeft.X, length) }, 0);
    }

    /// <summary>Where the arrow lies on the screen with its tip at a point, turned from pointing right.</summary>
    public Area Body(Vector2 tip, float turn)
    {
        var scale = Node.Scale.X;
        var (length, thickness) = (Rect.Width * scale, Rect.Height * scale);
        // Only the shaft counts: the tip is meant to touch the control it points at.
        var shaft = new Area(new(-length, -thickness / 2), new(-(1 - Rect.Pivot.X) * length, thickness / 2));
        var (sin, cos) = MathF.SinCos(turn * MathF.PI / 180);
        Vector2 Turned(Vector2 v) => new(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
        var (a, b) = (Turned(shaft.Min), Turned(shaft.Max));
        return new Area(tip + Vector2.Min(a, b), tip + Vector2.Max(a, b));
    }

    private void Place(Vector2 tip, float turn)
    {
        Node.Position = new Vector3(tip, 0);
        Rect.LocalEuler = new Vector3(0, 0, turn);
    }

    /// <summary>On the screen, and over no control but the one pointed at and those that lie behind it.</summary>
    private static bool IsClear(Area body, Selectable pointedAt)
    {
        if (!new Area(Vector2.Zero, Screen.Size).Encloses(body))
            return false;

        var own = pointedAt.Rect.ScreenArea;
        return !Registry<Selectable>.Active.Any(control =>
            control != pointedAt
            && control.IsUsable
            && control.Rect.ScreenArea is var area
            && !area.Encloses(own)
            && !area.Grown(Clearance).Intersect(body).IsEmpty
        );
    }
}
