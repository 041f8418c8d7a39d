namespace Pelmar.Platform.Hosting;

/// <summary>The read-only files that ship beside the program, by their path below "assets".</summary>
public static class Assets
{
    public static string PathOf(string path) => Path.Combine(AppContext.BaseDirectory, "assets", path);

    public static bool Exists(string path) => File.Exists(PathOf(path));

    public static Stream Open(string path) => File.OpenRead(PathOf(path));

    public static string ReadText(string path) => File.ReadAllText(PathOf(path));
}
