namespace Pelmar.Content.Sounds.Kit;

/// <summary>A stereo pair of takes: music, ambiences, and anything that has been through a room.</summary>
public sealed class Stereo(Wave left, Wave right)
{
    /// <param name="headroom">The seconds by which the pair may grow later without being moved.</param>
    public Stereo(float seconds, float headroom = 0)
        : this(new Wave(seconds, headroom), new Wave(seconds, headroom)) { }

    public Wave Left => left;

    public Wave Right => right;

    public float Seconds => MathF.Max(left.Seconds, right.Seconds);

    /// <summary>Places a mono take from −1 (left) to 1 (right), at a number of seconds in, and uses it up.</summary>
    public Stereo Add(Wave wave, float at = 0, float pan = 0, float gain = 1)
    {
        left.Add(wave, at, gain * MathF.Sqrt((1 - pan) / 2) * MathF.Sqrt(2));
        right.Add(wave, at, gain * MathF.Sqrt((1 + pan) / 2) * MathF.Sqrt(2));
        wave.Release();
        return this;
    }

    /// <summary>Adds another pair at a number of seconds in, and uses it up.</summary>
    public Stereo Add(Stereo other, float at = 0, float gain = 1)
    {
        left.Mix(other.Left, at, gain);
        right.Mix(other.Right, at, gain);
        return this;
    }

    public Stereo Normalized(float peak = 0.8f)
    {
        var loudest = MathF.Max(left.Peak, right.Peak);
        if (loudest > 0)
            (left, right) = (left.Gain(peak / loudest), right.Gain(peak / loudest));
        return this;
    }

    public Stereo Faded(float inSeconds = 0.002f, float outSeconds = 0.05f)
    {
        left.Faded(inSeconds, outSeconds);
        right.Faded(inSeconds, outSeconds);
        return this;
    }

    /// <summary>The pair as an interleaved clip for the mixer, which uses it up.</summary>
    public Platform.Audio.AudioClip ToClip()
    {
        var clip = Platform.Audio.AudioClip.Stereo(left.Samples, right.Samples);
        left.Release();
        right.Release();
        return clip;
    }
}

/// <summary>
/// A small room: parallel damped combs and serial all-passes for each side, set a little apart so that the tail
/// spreads. The tail is added after the dry take, which grows to hold it.
/// </summary>
public static class Room
{
    private static readonly int[] Combs = [1116, 1188, 1277, 1356];
    private static readonly int[] AllPasses = [556, 441];
    private const int Spread = 23;

    /// <param name="size">From 0 (a closet) to 1 (a canyon), which sets how long the tail rings.</param>
    /// <param name="wet">How much of the tail is heard.</param>
    public static Stereo Reverb(this Wave dry, float size, float wet, float damping = 0.4f) =>
        new Stereo(dry, dry.Copy()).Reverb(size, wet, damping);

    /// <summary>Adds the room to the pair in place, each side on a core of its own.</summary>
    /// <summary>How long the tail of a room of a size rings on after the dry take.</summary>
    public static float Tail(float size) => 0.5f + 2.5f * size;

    public static Stereo Reverb(this Stereo dry, float size, float wet, float damping = 0.4f)
    {
        var tail = Tail(size);
        Together.For(2, side => Side(side == 0 ? dry.Left : dry.Right, side * Spread, size, wet, damping, tail));
        return dry;
    }

    /// <summary>Runs one side through the combs and all-passes a sample at a time, adding the tail as it goes.</summary>
    private static void Side(Wave dry, int spread, float size, float wet, float damping, float tail)
    {
        var samples = dry.Fit(dry.Length + (int)(tail * Wave.Rate)).Samples;
        var feedback = 0.7f + 0.28f * size;
        var combs = Array.ConvertAll(Combs, length => new Comb(length + spread, feedback, damping));
        var allPasses = Array.ConvertAll(AllPasses, length => new AllPass(length + spread));
        for (var i = 0; i < samples.Length; i++)
        {
            var input = samples[i];
            var ringing = 0f;
            foreach (var comb in combs)
                ringing += comb.Next(input);
            foreach (var allPass in allPasses)
                ringing = allPass.Next(ringing);
            samples[i] = input + wet * 0.25f * ringing;
        }
        dry.Faded(0, tail * 0.3f);
    }

    /// <summary>A damped comb: a delay whose output is fed back, a little dulled each time round.</summary>
    private sealed class Comb(int length, float feedback, float damping)
    {
        private readonly float[] line = new float[length];
        private int at;
        private float store;

        public float Next(float input)
        {
            var delayed = line[at];
            store = delayed * (1 - damping) + store * damping;
            line[at] = input + store * feedback;
            at = at + 1 == line.Length ? 0 : at + 1;
            return delayed;
        }
    }

    /// <summary>An all-pass: a delay that smears the tail in time without colouring it.</summary>
    private sealed class AllPass(int length)
    {
        private readonly float[] line = new float[length];
        private int at;

        public float Next(float input)
        {
            var delayed = line[at];
            line[at] = input + delayed * 0.5f;
            at = at + 1 == line.Length ? 0 : at + 1;
            return delayed - input;
        }
    }
}
