namespace Pelmar.Game.Presentation;

/// <summary>The round opening through which the cinematics come and go.</summary>
public sealed class Iris : Component
{
    private static readonly Vector2 Wide = new(5000);

    /// <summary>Its size is the size of the opening.</summary>
    public required RectNode mask;

    /// <summary>The cover around the opening.</summary>
    public required Graphic overlay;

    public bool IsShown
    {
        get => overlay.Node.IsActive;
        set => overlay.Node.IsActive = value;
    }

    /// <summary>A closed iris on a canvas of its own, which covers the canvases of lower order.</summary>
    public static Iris Create(int sortingOrder)
    {
        var canvas = Canvas.Create(nameof(Iris), sortingOrder).Rect;
        var mask = canvas.Child("mask");
        mask.Size = Vector2.Zero;
        var cover = canvas.Child("overlay");
        (cover.AnchorMin, cover.AnchorMax, cover.SizeDelta) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        var overlay = cover.Add(new IrisCover { Opening = mask, Color = Color.Hex(0x140C0A) });
        return canvas.Add(new Iris { mask = mask, overlay = overlay });
    }

    public void Close(float seconds)
    {
        mask.KillTweens();
        IsShown = true;
        mask.Size = Wide;
        mask.TweenSize(Vector2.Zero, seconds).Eased(Ease.InSine);
    }

    public void Open(float seconds, Ease ease)
    {
        mask.KillTweens();
        mask.TweenSize(Wide, seconds).Eased(ease).OnComplete(() => IsShown = false);
    }
}
