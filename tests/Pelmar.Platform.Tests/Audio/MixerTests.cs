/*
 * Plays constant-level clips through the mixer and checks the frames it would hand to a device.
 * Because each sample of a clip has the same value, a mixed frame shows directly which voices
 * sound and with what gain. `Register` prepares a sound on a bus, and `Mix` pulls frames, which
 * moves the voices on. `Mixer.Output` is static, so the constructor sets it and `Dispose` clears
 * it before stopping the host.
 */
using System.Runtime.InteropServices;

namespace Pelmar.Platform.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    /// <summary>A level that a clip's 16-bit samples hold exactly.</summary>
    private const float Level = 0.125f;
    /// <summary>
    /// A tenth of a second.
    /// </summary>
    private const int ClipFrames = Mixer.SampleRate / 10;

    private readonly HeadlessHost host = new HeadlessHost().Start();

    public MixerTests() => Mixer.Output = new MixOutput();

    public void Dispose()
    {
        Mixer.Output = null;
        host.Dispose();
    }

    [Fact]
    public void A_voice_sounds_at_its_buses_volumes_on_its_side_until_its_bus_or_one_above_stops_it()
    {
        Register("event:/crackle", "bus:/Master/Sound/Fire");
        Register("event:/tune", "bus:/Master/Music", loops: true);
        Mixer.BusAt("bus:/Master").Volume = 0.5f;
        Mixer.BusAt("bus:/Master/Sound").Volume = 0.5f;
        var crackle = Mixer.Play("event:/crackle", pan: 1)!;
        var tune = Mixer.Play("event:/tune")!;

        var both = Mix(1)[0];

        // Master passes 0.5 and Sound halves that to 0.25. The centred tune reaches both sides at
        // 0.5, while the crackle, panned fully right, adds nothing on the left and 0.25 times the
        // root of 2 on the right.
        Assert.Equal(0.5f * Level, both.X, 5);
        Assert.Equal((0.5f + 0.25f * MathF.Sqrt(2)) * Level, both.Y, 5);

        Mixer.StopAll(Mixer.BusAt("bus:/Master/Sound"));
        var fade = Mix(ClipFrames);

        Assert.Equal((false, true), (crackle.IsPlaying, tune.IsPlaying));
        // Halfway through, the stopped crackle must be quieter but still audible, which shows a
        // fade and not a cut.
        Assert.InRange(fade[ClipFrames / 2].Y, 0.51f * Level, both.Y - 0.01f);
        Assert.Equal(new Vector2(0.5f * Level), fade[^1]);
        Assert.Null(Mixer.Play("event:/nothing"));
    }

    [Fact]
    public void A_loop_plays_on_and_the_slow_motion_snapshot_drags_and_dulls_the_mix()
    {
        Register("event:/shot", "bus:/Master/Sound");
        Register("event:/fuse", "bus:/Master/Sound", loops: true);
        var (shot, fuse) = (Mixer.Play("event:/shot")!, Mixer.Play("event:/fuse")!);
        var atFullSpeed = Mix(2 * ClipFrames);
        host.Pass(1);

        // These are the shot's last frame and the one after it, where the fuse sounds alone.
        Assert.Equal((2 * Level, Level), (atFullSpeed[ClipFrames - 1].X, atFullSpeed[ClipFrames].X));
        Assert.Equal((false, true), (shot.IsPlaying, fuse.IsPlaying));

        Mixer.Play("event:/shot");
        Mixer.Tempo = 0.5f;
        var slowed = Mix(ClipFrames + 10);

        // The shot's sudden start is softened, so the first frame falls short of the full 2
        // levels. The last frame lies 10 past the clip's normal length, yet the slowed shot still
        // sounds there.
        Assert.InRange(slowed[0].X, Level, 1.9f * Level);
        Assert.Equal(2 * Level, slowed[^1].X, 4);
    }

    private static void Register(string path, string bus, bool loops = false)
    {
        var clip = AudioClip.Mono(Enumerable.Repeat(Level, ClipFrames).ToArray());
        var sound = new SoundDefinition(Mixer.BusAt(bus), (float)ClipFrames / Mixer.SampleRate, () => clip)
        {
            Loops = loops,
        };
        // Rendering runs in the background; a voice is silent until it is done.
        sound.Prepare().Wait(TestContext.Current.CancellationToken);
        Mixer.Register(path, sound);
    }

    /// <summary>The next frames that the device would play, left and right.</summary>
    private static Vector2[] Mix(int frames)
    {
        var samples = new float[2 * frames];
        Mixer.Output!.Fill(samples);
        return MemoryMarshal.Cast<float, Vector2>(samples).ToArray();
    }
}
