using Pelmar.Desktop;
using Pelmar.Playtest.Driving;
using Pelmar.Playtest.Verbs;

namespace Pelmar.Playtest.Shots;

/// <summary>Starts games at the chosen size and in the chosen language, and saves pictures of them.</summary>
public sealed class Studio(string folder, (int Width, int Height) size, Languages language) : IDisposable
{
    private readonly OffscreenDisplay display = new();

    /// <summary>Starts the app on an empty data folder and waits in the main menu.</summary>
    public GameDriver Launch(int seed = 1, bool isNewPlayer = false)
    {
        var host = new HeadlessHost
        {
            IsWatched = true,
            ScreenSize = size,
            Ticks = seed,
        };
        Preferences.Load(host.Disk);
        Preferences.Set(Pref.Language, language.ToString());
        Preferences.Save();
        return new GameDriver(host, isNewPlayer);
    }

    /// <summary>Saves the screen as it stands.</summary>
    public void Take(string name)
    {
        Directory.CreateDirectory(folder);
        var file = Path.Combine(folder, $"{name}.png");
        display.SavePng(file);
        Verb.Print(new { file });
    }

    public void Dispose() => display.Dispose();
}
