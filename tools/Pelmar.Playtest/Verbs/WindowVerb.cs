using Pelmar.Desktop;
using Pelmar.Playtest.Window;

namespace Pelmar.Playtest.Verbs;

/// <summary>Plays the real game in its window, worked by a virtual pad and fingers from a script.</summary>
public static class WindowVerb
{
    public const string Synopsis = "--data-dir DIR [--size WxH] [--script FILE]";

    public static int Run(Options options)
    {
        var arguments = new List<string> { "--data-dir", options.Required("--data-dir") };
        if (options["--size"] is { } size)
            arguments.AddRange(["--size", size]);

        var commands = options["--script"] is { } path ? new StreamReader(path) : Console.In;
        var script = new Thread(new PadScript(commands).Run) { IsBackground = true, Name = "Pad script" };
        script.Start();

        // The game's own entry point, so that the window is the one that ships.
        var game = typeof(OffscreenDisplay).Assembly.EntryPoint!;
        return (int)game.Invoke(null, [arguments.ToArray()])!;
    }
}
