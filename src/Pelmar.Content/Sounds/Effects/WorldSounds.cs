using Pelmar.Content.Sounds.Instruments;
using Pelmar.Content.Sounds.Kit;
using static Pelmar.Game.Presentation.SoundEvent;

namespace Pelmar.Content.Sounds.Effects;

/// <summary>The desert around the board, the camp by the menu, the ride between stages, and the crows.</summary>
public static class WorldSounds
{
    private static readonly Throat Hawk = new(1500, Size: 0.35f, Breath: 0.8f, Rasp: 0.6f);
    private static readonly Throat Coyote = new(430, Size: 0.7f, Breath: 0.35f, Rasp: 0.1f);

    public static IReadOnlyDictionary<SoundEvent, Effect> Recipes { get; } =
        new Dictionary<SoundEvent, Effect>
        {
            [CampFire] = Effect.Loop(12, CampBlaze) with
            {
                IsFire = true,
                Level = Loudness.Soft,
                Spread = 0,
                FadeOut = 0.6f,
            },
            [DesertAmbient] = Effect.Loop(24, Day) with { Level = Loudness.Faint, Spread = 0, FadeOut = 1 },
            [DesertAmbientNight] = Effect.Loop(24, Night) with { Level = Loudness.Faint, Spread = 0, FadeOut = 1 },
            [PelmarRidesDonk] = Effect.Loop(4, Ride) with { FadeOut = 0.4f },
            [MountCall] = new(2.1f, () => Animals.Bray(131, 2)),
            [CrowFly] = new(1, () => Animals.Wings(1, 7, 141).Over(share => 1 - 0.7f * share))
            {
                Level = Loudness.Soft,
            },
            [CrowSquawk] = new(0.8f, () => Animals.Caw(151).Mix(Animals.Caw(152, 0.95f), 0.34f, 0.8f)),
        };

    /// <summary>A camp fire, its heart in the middle and its edges to either side.</summary>
    private static Stereo CampBlaze(float seconds) =>
        new Stereo(seconds)
            .Add(Fire.Burning(seconds, 101, 1.2f))
            .Add(Fire.Burning(seconds, 102, 0.7f), pan: -0.6f, gain: 0.35f)
            .Add(Fire.Burning(seconds, 103, 0.7f), pan: 0.6f, gain: 0.35f);

    /// <summary>Wind from both sides, small birds here and there, and a hawk high over the canyon.</summary>
    private static Stereo Day(float seconds)
    {
        var random = new SplitMix64(110);
        var ambience = OpenAir(seconds, 111, 1);
        for (var bird = 0; bird < 7; bird++)
            ambience.Add(Chirp(115 + bird), random.Between(1, seconds - 2), random.Between(-0.8f, 0.8f), 0.08f);
        var cry = Hawk.Say(1, Vowel.I, Vowel.E, Tone.Glide(1.15f, 0.8f, 1), 119).LowPass(5000);
        return ambience.Add(cry.Reverb(0.8f, 0.6f), 9, 0.12f);
    }

    /// <summary>A softer wind, crickets all around, and a coyote far off.</summary>
    private static Stereo Night(float seconds)
    {
        var random = new SplitMix64(120);
        var ambience = OpenAir(seconds, 121, 0.8f);
        for (var cricket = 0; cricket < 5; cricket++)
        {
            var hertz = random.Between(4200, 4900);
            var chirps = Scatter.Beats(seconds, random.Between(1.1f, 1.6f), 122 + cricket, _ => Chirrup(hertz), 0.2f);
            ambience.Add(chirps, 0, random.Between(-0.9f, 0.9f), random.Between(0.04f, 0.09f));
        }
        var howl = Coyote.Say(1.6f, Vowel.U, Vowel.O, Throat.Arc(0.9f, 1.35f, 1.1f, 1.6f, 0.3f), 129).LowPass(3000);
        return ambience.Add(howl.Reverb(0.9f, 0.7f), 14, 0.15f);
    }

    /// <summary>Wind on both sides, each side hearing a little of the other's, so that it is wide but not split.</summary>
    private static Stereo OpenAir(float seconds, int seed, float strength)
    {
        var (left, right) = (Air.Wind(seconds, seed), Air.Wind(seconds, seed + 1));
        var (fromLeft, fromRight) = (left.Copy(), right.Copy());
        return new Stereo(left.Mix(fromRight, 0, 0.45f), right.Mix(fromLeft, 0, 0.45f)).Normalized(strength);
    }

    /// <summary>A small bird's three quick rising notes.</summary>
    private static Wave Chirp(int seed)
    {
        var random = new SplitMix64(seed);
        var chirp = new Wave(0.35f);
        var low = random.Between(2900, 3600);
        for (var note = 0; note < 3; note++)
            chirp.Mix(
                Tone.Sine(0.06f, Tone.Glide(low, low * 1.3f, 0.06f)).Shaped(Envelope.Swell(0.06f, 0.3f)),
                note * 0.085f
            );
        return chirp;
    }

    /// <summary>One cricket's chirp: three quick pulses.</summary>
    private static Wave Chirrup(float hertz)
    {
        var chirp = new Wave(0.12f);
        for (var pulse = 0; pulse < 3; pulse++)
            chirp.Mix(Tone.Sine(0.02f, hertz).Shaped(Envelope.Swell(0.02f, 0.3f)), pulse * 0.035f);
        return chirp;
    }

    /// <summary>A donkey trotting: hooves, the creak of the saddle each stride and the jingle of the tack.</summary>
    private static Wave Ride(float seconds) =>
        Animals
            .Trot(seconds, 2, 121)
            .Mix(Scatter.Beats(seconds, 2, 122, stride => Wood.Creak(0.22f, 130 + stride % 4, 50, 80), 0), 0, 0.2f)
            .Mix(Scatter.Beats(seconds, 4, 123, beat => Metal.Jingle(0.2f, 2, 140 + beat % 8, 0.9f), 0.01f), 0, 0.12f);
}
