/*
 * Builds the menus shown when a run or a puzzle ends. Both methods fill a MenuFrame, hand its
 * parts and the labels to a controller through Finish, and get back the menu whose methods the
 * buttons then call. Both frames are told not to close on a tap beside the panel. The run's rows
 * and score list come from ScoreRows.
 */
namespace Pelmar.Content.Screens;

/// <summary>The screens that end a run or a puzzle.</summary>
public static class ResultScreens
{
    public static ResultMenuController Result()
    {
        var frame = new MenuFrame(null, ScoreRows.PosterWidth, 1340, closesOnTapBeside: false);
        var column = frame.Panel.AddColumn(14).At(0, 52);
        column.AddTerm(Term.ResultMenuThisRun, TextStyles.Heading, 900, 66);
        var localRow = column.AddOwnRow(ScoreRows.Nameless);
        column.AddTerm(Term.ResultMenuBestRuns, TextStyles.Heading, 900, 80);
        var (list, status) = column.AddScoreList(520);
        // The daily leaderboard and the high scores further down are given the same list, with
        // Named rows here and Nameless rows there. The player's own daily row joins the column
        // after the list.
        var dailyLeaderboard = column.AddDailyLeaderboard(list, status);

        var buttons = frame.AddButtonRow();
        var replay = buttons.AddButton("replayButton", Term.ButtonReplay, 400);
        // It starts without a term for its caption; the controller gets the label as
        // restartButtonText instead.
        var restart = buttons.AddButton("restartButton", null, 540, ButtonLook.Brass);
        var done = buttons.AddButton("quitButton", Term.ButtonDone, 400, ButtonLook.Brass);

        var menu = frame.Finish(
            new ResultMenuController
            {
                parts = frame.Parts,
                resultText = frame.Title,
                localRow = localRow,
                highscoreRows = new(list, ScoreRows.Nameless),
                dailyLeaderboard = dailyLeaderboard,
                replayButton = replay,
                restartButton = restart,
                restartButtonText = restart.Caption(),
                doneButton = done,
                newHighscoreTemplate = Banners.NewHighscore,
            }
        );
        replay.OnClick(menu.ShowReplay);
        restart.OnClick(menu.Restart);
        done.OnClick(menu.Quit);
        return menu;
    }

    public static PuzzleResultMenuController PuzzleResult()
    {
        var frame = new MenuFrame(Term.PuzzleResultMenuTitle, 1040, 820, closesOnTapBeside: false);
        frame.Panel.AddIcon("winIcon", 150).At(0, 190);
        var text = frame.Panel.AddText("", TextStyles.Body with { Size = 52 }, 860, 240).At(0, -20);
        var menu = frame.Finish(new PuzzleResultMenuController { parts = frame.Parts, resultText = text });

        var buttons = frame.AddButtonRow();
        buttons.AddButton("quitButton", Term.ButtonMainMenu, 420).OnClick(menu.Close);
        // Named as the default only after Finish, because its click handler needs the finished
        // menu.
        frame.Parts.defaultButton = buttons
            .AddButton("continueButton", Term.ButtonContinue, 420, ButtonLook.Brass)
            .OnClick(menu.Continue);
        return menu;
    }
}
