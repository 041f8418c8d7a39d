/*
 * Builds three menus in the same order: a MenuFrame, the contents on its panel, Finish with the
 * controller, and then the click handlers. Contents go in before Finish, because that is when the
 * frame collects the panel's children as the menu's elements. Handlers other than the close
 * button's come after it, because they call the finished controller. Texts that start empty are
 * handed to the controllers.
 */
namespace Pelmar.Content.Screens;

/// <summary>The main menu's leaderboards, and the dialog that asks for the name to put on them.</summary>
public static class LeaderboardScreens
{
    /// <summary>
    /// The order matters: Highscores casts a tab's position to GameMode, so each term has to stand
    /// at its mode's numeric value.
    /// </summary>
    private static readonly string[] TabTerms = [Term.ButtonNormal, Term.ButtonExpert, Term.ButtonPuzzle];

    public static HighscoreMenuController Highscores()
    {
        var frame = new MenuFrame(Term.ButtonLeaderboard, ScoreRows.PosterWidth, 1340);
        // Finish connects this button to the menu's Close, so no handler is attached here.
        frame.AddCloseButton();
        var tabRow = frame.Panel.AddRow(20).At(0, 460);
        tabRow.Add(new EvenCaptions());
        var tabs = Array.ConvertAll(TabTerms, term => tabRow.AddButton(term, term, 325, height: 105));

        var (list, status) = frame.Panel.AddScoreList(700);
        list.At(0, 35);
        frame.Panel.AddTerm(Term.ResultMenuYourRank, TextStyles.Heading, 900, 70).At(0, -380);
        // One area holds the player's loading text and both kinds of own row, all laid over the
        // same place.
        var own = frame.Panel.Child("own").Sized(900, 120).At(0, -500);

        var menu = frame.Finish(
            new HighscoreMenuController
            {
                parts = frame.Parts,
                tabs = Array.ConvertAll(tabs, tab => tab.Rect),
                loadText = status,
                playerLoadText = own.AddText("", status.Style).Stretched(),
                resultItems = new(list, ScoreRows.Named),
                puzzleResultItems = new(list, ScoreRows.Puzzle),
                ownRow = own.AddOwnRow(ScoreRows.Named),
                ownPuzzleRow = own.AddOwnRow(ScoreRows.Puzzle),
            }
        );
        // Each turn has its own index, so every handler keeps the mode of its tab: the first
        // passes 0, the last 2.
        foreach (var (index, tab) in tabs.Index())
            tab.OnClick(() => menu.DisplayHighscoreMode((GameMode)index));
        return menu;
    }

    public static DailyResultMenuController DailyResult()
    {
        var frame = new MenuFrame(Term.ButtonLeaderboard, ScoreRows.PosterWidth, 1340);
        frame.AddCloseButton();
        // The column stacks the headline above the score list, so their heights of 130 and 680 and
        // the gap of 16 decide where the list lies.
        var column = frame.Panel.AddColumn(16).At(0, 52);
        var headline = column.AddText("", TextStyles.Heading, 900, 130);
        var (list, status) = column.AddScoreList(680);
        var leaderboard = column.AddDailyLeaderboard(list, status);

        var buttons = frame.AddButtonRow();
        // It has no term, since its caption goes to the controller as dateButtonText.
        var date = buttons.AddButton("dateButton", null, 440);
        var replay = buttons.AddButton("replayButton", Term.ButtonPlayAgain, 500, ButtonLook.Brass);

        var menu = frame.Finish(
            new DailyResultMenuController
            {
                parts = frame.Parts,
                headlineText = headline,
                leaderboard = leaderboard,
                dateButtonText = date.Caption(),
            }
        );
        date.OnClick(menu.ToggleDate);
        replay.OnClick(menu.ReplayDaily);
        return menu;
    }

    public static UsernameMenuController Username()
    {
        // Taps beside the poster do not close this dialog and it has no close button, so the
        // buttons below carry the ways out.
        var frame = new MenuFrame(Term.UsernameTitle, 1040, 760, closesOnTapBeside: false);
        frame.Panel.AddTerm(Term.UsernameSetup, TextStyles.Body, 840, 180).At(0, 145);
        var field = frame
            .Panel.AddTextField(
                "nameField",
                Term.UsernamePlaceholder,
                700,
                maxLength: 16,
                accepts: UsernameMenuController.IsNameCharacter
            )
            .At(0, -35);

        var buttons = frame.AddButtonRow();
        var cancel = buttons.AddButton("cancelButton", Term.ButtonCancel, 400);
        // OK is also recorded as the menu's default button, before Finish receives the parts.
        var ok = frame.Parts.defaultButton = buttons.AddButton("okButton", Term.ButtonOk, 400, ButtonLook.Brass);

        var menu = frame.Finish(new UsernameMenuController { parts = frame.Parts, textInput = field });
        cancel.OnClick(menu.Close);
        ok.OnClick(menu.Confirm);
        // Submitting the field takes the same path as OK, so whatever Confirm checks holds for
        // both.
        field.Submitted += menu.Confirm;
        field.LeadsPadTo(ok);
        return menu;
    }
}
