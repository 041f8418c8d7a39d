using Pelmar.Desktop;
using Pelmar.Playtest.Driving;
using Pelmar.Playtest.Verbs;

namespace Pelmar.Playtest.Shots;

/// <summary>Starts games at the chosen size and in the chosen language, and saves pictures of them.</summary>
public sealed class Studio(string folder, (int Width, int Height) size, Languages language) : IDisposable
{
    // Of its font size, what a label may shrink to before it reads as squeezed.
    private const float ReadableShare = 0.8f;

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

    /// <summary>Saves the screen as it stands, and names the texts on it that had to shrink a lot to fit.</summary>
    public void Take(string name)
    {
        Directory.CreateDirectory(folder);
        var file = Path.Combine(folder, $"{name}.png");
        display.SavePng(file);
        var squeezed = SceneManager
            .Roots.SelectMany(Labels)
            .Where(label => label.Node.IsActiveInScene && label.Text.Length > 0)
            .Select(label => (label.Text, Share: label.FittedFontSize / label.Style.Size))
            .Where(label => label.Share < ReadableShare)
            .Select(label => new { text = label.Text, share = MathF.Round(label.Share, 2) });
        Verb.Print(new { file, squeezed });
    }

    private static IEnumerable<Label> Labels(Node node) =>
        node.Components.OfType<Label>().Concat(node.Children.SelectMany(Labels));

    public void Dispose() => display.Dispose();
}
