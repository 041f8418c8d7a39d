/*
 * Opens a panel and fills it with one row for each game in a list fetched from the server. Display
 * starts the download as soon as the panel opens; ReadList turns the answer into games, and each
 * row then sets itself up.
 */
namespace Pelmar.Game.App;

/// <summary>The panel of the games that the server recommends. It slides in from above.</summary>
public sealed class CrossPromoUIController : Menu
{
    private const int MostGames = 50;

    public required ScrollView scrollUI;
    public required Template<CrossPromoGameListItemController> RowPrefab;

    /// <summary>Stands in for the list while it loads, and when it is empty.</summary>
    public required Label statusText;

    public void Display()
    {
        Open("CrossPromoUI");
        Run(CoDownloadList());
    }

    protected override IEnumerator<Wait> CoAppear() => parts.CoSlideIn();

    protected override IEnumerator<Wait> CoDisappear() => parts.CoSlideOut(0.5f, Ease.InSine);

    private IEnumerator<Wait> CoDownloadList()
    {
        statusText.Text = Terms.Get(Term.ErrorLoading);
        using var call = new WebCall<List<CrossPromoGameData>>(
            InternetUtility.Instance.Request("/CrossPromo/CrossPromoGameDataJson.txt"),
            ReadList
        );
        yield return call;

        var games = call.Result;
        statusText.Text = games.Count == 0 ? Terms.Get(Term.PromoEmpty) : "";
        // Caps the rows whatever the server sends: of 60 games, the first 50 get one.
        foreach (var game in games.Take(MostGames))
            RowPrefab.Create(scrollUI.Content).Setup(game);
    }

    private static List<CrossPromoGameData> ReadList(WebAnswer answer)
    {
        var error = answer.Error;
        // TryRead replaces the error only when the request succeeded, so the log below names
        // either the failed request or the unreadable list.
        if (answer.Succeeded && Json.TryRead<CrossPromoGameInfo>(answer.Text, out var list, out error))
            return list.crossPromoGameData;

        Log.Info($"No list of games: {error}");
        return [];
    }
}
