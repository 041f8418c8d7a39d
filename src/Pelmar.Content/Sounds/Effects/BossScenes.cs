using Pelmar.Content.Scenes;
using Pelmar.Content.Sounds.Instruments;
using Pelmar.Content.Sounds.Kit;
using static Pelmar.Content.Sounds.Instruments.Melody;
using Noise = Pelmar.Content.Sounds.Kit.Noise;

namespace Pelmar.Content.Sounds.Effects;

/// <summary>
/// The scores of the boss's three scenes, each timed to its scene's beats: his introduction at nightfall, his rising
/// out of the oil on the board, and his end and the ride into the sunset.
/// </summary>
public static class BossScenes
{
    // The introduction plays its score when it has been open a second. Its timeline starts a tenth of a second later,
    // the boss's performance a second after that, and the scene closes 10.6 s after its timeline began.
    private const float Timeline = 0.1f;
    private const float Performance = Timeline + 1;
    private const float Ignition = Timeline + BossIntroScene.Ignition;
    private const float Dive = Timeline + BossIntroScene.Dive;
    public const float IntroductionSeconds = Timeline + 10.6f;

    // On the board he rises for five seconds, the shot holds 0.3 s longer, and its bars take 0.3 s to go.
    private const float Reveal = 5;
    public const float RisingSeconds = Reveal + 0.6f;

    // The ending plays its score 0.6 s after it opens and starts its timeline at 1 s. At 16 s it cuts to the ride,
    // and six seconds after the ride it stops the score.
    private const float Heard = 0.6f;
    private const float Showdown = 1 - Heard;
    private const float RideCut = 16 - Heard;
    private const float Away = RideCut + 14;
    public const float EndingSeconds = RideCut + EndScene.RideEnds - EndSceneController.RideTime + 6;

    // The sunset tune: a beat of half a second, four to a bar, and its chords bar by bar.
    private const float Beat = 0.5f;

    private static readonly int[] G = [43, 50, 55, 59];
    private static readonly int[] C = [48, 52, 55, 60];
    private static readonly int[] D = [50, 54, 57, 62];
    private static readonly int[] Em = [40, 47, 52, 55];
    private static readonly int[][] Chords = [G, G, C, G, D, G, C, D, G, Em, C, G, C, D, G, G];

    /// <summary>The whistled line as notes and beats (0 is a rest). It comes in on the last two beats of bar 2.</summary>
    private static readonly (int Note, float Beats)[] Tune =
    [
        (71, 1),
        (74, 1),
        (79, 2),
        (76, 1),
        (74, 1),
        (76, 1.5f),
        (74, 0.5f),
        (71, 1),
        (69, 1),
        (71, 3),
        (0, 1),
        (72, 1),
        (76, 1),
        (79, 1),
        (76, 1),
        (74, 2),
        (71, 1),
        (69, 1),
        (67, 3),
        (0, 1),
        (71, 1),
        (74, 1),
        (79, 1.5f),
        (78, 0.5f),
        (76, 2),
        (72, 1),
        (76, 1),
        (74, 3),
        (0, 1),
        (72, 1),
        (74, 1),
        (76, 2),
        (74, 1),
        (72, 1),
        (69, 2),
        (71, 1),
        (69, 1),
        (67, 2),
        (67, 4),
    ];

    private static readonly Throat Tarling = BossSounds.Tarling;

    /// <summary>
    /// A drone and a bell as he lifts his head; a chuckle as he bows; his flame, the ring of fires and the derricks
    /// one by one, with the ground shaking; a hit under his name; and his dive into the oil.
    /// </summary>
    public static Stereo Introduction()
    {
        var score = new Stereo(IntroductionSeconds)
            .Add(Dread(IntroductionSeconds), gain: 0.22f)
            .Add(Metal.Ting(110, 5, 2102).LowPass(2500).Reverb(0.9f, 0.6f), gain: 0.35f)
            .Add(Tarling.Say(1.2f, Vowel.U, Vowel.O, Tone.Glide(0.9f, 1, 1.2f), 2103), Performance + 0.7f, gain: 0.25f)
            .Add(Air.Whoosh(0.5f, 500, 1200, 2104), Performance + 1.35f, 0.2f, 0.25f)
            .Add(Tarling.Laugh(2105, 3, 3.5f, Vowel.A, 0.85f).Reverb(0.5f, 0.4f), Performance + 2.2f, 0.6f)
            .Add(Fire.Ignite(3, 2106, 1.6f).Reverb(0.5f, 0.3f), Ignition, 0.9f)
            .Add(Tone.Sine(1.2f, Tone.Glide(58, 28, 0.8f)).Shaped(Envelope.Hit(0.4f, 0.02f)), Ignition, gain: 0.8f)
            .Add(Noise.Brown(3.2f, 2107).LowPass(110).Shaped(Envelope.Swell(3.2f, 0.3f)), Timeline + 4.5f, gain: 0.6f);

        for (var flame = 0; flame < 9; flame++)
        {
            var side = MathF.Sin(float.DegreesToRadians(27 * (flame - 4)));
            score.Add(
                Fire.Ignite(0.9f, 2110 + flame, 0.6f),
                Ignition + 0.2f + 0.09f * Math.Abs(flame - 4),
                0.8f * side,
                0.22f
            );
        }
        foreach (var (order, top) in Oilfield.DerrickTops.Index())
        {
            var far = Fire.Ignite(1.5f, 2120 + order, 1.2f).LowPass(2500);
            score.Add(
                far,
                Ignition + 0.8f + 0.25f * order,
                Math.Clamp(top.X / 18, -0.9f, 0.9f),
                0.5f / (1 + top.Z / 10)
            );
        }

        var blaze = Dive + 2 - Ignition;
        float Flicker(float t) => MathF.Min(1, t / 0.6f) * Math.Clamp(1 - (t - (Dive + 1.1f - Ignition)) / 1.9f, 0, 1);
        var flames = new Stereo(
            Fire.Burning(blaze, 2131, 1.4f).Shaped(Flicker),
            Fire.Burning(blaze, 2132, 1.4f).Shaped(Flicker)
        );
        var sting = Flesh.Thud(2141, 2.2f).Mix(Metal.Ting(55, 3, 2142), 0, 0.5f).Reverb(0.7f, 0.6f);
        return score
            .Add(flames, Ignition, 0.45f)
            .Add(sting, Ignition + 0.6f, 0.7f)
            .Add(Air.Whoosh(0.9f, 1500, 250, 2151, 0.6f), Dive + 0.1f, gain: 0.45f)
            .Add(Oil.Splash(2161, 2.2f).Reverb(0.5f, 0.4f), Dive + 0.95f, 0.9f);
    }

