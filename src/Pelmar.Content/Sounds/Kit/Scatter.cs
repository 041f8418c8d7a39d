namespace Pelmar.Content.Sounds.Kit;

/// <summary>Many small sounds strewn over a span: clatter, rubble, shards, sparks.</summary>
public static class Scatter
{
    /// <summary>
    /// Drops a number of pieces at random moments, more of them early and each later one a little quieter; the piece
    /// maker is told which piece it makes, so that it can seed it.
    /// </summary>
    /// <param name="crowding">How much the pieces crowd at the start: 1 spreads them evenly.</param>
    public static Wave Pieces(float seconds, int count, int seed, Func<int, Wave> piece, float crowding = 2)
    {
        var random = new SplitMix64(seed);
        var wave = new Wave(seconds);
        for (var i = 0; i < count; i++)
        {
            var share = MathF.Pow(random.Fraction(), crowding);
            var gain = random.Between(0.4f, 1) * (1 - 0.7f * share);
            wave.Mix(piece(i), share * seconds, gain);
        }
        return wave;
    }

    /// <summary>Pieces at a steady rate, each a little early or late: a trot, a ratchet, a patter of feet.</summary>
    public static Wave Beats(float seconds, float perSecond, int seed, Func<int, Wave> piece, float looseness = 0.1f)
    {
        var random = new SplitMix64(seed);
        var wave = new Wave(seconds);
        var count = (int)MathF.Ceiling(seconds * perSecond);
        for (var i = 0; i < count; i++)
            wave.Mix(piece(i), MathF.Max(0, (i + random.Between(-looseness, looseness)) / perSecond));
        return wave;
    }
}
