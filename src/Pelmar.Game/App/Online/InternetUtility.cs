using System.Globalization;
using System.Text.RegularExpressions;

namespace Pelmar.Game.App;

/// <summary>The way to the game's server, and three small services of it: a probe, the time and a user id.</summary>
public sealed partial class InternetUtility : Singleton<InternetUtility>
{
    /// <summary>A server that cannot answer this at once is as good as unreachable.</summary>
    private const float ProbeTimeOutSeconds = 10;

    /// <summary>How long a small request waits on which a player looks on, such as the time or a new id.</summary>
    public const float QuickTimeOutSeconds = 8;

    public readonly OnlineSettings settings = OnlineSettings.Load(Engine.Host.Files);

    /// <summary>Whether the last connectivity probe was answered.</summary>
    public bool hasInternetConnection { get; private set; }

    /// <summary>Shows a page in the browser. Any other kind of address could start a program, and is refused.</summary>
    public static void OpenLink(string url)
    {
        if (WebAddress.IsHttp(url))
            Engine.Host.OpenUrl(new Uri(url));
        else
            Log.Warning($"Not a web address: '{url}'");
    }

    /// <summary>A request to the game's server: a POST when it has fields, else a GET.</summary>
    public WebRequest Request(string path, params (string Name, string Value)[] fields) =>
        Fetch(settings.serverUrl.TrimEnd('/') + path) with
        {
            Fields = fields,
        };

    /// <summary>A form for the server that takes bug reports.</summary>
    public WebRequest ReportRequest(string path, params (string Name, string Value)[] fields) =>
        new((settings.reportServerUrl == "" ? settings.serverUrl : settings.reportServerUrl).TrimEnd('/') + path)
        {
            Fields = fields,
        };

    /// <summary>A GET of any address.</summary>
    public WebRequest Fetch(string url) => new(url) { UserAgent = settings.userAgent };

    /// <summary>Sends a request if the connectivity probe succeeds, and otherwise answers null.</summary>
    public IEnumerator<Wait> CoSendIfConnected(
        WebRequest request,
        Action<WebAnswer?> callback,
        float timeOutSeconds = WebCall.TimeOutSeconds
    )
    {
        using var probe = new WebCall(
            settings.probeUrl == "" ? Request("/") : Fetch(settings.probeUrl),
            ProbeTimeOutSeconds
        );
        yield return probe;
        hasInternetConnection = probe.Answer.Succeeded;
        if (!hasInternetConnection)
        {
            Log.Warning("Internet error");
            callback(null);
            yield break;
        }

        using var call = new WebCall(request, timeOutSeconds);
        yield return call;
        callback(call.Answer);
    }

    /// <summary>Answers the server's time as local time, or null when it cannot be had.</summary>
    public IEnumerator<Wait> CoRequestDate(Action<DateTime?> callback) =>
        CoSendIfConnected(
            Request("/time.php"),
            answer => callback(answer is null ? null : ReadDate(answer)),
            QuickTimeOutSeconds
        );

    /// <summary>Puts a new user id into the profile, and answers whether there was one.</summary>
    public IEnumerator<Wait> CoRequestUserID(Action<bool> callback) =>
        CoSendIfConnected(
            Request("/id/getID.php"),
            answer => callback(answer is not null && AdoptUserID(answer)),
            QuickTimeOutSeconds
        );

    private static DateTime? ReadDate(WebAnswer answer)
    {
        const DateTimeStyles asUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
        var text = answer.Text.Trim();
        if (!answer.Succeeded || text == "")
        {
            Log.Warning(answer.Succeeded ? "Server time text error" : "Server request error");
            return null;
        }
        if (
            !DateTime.TryParseExact(text, "ddMMyyyyHHmmss", CultureInfo.InvariantCulture, asUtc, out var utc)
            || utc.Year is < 1970 or > 9998
        )
        {
            Log.Warning($"[InternetUtility] Failed to parse server date: '{answer.Excerpt}'");
            return null;
        }

        var local = Engine.Host.ToLocal(utc);
        Log.Info($"UTC: {utc:s}");
        Log.Info($"LOCAL: {local:s}");
        return local;
    }

    private static bool AdoptUserID(WebAnswer answer)
    {
        var id = string.Concat(answer.Text.Where(character => !char.IsWhiteSpace(character)));
        if (!answer.Succeeded || !IdForm().IsMatch(id) || id is "0" or "RESULT_FAIL")
        {
            Log.Warning("User ID request error");
            return false;
        }

        PersistentDataManager.Instance.generalSaveData.userID = id;
        PersistentDataManager.Instance.Save();
        return true;
    }

    [GeneratedRegex(@"\A[A-Za-z0-9_.:-]{1,64}\z")]
    private static partial Regex IdForm();
}
