using System.Globalization;

namespace Pelmar.Game.App;

/// <summary>The daily game: one seeded run per date, which every player may try once.</summary>
public sealed partial class DailyGameManager : Singleton<DailyGameManager>
{
    public required Template<AlertMenuController> AlertPrefab;
    public required Template<UsernameMenuController> UsernameMenuPrefab;
    public required Template<DailyResultMenuController> DailyResultMenuPrefab;

    /// <summary>The server's time, or else the device's, when the app or the last daily game was started.</summary>
    public DateTime currentDate = Engine.Host.Now;

    private (DateTime Date, List<DailyMutators> Mutators) dealt = (default, []);
    private Routine? starting;

    private static PersistentDataManager Profile => PersistentDataManager.Instance;

    private static bool HasUserID => !string.IsNullOrEmpty(Profile.generalSaveData.userID);

    private bool HasSavedRunOfToday =>
        DateTime.TryParse(
            Profile.SavedRun(GameMode.daily)?.gameState.dateTime,
            CultureInfo.InvariantCulture,
            out var saved
        )
        && saved.Date == currentDate.Date;

    /// <summary>The seed of a day's run: its year, month and two-digit day, read as one number.</summary>
    public static int SeedOf(DateTime date) =>
        int.Parse(date.ToString("yyyyMdd", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

    /// <summary>The three mutators of the current date, in the order dealt.</summary>
    public IReadOnlyList<DailyMutators> GetDailyMutators()
    {
        if (dealt.Date != currentDate.Date)
            dealt = (currentDate.Date, MutatorSchedule.For(currentDate));
        return dealt.Mutators;
    }

    /// <summary>What Play does in the daily mode: offers today's saved run, shows the leaderboard, or starts a run.</summary>
    public void StartDailyGame()
    {
        if (starting is not { IsDone: false })
            starting = MainController.Instance.Run(CoStartDailyGame());
    }

    protected override void OnStart() => Run(CoUpdateDate());

    private IEnumerator<Wait> CoUpdateDate() =>
        InternetUtility.Instance.CoRequestDate(serverTime => currentDate = serverTime ?? Engine.Host.Now);

    private IEnumerator<Wait> CoStartDailyGame()
    {
        if (!HasUserID)
        {
            var dialog = UsernameMenuPrefab.Create();
            dialog.Display();
            yield return Wait.Until(() => dialog.IsDestroyed);
            if (dialog.HasFailed)
                DisplayServerError();
            if (!HasUserID)
                yield break;
        }

        UIUtility.ToggleButtons(false, Tags.Button);
        LoadManager.Instance.DisplayWaitOverlay();
        yield return Run(CoUpdateDate());

        // Without the server there is nothing to register with, so the player is told at once, not after more waits.
        var isReachable = InternetUtility.Instance.hasInternetConnection;
        var hasPlayedToday = false;
        if (isReachable)
            yield return Run(CoCheckIfPlayerHasPlayedDailyGame(answer => hasPlayedToday = answer));
        Log.Info($"player has played today: {hasPlayedToday}");

        if (HasSavedRunOfToday)
        {
            MainController.Instance.DisplaySavedRun(GameMode.daily);
        }
        else
        {
            Profile.ClearGameSave(GameMode.daily);
            MainController.Instance.ToggleMode((int)GameMode.daily);
            if (!isReachable)
                DisplayServerError();
            else if (hasPlayedToday)
                DailyResultMenuPrefab.Create().Display();
            else
                yield return MainController.Instance.Run(CoRegisterDailyGame(OnRegistered));
        }
        LoadManager.Instance.HideOverlay();
    }

    private void OnRegistered(bool isRegistered)
    {
        if (!isRegistered)
        {
            Log.Error("Error: Could not register Daily.");
            DisplayServerError();
            return;
        }

        Profile.generalSaveData.currentDate = currentDate.ToString(CultureInfo.InvariantCulture);
        Profile.generalSaveData.isDailyReplay = false;
        Profile.Save();
        MainController.Instance.EnterGame();
    }

    private void DisplayServerError() =>
        AlertPrefab.Create().Display(Terms.Get(Term.ButtonDaily), Terms.Get(Term.ErrorServer));
}
