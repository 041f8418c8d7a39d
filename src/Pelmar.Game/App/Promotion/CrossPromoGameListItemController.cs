/*
 * Fills one row of the recommended games and leads to the game's page. Setup stores the game
 * first, because the icon download and OpenGame both read it from that field later. The texts show
 * at once, and the picture follows when its download ends.
 */
namespace Pelmar.Game.App;

/// <summary>A recommended game's row, which leads to its page.</summary>
public sealed class CrossPromoGameListItemController : Component
{
    public required Label gameNameText;
    public required Label gameDescText;
    public required Image gameIcon;

    private CrossPromoGameData gameData = new();

    public void Setup(CrossPromoGameData game)
    {
        gameData = game;
        gameNameText.Text = RichText.Literal(game.gameName);
        gameDescText.Text = RichText.Literal(game.gameDesc);
        // An address that fails this check starts no download, and the row keeps the image it
        // already has.
        if (WebAddress.IsHttp(game.gameIconURL))
            Run(CoDownloadIcon());
    }

    public void OpenGame()
    {
        Log.Info($"Open game {gameData.storeURLAndroid}");
        InternetUtility.OpenLink(gameData.storeURLAndroid);
    }

    /// <summary>The picture is decoded as it arrives, off the main thread: a large one would hold up frames.</summary>
    private IEnumerator<Wait> CoDownloadIcon()
    {
        using var call = new WebCall<(Texture? Picture, string Error)>(
            InternetUtility.Instance.Fetch(gameData.gameIconURL),
            answer => (answer.Succeeded ? Texture.Decode(answer.Body) : null, answer.Error)
        );
        yield return call;

        // Picture is null both after a failed request and when the body gives no texture, so this
        // one pattern covers both.
        if (call.Result is not ({ } picture, _))
        {
            Log.Info($"No icon for {gameData.gameName}: {call.Result.Error}");
            yield break;
        }

        gameIcon.Sprite = Sprite.FromTexture(gameData.gameName, picture);
        gameIcon.Color = Color.White;
    }
}
