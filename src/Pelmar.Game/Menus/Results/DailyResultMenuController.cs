/*
 * Shows the daily leaderboard in a dialog whose one date button flips between today and yesterday,
 * and can start today's run again as a replay.
 */
namespace Pelmar.Game.Menus;

/// <summary>The daily leaderboard of today or yesterday, for a player who has had today's attempt.</summary>
public sealed class DailyResultMenuController : Menu
{
    public required DailyLeaderboard leaderboard;
    public required Label dateButtonText;
    public required Label headlineText;

    private bool isToday;

    public void Display()
    {
        // The flag starts out false, so this first toggle turns it to today and the button then
        // offers yesterday.
        ToggleDate();
        Open("DailyResultMenu");
    }

    public void ToggleDate()
    {
        isToday = !isToday;
        var date = DailyGameManager.Instance.currentDate.AddDays(isToday ? 0 : -1);
        dateButtonText.Text = Terms.Get(isToday ? Term.ButtonYesterday : Term.ButtonToday);
        headlineText.Text = $"Pelmar {Terms.Get(Term.ButtonDaily)}<br>{date.ToString("d", LanguageCulture.Current)}";
        leaderboard.Show(date);
    }

    /// <summary>Plays today's run again, without it counting.</summary>
    public void ReplayDaily()
    {
        // Only the first ending action gets through, so a menu that is already closing cannot
        // change the saved mode and enter the game.
        if (!TryEnd())
            return;

        var profile = PersistentDataManager.Instance;
        profile.generalSaveData.currentGameMode = GameMode.daily;
        profile.generalSaveData.isDailyReplay = true;
        profile.Save();
        MainController.Instance.EnterGame();
    }
}
