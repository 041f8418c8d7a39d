namespace Pelmar.Platform.UI;

/// <summary>
/// The scale to make a graphic's pixels for. While the graphic pops in or bounces, it stays at the last one that held
/// still, so an animation never has its pixels made again for every frame.
/// </summary>
internal struct RestingScale()
{
    private const int FramesToRest = 6;

    private float resting = 1;
    private float latest;
    private int framesHeld;

    /// <summary>Takes note of this frame's scale and returns the pixels per unit to use.</summary>
    public float Follow(in Painter painter)
    {
        var scale = painter.Scale / painter.CanvasScale;
        framesHeld = Math.Abs(scale - latest) < 1e-4f ? framesHeld + 1 : 0;
        latest = scale;
        if (framesHeld == FramesToRest && Math.Abs(scale - resting) > 1e-3f)
            resting = scale;
        return resting * painter.CanvasScale;
    }
}
