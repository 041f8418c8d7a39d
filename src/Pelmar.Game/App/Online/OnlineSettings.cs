/*
 * Reads settings.json into an object whose public fields bear the same names as the keys in the
 * documented text, so the two have to change together. Load parses the file and then has FindFault
 * check the values. Only settings that pass both are returned; otherwise a warning is logged and a
 * fresh object with the initial field values takes their place.
 */
using System.Text;

namespace Pelmar.Game.App;

/// <summary>The addresses in the data folder's settings file. By default the game contacts only its own server.</summary>
public sealed class OnlineSettings
{
    public const string FileName = "settings.json";

    private const string DefaultUserAgent =
        "Mozilla/5.0 (Windows NT 10.0; Win64; x64; rv:69.0) Gecko/20100101 Firefox/69.0";

    /// <summary>
    /// With two dollar signs single braces are plain text, and only the doubled ones insert a
    /// value. Load parses this text right after writing it, so it has to stay readable to
    /// Json.TryRead, comments included.
    /// </summary>
    private const string DocumentedDefaults = $$"""
        // Pelmar reads this file when it starts. Delete it to get the defaults back.
        {
          // A server to share the daily leaderboard with friends, such as "http://192.168.1.20:5151".
          // Empty: the game runs a server of its own, for this machine alone.
          "serverUrl": "",

          // The server that takes bug reports. Empty: the one above.
          "reportServerUrl": "",

          // The page that is fetched to see whether there is a connection. Empty: the server's home page.
          "probeUrl": "",

          // How the game introduces itself to a server.
          "userAgent": "{{DefaultUserAgent}}",

          // An existing folder for the cloud copy of the profile. Name one that is synchronised between your
          // machines to carry the profile along. Empty: the folder "cloud" beside this file.
          "cloudFolder": "",

          // Links of the "More games" panel. One without an address has no button.
          "newsletterUrl": "",
          "chatUrl": "",
          "storeUrl": ""
        }

        """;

    public string serverUrl = "";
    public string reportServerUrl = "";
    public string probeUrl = "";
    public string userAgent = DefaultUserAgent;
    public string cloudFolder = "";
    public string newsletterUrl = "";
    public string chatUrl = "";
    public string storeUrl = "";

    /// <summary>Reads the file, or writes it when it is missing. One that is malformed gives the defaults.</summary>
    public static OnlineSettings Load(IFileSystem files)
    {
        string fault;
        try
        {
            if (!files.Exists(FileName))
            {
                // Written under another name and then moved, so that an interrupted write leaves
                // no half file under the real name.
                files.Write(FileName + ".tmp", Encoding.UTF8.GetBytes(DocumentedDefaults));
                files.Move(FileName + ".tmp", FileName);
            }

            // GetString keeps a byte order mark, which some editors put first, and a JSON parser
            // would stumble over it.
            var text = Encoding.UTF8.GetString(files.Read(FileName)).TrimStart('\uFEFF');
            // A failed parse sets the fault and skips FindFault; after a good one FindFault
            // overwrites it, and empty text means usable.
            if (Json.TryRead<OnlineSettings>(text, out var settings, out fault) && (fault = settings.FindFault()) == "")
                return settings;
        }
        catch (IOException failure)
        {
            fault = failure.Message;
        }

        Log.Warning($"Using the default settings, because {files.FullPath(FileName)} cannot be used: {fault}");
        // One bad value costs all the settings in the file, but the file itself is left as it is.
        return new OnlineSettings();
    }

    /// <summary>
    /// Empty addresses pass, since they select a default. The control character test catches single
    /// backslashes in a path: JSON reads the \n in "D:\new" as a line break.
    /// </summary>
    private string FindFault()
    {
        string[] addresses = [serverUrl, reportServerUrl, probeUrl, newsletterUrl, chatUrl, storeUrl];
        return Array.Find(addresses, url => url != "" && !WebAddress.IsHttp(url)) is { } bad
                ? $"'{bad}' does not start with http:// or https://."
            : (userAgent + cloudFolder).Any(char.IsControl)
                ? "A value holds a control character. Write \\\\ for a backslash."
            : "";
    }
}
