/*
 * Finds the two keys around a time and lets the subclass blend them; keys must be non-empty and
 * sorted by time.
 */
namespace Pelmar.Platform.Maths;

/// <summary>Values at rising times, joined by straight lines and held beyond the ends.</summary>
public abstract class Keyframes<T>((float Time, T Value)[] keys)
{
    public T At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            // Here from.Time <= time < to.Time, so the divisor is above 0 even where keys share a
            // time; keys (0, 1) and (0.5, 3) at 0.25 give t = 0.5 and so 2.
            if (time < to.Time)
                return Blend(from.Value, to.Value, (time - from.Time) / (to.Time - from.Time));
        }

        return keys[^1].Value;
    }

    protected abstract T Blend(T from, T to, float t);
}

public sealed class Curve(params (float Time, float Value)[] keys) : Keyframes<float>(keys)
{
    protected override float Blend(float from, float to, float t) => float.Lerp(from, to, t);
}

public sealed class Gradient(params (float Time, Color Value)[] keys) : Keyframes<Color>(keys)
{
    protected override Color Blend(Color from, Color to, float t) => Color.Lerp(from, to, t);
}
