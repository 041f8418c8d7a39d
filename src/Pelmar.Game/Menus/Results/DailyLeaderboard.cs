namespace Pelmar.Game.Menus;

/// <summary>Shows the finished runs of one day, and the player's own among them.</summary>
public sealed class DailyLeaderboard : Component
{
    private const int MaxRows = 100;

    public required RowList<ResultItemController> resultItems;
    public required ResultItemController ownRow;
    public required Label statusText;

    private int latestRequest;

    public void Show(DateTime date)
    {
        resultItems.Clear();
        ownRow.Node.IsActive = false;
        statusText.Text = Terms.Get(Term.ErrorLoading);

        // The answer may come after the player has asked for another day or left, and the request outlives a hidden menu.
        var request = ++latestRequest;
        var daily = DailyGameManager.Instance;
        daily.Run(
            daily.CoGetDailyHighscoreDataWithDate(
                date,
                answer =>
                {
                    if (request == latestRequest && !IsDestroyed)
                        Fill(answer.dailyHighscoreData?.FindAll(run => run.hasCompletedGame) ?? []);
                }
            )
        );
    }

    private void Fill(List<DailyHighscore> runs)
    {
        statusText.Text = runs.Count == 0 ? Terms.Get(Term.ErrorHighscoreEmpty) : "";
        for (var place = 0; place < Math.Min(runs.Count, MaxRows); place++)
            Display(resultItems.Add(), place);

        var userID = PersistentDataManager.Instance.generalSaveData.userID;
        if (runs.FindIndex(run => run.userid == userID) is >= 0 and var ownPlace)
            Display(ownRow, ownPlace);

        void Display(ResultItemController row, int place)
        {
            var run = runs[place];
            row.DisplayResult(ResultType.dailyResult, run.username, place + 1, run.score, run.playerUpgradeData);
        }
    }
}
