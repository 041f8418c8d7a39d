using System.Diagnostics;
using Pelmar.Content;
using Pelmar.Content.Sounds;
using Pelmar.Playtest.Sounds;

namespace Pelmar.Playtest.Verbs;

/// <summary>Renders every sound and piece of music in the bank to a WAV file.</summary>
public static class SoundsVerb
{
    public const string Synopsis = "--out DIR";

    public static int Run(Options options)
    {
        var folder = options.Required("--out");
        Directory.CreateDirectory(folder);
        using var host = new HeadlessHost().Start();

        // With somewhere for the mix to go, the bank starts rendering as it does when the game opens.
        Mixer.Output = new MixOutput();
        var (watch, processor) = (Stopwatch.StartNew(), Process.GetCurrentProcess().TotalProcessorTime);
        PelmarGame.RegisterContent();
        var events = Registered(Enum.GetValues<SoundEvent>(), AudioPaths.Of)
            .Concat(Registered(Enum.GetValues<MusicEvent>(), AudioPaths.Of))
            .ToArray();
        SoundBank.Rendered.Wait();
        var early = SoundBank.Effects.Values.Count(effect => !effect.IsLong);
        var busy = Process.GetCurrentProcess().TotalProcessorTime - processor;
        Console.Error.WriteLine(
            $"At start the bank renders {early} effects in {watch.Elapsed.TotalSeconds:0.00} s, "
                + $"using {busy.TotalSeconds:0.0} s of processor time."
        );

        // A long piece is rendered when it is asked for, and alone: each is timed as it would be in the game.
        var clips = new AudioClip?[events.Length];
        foreach (var (i, (name, sound)) in events.Index().Where(item => item.Item.Sound.IsLong))
        {
            watch.Restart();
            clips[i] = sound.Render();
            Console.Error.WriteLine($"{name} renders in {watch.Elapsed.TotalSeconds:0.00} s when it is asked for.");
        }

        var files = events.Select(item => Path.Combine(folder, $"{item.Name}.wav")).ToArray();
        Parallel.For(0, events.Length, i => WaveFile.Write(files[i], clips[i] ?? events[i].Sound.Prepare().Result));
        foreach (var file in files)
            Verb.Print(new { file });
        return 0;
    }

    private static IEnumerable<(string Name, SoundDefinition Sound)> Registered<T>(T[] events, Func<T, string> path)
        where T : struct, Enum =>
        from item in events
        let sound = Mixer.Find(path(item))
        where sound is not null
        select (item.ToString(), sound);
}
