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
        var userID = PersistentDataManager.Instance.generalSaveData.userID;
        var ownPlace = runs.FindIndex(run => run.userid == userID);
        for (var place = 0; place < Math.Min(runs.Count, MaxRows); place++)
        {
            var row = resultItems.Add();
            Display(row, place);
            if (place == ownPlace)
                row.Node.Get<Image>().Color = ownRow.Node.Get<Image>().Color;
        }

        // The player's own run is pinned below the list only when the list does not already show it as it opens.
        if (ownPlace >= 0 && (ownPlace >= resultItems.Rows.Count || !resultItems.IsInSightAtTop(ownPlace)))
            Display(ownRow, ownPlace);

        void Display(ResultItemController row, int place)
        {
            var run = runs[place];
            row.DisplayResult(ResultType.dailyResult, run.username, place + 1, run.score, run.playerUpgradeData);
        }
    }
}
