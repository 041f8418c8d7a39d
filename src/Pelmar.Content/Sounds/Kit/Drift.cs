namespace Pelmar.Content.Sounds.Kit;

/// <summary>Slow random curves of time in seconds, from a seed: gusts of wind, the flicker of a fire, a voice's waver.</summary>
public static class Drift
{
    /// <summary>Wanders smoothly between two values, turning about a number of times a second.</summary>
    public static Func<float, float> Between(float low, float high, float perSecond, int seed)
    {
        var random = new SplitMix64(seed);
        var points = new List<float>();
        return t =>
        {
            var at = MathF.Max(0, t) * perSecond;
            var step = (int)at;
            while (points.Count < step + 2)
                points.Add(random.Between(low, high));
            var share = (1 - MathF.Cos(MathF.PI * (at - step))) / 2;
            return float.Lerp(points[step], points[step + 1], share);
        };
    }
}
