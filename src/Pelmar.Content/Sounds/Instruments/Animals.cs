using Pelmar.Content.Sounds.Kit;
using Noise = Pelmar.Content.Sounds.Kit.Noise;

namespace Pelmar.Content.Sounds.Instruments;

/// <summary>The ram, the crows and Pelmar's donkey: their calls, hooves and wings. Each take peaks at 1.</summary>
public static class Animals
{
    private static readonly Throat Sheep = new(300, Size: 0.85f, Breath: 0.25f, Rasp: 0.2f);
    private static readonly Throat Crow = new(480, Size: 0.5f, Breath: 0.7f, Rasp: 0.95f);
    private static readonly Throat DonkeyIn = new(820, Size: 0.75f, Breath: 0.6f, Rasp: 0.5f);
    private static readonly Throat DonkeyOut = new(230, Size: 1.1f, Breath: 0.3f, Rasp: 0.7f);

    /// <summary>A ram's bleat, shaking as it goes: "meh-eh-eh".</summary>
    public static Wave Bleat(int seed, float pitch = 1, float seconds = 0.7f, float shaking = 8.5f) =>
        Sheep
            .Say(
                seconds,
                Vowel.E,
                Vowel.A.Toward(Vowel.E, 0.5f),
                Throat.Arc(pitch, 1.12f * pitch, 0.9f * pitch, seconds, 0.25f),
                seed
            )
            .Shaped(t => 0.5f + 0.5f * MathF.Cos(MathF.Tau * shaking * t))
            .Normalized(1);

    /// <summary>A crow's harsh caw.</summary>
    public static Wave Caw(int seed, float pitch = 1, float seconds = 0.28f) =>
        Crow.Say(
                seconds,
                Vowel.A,
                Vowel.A.Toward(Vowel.O, 0.3f),
                Tone.Glide(1.1f * pitch, 0.85f * pitch, seconds),
                seed
            )
            .Peak(1500, 6, 1.2f)
            .Drive(2)
            .Normalized(1);

    /// <summary>A donkey's bray: a wheezing "hee" drawn in and a rough "haw" let out, a number of times.</summary>
    public static Wave Bray(int seed, int times = 2)
    {
        var bray = new Wave(times * 0.9f + 0.3f);
        for (var turn = 0; turn < times; turn++)
        {
            var lower = 1 - 0.06f * turn;
            bray.Mix(
                    DonkeyIn.Say(0.3f, Vowel.I, Vowel.E, Tone.Glide(0.95f * lower, 1.1f * lower, 0.3f), seed + turn),
                    turn * 0.9f,
                    0.7f
                )
                .Mix(
                    DonkeyOut.Say(
                        0.5f,
                        Vowel.A,
                        Vowel.O,
                        Tone.Glide(1.15f * lower, 0.8f * lower, 0.5f),
                        seed + 9 + turn
                    ),
                    turn * 0.9f + 0.32f
                );
        }
        return bray.Normalized(1);
    }

    /// <summary>One hoof on hard-baked ground.</summary>
    public static Wave Clop(int seed, float pitch = 1) =>
        Wood.Knock(seed, 1.5f * pitch, 0.15f)
            .Mix(Stone.Dirt(seed + 1, 0.6f), 0, 0.4f)
            .Mix(Flesh.Thud(seed + 2, 0.5f), 0, 0.3f)
            .Normalized(1);

    /// <summary>A trot: two beats a stride, the first the stronger.</summary>
    public static Wave Trot(float seconds, float stridesPerSecond, int seed, float pitch = 1)
    {
        // Eight hooves, struck over and over: a long ride need not strike each anew.
        var hooves = Enumerable
            .Range(0, 8)
            .Select(hoof => Clop(seed + hoof, pitch * (hoof % 2 == 0 ? 1 : 1.08f)).Gain(hoof % 2 == 0 ? 1 : 0.7f))
            .ToArray();
        var trot = Scatter.Beats(
            seconds,
            2 * stridesPerSecond,
            seed,
            beat => hooves[beat % 8].Copy(),
            looseness: 0.02f
        );
        Array.ForEach(hooves, hoof => hoof.Release());
        return trot.Normalized(1);
    }

    /// <summary>A gallop: three quick hooves and a gap, a number of strides a second.</summary>
    public static Wave Gallop(float seconds, float stridesPerSecond, int seed, float pitch = 1)
    {
        var stride = 1 / stridesPerSecond;
        return Scatter
            .Beats(
                seconds,
                stridesPerSecond,
                seed,
                beat =>
                    new Wave(stride)
                        .Mix(Clop(seed + beat % 4, pitch), 0, 0.8f)
                        .Mix(Clop(seed + 4 + beat % 4, pitch * 1.06f), stride * 0.18f, 0.6f)
                        .Mix(Clop(seed + 8 + beat % 4, pitch * 0.94f), stride * 0.33f, 1),
                looseness: 0
            )
            .Normalized(1);
    }

    /// <summary>A burst of air through a big nose.</summary>
    public static Wave Snort(int seed) =>
        Noise
            .Pink(0.25f, seed)
            .BandPass(900, 1.5f)
            .Shaped(Envelope.Adsr(0.02f, 0.05f, 0.6f, 0.06f, 0.1f))
            .Normalized(1);

    /// <summary>Wings beating, a number of times a second, each beat a soft low whump.</summary>
    public static Wave Wings(float seconds, float beatsPerSecond, int seed) =>
        Scatter
            .Beats(
                seconds,
                beatsPerSecond,
                seed,
                beat =>
                    Noise
                        .Pink(0.14f, seed + beat)
                        .LowPass(1100)
                        .Shaped(Envelope.Swell(0.12f, 0.3f))
                        .Mix(
                            Noise.White(0.1f, seed + 50 + beat).BandPass(2600, 2).Shaped(Envelope.Swell(0.08f, 0.4f)),
                            0.02f,
                            0.15f
                        ),
                looseness: 0.08f
            )
            .Normalized(1);
}
