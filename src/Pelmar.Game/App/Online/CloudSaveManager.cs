/*
 * Compares the local profile with a cloud copy by the number of games played. Both entry points go
 * through Synchronize, which reads and checks the cloud record and passes it to their comparison.
 * At start a cloud copy that is ahead is offered to the player; on a save request a local profile
 * that is ahead is uploaded. With 12 local games, a cloud copy at 15 is offered, one at 9 is
 * overwritten on the next save request, and one at 12 is left alone.
 */
using System.Globalization;

namespace Pelmar.Game.App;

/// <summary>Keeps a copy of the profile in the cloud store. Of the two, the one with more games played wins.</summary>
public sealed class CloudSaveManager : Singleton<CloudSaveManager>
{
    public const string CloudSaveKey = "PelmaCloudSave";

    public required Template<AlertMenuController> AlertPrefab;

    private static PersistentDataManager Profile => PersistentDataManager.Instance;

    private static int LocalProgress => Profile.generalSaveData.totalGamesPlayed;

    /// <summary>
    /// Built anew on each use, so a changed folder setting applies from the next read or write. A
    /// blank setting is passed as null.
    /// </summary>
    private static CloudStore Store =>
        new(Engine.Host.Files, InternetUtility.Instance.settings.cloudFolder is { Length: > 0 } folder ? folder : null);

    /// <summary>Uploads the profile, if it is ahead of the cloud's copy or that copy is damaged.</summary>
    public void SaveCloudState()
    {
        Log.Info("Request cloud save");
        Synchronize(cloud =>
        {
            if (cloud is null || cloud.progress < LocalProgress)
                Upload();
        });
    }

    protected override void OnStart() =>
        Synchronize(cloud =>
        {
            // A damaged record is null, which makes this comparison false, so nothing is offered
            // at start.
            if (cloud?.progress > LocalProgress)
                Run(CoOffer(cloud.persistenDataJSON));
        });

    /// <summary>Fills an empty store, or else hands over its record, which is null when damaged.</summary>
    private static void Synchronize(Action<CloudSaveState?> compare)
    {
        // The comparison runs inside this block too, so a failed write during its upload is logged
        // here. Exceptions other than IOException pass through to the caller.
        try
        {
            if (Store.Read(CloudSaveKey) is { Length: > 0 } text)
            {
                compare(Parse(text));
                return;
            }

            Log.Info($"no Data found for {CloudSaveKey}");
            Log.Info("Save initial Save");
            Upload();
        }
        catch (IOException failure)
        {
            Log.Error($"Cloud Save sync failed. {failure.Message}");
        }
    }

    private static CloudSaveState? Parse(string text)
    {
        // The profile text inside the record is checked as well, so that CoOffer is not given one
        // that cannot be loaded.
        if (!Json.TryRead<CloudSaveState>(text, out var cloud, out _) || !Profile.CanLoad(cloud.persistenDataJSON))
        {
            Log.Warning("The cloud save is damaged; keeping the local profile.");
            return null;
        }

        Log.Info($"Compare progess for local/cloud: {LocalProgress}/{cloud.progress}");
        return cloud;
    }

    /// <summary>
    /// Profile.Save also supplies the JSON text that goes into the record, so an upload saves the
    /// local profile too.
    /// </summary>
    private static void Upload()
    {
        var record = new CloudSaveState
        {
            date = Engine.Host.Now.ToString(CultureInfo.CurrentCulture),
            progress = LocalProgress,
            persistenDataJSON = Profile.Save(),
        };
        Store.Write(CloudSaveKey, Json.Write(record));
    }

    /// <summary>
    /// Waits for the main scene with no menu open before asking. If the player declines, both
    /// copies stay as they are, and uploads resume once the local count passes the cloud's.
    /// </summary>
    private IEnumerator<Wait> CoOffer(string cloudProfile)
    {
        yield return Wait.Until(() => SceneManager.ActiveName == SceneNames.MainScene && !Menu.AnyOpen);
        AlertPrefab
            .Create()
            .Ask(
                Terms.Get(Term.ButtonCloudsave),
                Terms.Get(Term.CloudLoadAndroid),
                onYes: () =>
                {
                    Log.Info("Yes button clicked");
                    // The profile must be replaced before the scene is loaded, so that the scene
                    // starts from the new data.
                    Profile.LoadSaveFileData(cloudProfile);
                    LoadManager.Instance.LoadScene(SceneNames.MainScene);
                }
            );
    }
}
