namespace Pelmar.Platform.UI;

/// <summary>
/// A window onto taller content, scrolled by dragging, by the wheel, by the pad's right stick, and to keep the selected
/// control in sight. While the component is disabled the content stays where it is.
/// </summary>
public sealed class ScrollView : RectComponent
{
    private const float WheelNotch = 110;
    private const float StickSpeed = 1400;
    private const float GlideDecay = 5;
    private const float RestSpeed = 5;

    private bool isDragged;
    private float speed;
    private float lastOffset;

    /// <summary>The child that moves. It hangs by its top edge from the top of the view.</summary>
    public required RectNode Content { get; init; }

    /// <summary>Shows how far the view has scrolled by stretching over a share of its parent's height.</summary>
    public RectNode? Thumb { get; set; }

    /// <summary>Multiplies the distance that a notch of the wheel scrolls.</summary>
    public float Sensitivity { get; set; } = 1;

    /// <summary>How far the content's top lies above the view's.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = Math.Clamp(value, 0, MaxOffset) };
    }

    public float MaxOffset => Math.Max(Content.Height - Rect.Height, 0);

    /// <summary>Makes a node a scroll view with an empty "Content".</summary>
    public static ScrollView AddTo(RectNode node)
    {
        var content = node.Child("Content");
        content.AnchorMin = Vector2.UnitY;
        content.AnchorMax = Vector2.One;
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = Vector2.Zero;
        node.ClipsChildren = true;
        if (node.TryGet<Graphic>() == null)
            node.Add(new Image { Color = Color.Clear });
        return node.Add(new ScrollView { Content = content });
    }

    /// <summary>Scrolls just far enough to show a part of the content.</summary>
    public void Reveal(RectNode item)
    {
        var (view, area) = (Rect.ScreenArea, item.ScreenArea);
        if (view.IsEmpty)
            return;

        var pixels = Math.Max(view.Min.Y - area.Min.Y, 0) - Math.Max(area.Max.Y - view.Max.Y, 0);
        Offset += pixels * Rect.Height / view.Height;
        speed = 0;
    }

    internal void Drag(float pixels)
    {
        isDragged = true;
        if (Rect.ScreenArea is { IsEmpty: false } view)
            Offset += pixels * Rect.Height / view.Height;
    }

    internal void EndDrag() => isDragged = false;

    internal void Wheel(float notches)
    {
        Offset -= notches * WheelNotch * Sensitivity;
        speed = 0;
    }

    protected internal override void LateUpdate()
    {
        if (isDragged)
            speed = float.Lerp(speed, (Offset - lastOffset) / Time.RealDelta, 0.5f);
        else
            Glide();

        lastOffset = Offset;
        PlaceThumb();
    }

    private void Glide()
    {
        var push = GamePad.RightStick.Y;
        if (push != 0 && !Canvases.IsCovered(Rect))
            speed = -push * StickSpeed;

        Offset += speed * Time.RealDelta;
        speed = Math.Abs(speed) < RestSpeed ? 0 : speed * float.Exp(-GlideDecay * Time.RealDelta);
    }

    private void PlaceThumb()
    {
        if (Thumb == null)
            return;

        Thumb.IsActive = MaxOffset > 0;
        if (MaxOffset == 0)
            return;

        var share = Math.Max(Rect.Height / Content.Height, 0.08f);
        var top = 1 - (1 - share) * Offset / MaxOffset;
        Thumb.AnchorMax = Thumb.AnchorMax with { Y = top };
        Thumb.AnchorMin = Thumb.AnchorMin with { Y = top - share };
    }
}
