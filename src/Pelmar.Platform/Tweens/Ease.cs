/*
 * Bends linear progress through a named curve that starts at 0 and ends at 1, though the back
 * curves leave that range in between. The outward cubic and back curves are their inward twins
 * turned around, as 1 - f(1 - t).
 */
namespace Pelmar.Platform.Tweens;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InBack,
    OutBack,
    OutBounce,
}

public static class Easing
{
    /// <summary>
    /// Makes the back curves swing about a tenth past their range: InBack dips to -0.1 and OutBack
    /// rises to 1.1.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>Maps progress from 0 to 1 through the curve.</summary>
    public static float At(this Ease ease, float t) =>
        ease switch
        {
            Ease.InSine => 1 - float.CosPi(t / 2),
            Ease.OutSine => float.SinPi(t / 2),
            Ease.InOutSine => (1 - float.CosPi(t)) / 2,
            Ease.InQuad => t * t,
            Ease.OutQuad => t * (2 - t),
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.OutBack => 1 - Ease.InBack.At(1 - t),
            Ease.OutBounce => Bounce(t * 2.75f),
            _ => t,
        };

    private static float Bounce(float t)
    {
        // Parabolas with equal curvature that meet at height 1: at t = 2 the second gives 0.25 +
        // 0.75 and the third 0.0625 + 0.9375.
        var (middle, lowest) = t switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (t - middle) * (t - middle) + lowest;
    }
}