    /// <summary>He rises out of his oil on the board: a surging drone, bubbling, a splash each second, and a roar.</summary>
    public static Stereo Rising()
    {
        var rising = Tone.Glide(36, 72, Reveal);
        Wave Surge(float detune) =>
            Tone.Saw(Reveal + 0.5f, t => rising(t) * detune)
                .LowPass(Tone.Glide(180, 1300, Reveal))
                .Shaped(Envelope.Swell(Reveal + 0.5f, 0.85f));

        var score = new Stereo(Surge(1.004f), Surge(0.996f))
            .Normalized(0.5f)
            .Add(Oil.Gurgle(Reveal + 0.3f, 2201).Shaped(Envelope.Swell(Reveal + 0.3f, 0.5f)), gain: 0.35f)
            .Add(Noise.Brown(Reveal, 2202).LowPass(100).Shaped(Envelope.Swell(Reveal, 0.5f)), gain: 0.6f);
        for (var splash = 0; splash < 5; splash++)
            score.Add(
                Oil.Splash(2210 + splash, 1.1f + 0.12f * splash),
                splash,
                splash % 2 == 0 ? -0.15f : 0.15f,
                0.35f + 0.08f * splash
            );
        return score.Add(Tarling.Shout(2220, Vowel.A, Vowel.O, 0.9f, 1.25f).Reverb(0.6f, 0.5f), Reveal - 0.5f, 0.9f);
    }

    /// <summary>
    /// His groans as he reels, a cry that swells until he bursts, the rain of oil and his hat coming down; then the
    /// wind, and the ride: hooves and a tune on guitar and whistle, going away under the credits.
    /// </summary>
    public static Stereo Ending()
    {
        // The ride's long layers are made alongside the showdown, so that the score is ready soon after it is asked for.
        var ride = EndingSeconds - RideCut;
        var tune = Task.Run(() => Sunset(ride));
        var hooves = Task.Run(() => Animals.Trot(ride - 6, 2, 2352).Shaped(Going));
        var wind = Task.Run(() => Air.Wind(ride + 2, 2351).Shaped(t => MathF.Min(1, t / 2)));

        var burst = Showdown + EndScene.Burst;
        var swelling = Tone.Saw(1.5f, Tone.Glide(49, 98, 1.5f)).LowPass(500).Shaped(Envelope.Swell(1.5f, 0.97f));
        var calm = RideCut + 1;
        return new Stereo(EndingSeconds)
            .Add(Air.Wind(calm, 2301).Shaped(t => Math.Clamp((calm - t) / 2, 0, 1)), 0, 0, 0.25f)
            .Add(Groan(2311, 1.2f, Vowel.O, Vowel.U), Showdown, gain: 0.7f)
            .Add(Cough(2312), Showdown + 1.4f, gain: 0.6f)
            .Add(Groan(2313, 1.3f, Vowel.A, Vowel.O), Showdown + 2.7f, gain: 0.7f)
            .Add(Cough(2314), Showdown + 4, gain: 0.6f)
            .Add(Tarling.Say(1.45f, Vowel.O, Vowel.A, Tone.Glide(0.9f, 1.8f, 1.45f), 2315), burst - 1.45f, gain: 0.8f)
            .Add(swelling, burst - 1.5f, gain: 0.3f)
            .Add(Oil.Splash(2321, 2.8f).Mix(Blast.Boom(2322, 0.9f, 0), 0, 0.6f).Reverb(0.6f, 0.4f), burst)
            .Add(OilRain(2331), burst + 0.1f, gain: 0.35f)
            .Add(Rope.Whirl(EndScene.HatLands - EndScene.Burst, 1, 2341), burst, 0.1f, 0.15f)
            .Add(Flesh.Thud(2342, 0.5f).Mix(Air.Puff(2343), 0, 0.5f), Showdown + EndScene.HatLands, 0.3f, 0.4f)
            .Add(wind.Result, RideCut - 2, 0, 0.2f)
            .Add(hooves.Result, RideCut, 0, 0.35f)
            .Add(tune.Result, RideCut, 0.8f);

        // The hooves go on at full strength until the rider heads away, and fade as he goes.
        static float Going(float t) =>
            t < Away - RideCut ? 1 : MathF.Max(0.05f, 1 - (t - (Away - RideCut)) / (EndingSeconds - 6 - Away));
    }

