namespace Pelmar.Platform.UI;

/// <summary>A value chosen by sliding a handle from left to right.</summary>
public sealed class Slider : Selectable
{
    private const int NavigationSteps = 10;

    private float value;

    public event Action<float>? Changed;

    public float Min { get; init; }
    public float Max { get; init; } = 1;
    public bool WholeNumbers { get; init; }

    /// <summary>The knob. It travels the width of its parent.</summary>
    public RectNode? Handle { get; set; }

    /// <summary>The bar that stretches from its parent's left edge to the handle.</summary>
    public RectNode? Fill { get; set; }

    /// <summary>Setting a different value raises <see cref="Changed"/>.</summary>
    public float Value
    {
        get => Math.Clamp(value, Min, Max);
        set
        {
            var before = Value;
            SetSilently(value);
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    internal override bool KeepsDrags => true;

    public void SetSilently(float newValue)
    {
        value = WholeNumbers ? float.Round(newValue) : newValue;
        PlaceHandle();
    }

    protected internal override void OnEnable() => PlaceHandle();

    internal override void OnHeld(Vector2 screenPoint)
    {
        var track = (Handle?.Parent as RectNode ?? Rect).ScreenArea;
        if (track.Width > 0)
            Value = float.Lerp(Min, Max, (screenPoint.X - track.Min.X) / track.Width);
    }

    internal override bool OnNavigated(Vector2 direction)
    {
        // Rounding keeps ten tenths from adding up to a hair under the end of the range.
        if (direction.X != 0)
            Value = float.Round(Value + direction.X * (WholeNumbers ? 1 : (Max - Min) / NavigationSteps), 4);
        return direction.X != 0;
    }

    private void PlaceHandle()
    {
        var share = Max > Min ? (Value - Min) / (Max - Min) : 0;
        Fill?.AnchorMax = Fill.AnchorMax with { X = share };
        Handle?.AnchorMin = Handle.AnchorMax = Handle.AnchorMax with { X = share };
    }
}
