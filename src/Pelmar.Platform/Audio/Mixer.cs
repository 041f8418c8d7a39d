namespace Pelmar.Platform.Audio;

/// <summary>Plays the events of a bank by path. The game calls it; a device pulls from <see cref="Output"/>.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    private static readonly Dictionary<string, SoundDefinition> Bank = [];
    private static readonly Dictionary<string, Bus> Buses = [];
    private static readonly List<Voice> Voices = [];
    private static readonly SplitMix64 Variation = new(0);

    static Mixer() =>
        Engine.OnShutdown(() =>
        {
            Voices.ForEach(voice => voice.Stop());
            Voices.Clear();
            Bank.Clear();
            Buses.Clear();
            Tempo = 1;
        });

    /// <summary>Where the mix goes; null while no device listens, and then nothing is rendered.</summary>
    public static MixOutput? Output { get; set; }

    /// <summary>The slow-motion snapshot: below 1 the mix drags and dulls.</summary>
    public static float Tempo { get; set; } = 1;

    /// <summary>The bus of a path such as "bus:/Master/Music", which lies below "bus:/Master".</summary>
    public static Bus BusAt(string path)
    {
        if (!Buses.TryGetValue(path, out var bus))
            Buses[path] = bus = new Bus(path.LastIndexOf('/') is var cut and > 0 ? BusAt(path[..cut]) : null);
        return bus;
    }

    public static void Register(string path, SoundDefinition sound) => Bank[path] = sound;

    /// <summary>The event registered at a path, if any.</summary>
    public static SoundDefinition? Find(string path) => Bank.GetValueOrDefault(path);

    /// <summary>Has an event rendered ahead of its first playing.</summary>
    public static void Prepare(string path)
    {
        if (Output is not null)
            Bank.GetValueOrDefault(path)?.Prepare();
    }

    /// <summary>
    /// The rendering of an event, begun now unless it has been; done at once where nobody listens or the bank lacks
    /// the event, since then nothing is rendered.
    /// </summary>
    public static Task Rendering(string path) =>
        Output is not null && Bank.GetValueOrDefault(path) is { } sound ? sound.Prepare() : Task.CompletedTask;

    public static bool IsPrepared(string path) => Bank.GetValueOrDefault(path)?.IsPrepared ?? false;

    /// <summary>Lets go of what was rendered ahead for an event that is no longer coming.</summary>
    public static void Forget(string path) => Bank.GetValueOrDefault(path)?.Forget();

    /// <summary>Starts an event, from −1 (left) to 1 (right); null when the bank does not have it.</summary>
    public static Voice? Play(string path, float pan = 0)
    {
        if (!Bank.TryGetValue(path, out var sound))
            return null;

        // A sound that is still being rendered starts when it is done, which is late.
        if (Output is not null && !sound.IsReady)
            Log.Warning($"Late: {path} was not rendered in time");
        var voice = new Voice(sound);
        Voices.RemoveAll(static other => !other.IsPlaying);
        Voices.Add(voice);
        Output?.Add(new Playhead(voice, pan, 1 + Variation.Between(-sound.PitchSpread, sound.PitchSpread)));
        return voice;
    }

    /// <summary>
    /// Has the collector sweep up, in the background and at once, the large buffers that a render has left: left to
    /// itself it lets them pile up beside the next render's, and the game's memory with them.
    /// </summary>
    public static void SweepUp() => GC.Collect(2, GCCollectionMode.Forced, blocking: false);

    public static void StopAll(Bus bus)
    {
        foreach (var voice in Voices.Where(voice => voice.Sound.Bus.IsWithin(bus)))
            voice.Stop();
    }
}