    /// <summary>The low drone of the introduction, brightening as the flames catch and dying away after the dive.</summary>
    private static Stereo Dread(float seconds)
    {
        Wave Side(float detune) =>
            Tone.Saw(seconds, _ => 55 * detune)
                .Mix(Tone.Saw(seconds, _ => 82.4f * detune), 0, 0.5f)
                .Mix(Tone.Sine(seconds, 27.5f), 0, 0.6f)
                .LowPass(t => t < Ignition ? 260 : 260 + 900 * MathF.Min(1, (t - Ignition) / 3))
                .Shaped(t =>
                    t < 1.5f ? 0.5f * t / 1.5f
                    : t < Ignition ? 0.5f
                    : t < Dive + 1.1f ? 1
                    : MathF.Max(0, 1 - (t - Dive - 1.1f) / 1.9f)
                );

        return new Stereo(Side(1.003f), Side(0.997f));
    }

    private static Wave Groan(int seed, float seconds, Vowel from, Vowel to) =>
        Tarling.Say(seconds, from, to, Tone.Glide(1, 0.8f, seconds), seed).Mix(Oil.Gurgle(seconds, seed + 1), 0, 0.4f);

    private static Wave Cough(int seed) =>
        Tarling
            .Grunt(seed, Vowel.Uh, 1.1f, 0.3f)
            .Mix(Tarling.Grunt(seed + 1, Vowel.Uh, 1.05f, 0.25f), 0.3f, 0.8f)
            .Mix(Oil.Blubs(0.6f, 8, seed + 2, 120, 400), 0.1f, 0.5f);

    /// <summary>Drops of him falling back all around.</summary>
    private static Stereo OilRain(int seed)
    {
        var random = new SplitMix64(seed);
        var rain = new Stereo(2.2f);
        for (var drop = 0; drop < 18; drop++)
            rain.Add(
                Oil.Splash(seed + drop, 0.25f),
                random.Between(0, 2),
                random.Between(-0.8f, 0.8f),
                random.Between(0.2f, 0.6f)
            );
        return rain;
    }

    /// <summary>The ride's tune: a fingerpicked guitar from the cut, and the whistle coming in as Pelmar waves.</summary>
    private static Stereo Sunset(float seconds)
    {
        var guitar = new Wave(seconds);
        foreach (var (bar, chord) in Chords.Index())
        {
            if (bar == Chords.Length - 1)
            {
                guitar.Mix(Strum(2401, 0.03f, 4, [.. chord, chord[3] + 5, chord[3] + 12]), bar * 4 * Beat, 0.9f);
                break;
            }
            int[] picking = [0, 2, 1, 3, 1, 2, 1, 3];
            foreach (var (eighth, voice) in picking.Index())
            {
                var note = chord[voice];
                var pluck = Pluck.String(1.6f, Hertz(note), 2410 + bar * 8 + eighth, voice == 0 ? 0.4f : 0.55f, 0.996f);
                guitar.Mix(pluck.Faded(0.001f, 0.3f), (bar * 4 + eighth / 2f) * Beat, voice == 0 ? 0.6f : 0.4f);
            }
        }

        var whistle = new Wave(seconds);
        var (beat, previous) = (10f, Tune[0].Note);
        foreach (var (note, beats) in Tune)
        {
            if (note > 0)
            {
                var (from, to) = (Hertz(previous + 12), Hertz(note + 12));
                whistle.Mix(
                    Whistle(beats * Beat + 0.03f, Tone.Glide(from, to, 0.04f), 2500 + (int)(beat * 2)),
                    beat * Beat,
                    0.35f
                );
                previous = note;
            }
            beat += beats;
        }

        var shaker = Scatter.Beats(
            20 * Beat,
            2 / Beat,
            2600,
            hit =>
                Noise
                    .White(0.05f, 2601 + hit % 16)
                    .HighPass(6000)
                    .Shaped(Envelope.Hit(0.015f))
                    .Gain(hit % 2 == 0 ? 0.5f : 1),
            0.02f
        );
        return new Stereo(seconds)
            .Add(guitar, 0, -0.25f)
            .Add(whistle, 0, 0.2f)
            .Add(shaker, 16 * Beat, 0.4f, 0.05f)
            .Reverb(0.45f, 0.5f)
            .Faded(0.01f, 2);
    }
}
