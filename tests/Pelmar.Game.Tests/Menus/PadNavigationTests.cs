/*
 * Checks that the menus can be used with a game pad alone. One test walks the focus through every
 * menu in a table of openers and compares what it reached with the controls on show. The other
 * points the pad's arrow at controls on the board and in a menu and gathers whatever else it
 * covers. Both start a board and pick up the pad before any menu opens.
 */
using Pelmar.Content.Screens;

namespace Pelmar.Game.Tests.Menus;

public sealed class PadNavigationTests
{
    private static readonly PadButton[] Directions = [PadButton.Up, PadButton.Right, PadButton.Down, PadButton.Left];

    /// <summary>
    /// The names serve as test data and the actions are looked up by them, so each menu appears as
    /// a readable case of its own. A new entry here is tested without further changes.
    /// </summary>
    private static readonly Dictionary<string, Action<GameController>> Openers = new()
    {
        ["pause"] = game => game.uiController.Pause(),
        ["settings"] = _ => Make(OptionScreens.Settings).Display(),
        ["language"] = _ => Make(OptionScreens.Language).Display(),
        ["saved run"] = _ => Make(OptionScreens.SavedRun).Display(GameMode.normal),
        ["leaderboard"] = _ => Make(LeaderboardScreens.Highscores).Display(),
        ["daily leaderboard"] = _ => Make(LeaderboardScreens.DailyResult).Display(),
        ["name"] = _ => Make(LeaderboardScreens.Username).Display(),
        ["manual"] = game => game.uiController.DisplayEnemyManual(UnitItemType.Axe),
        ["warning"] = _ => Make(RunScreens.DeathWarning).Display(),
        ["reward"] = _ => Make(RunScreens.StageSelection).Display(),
        ["result"] = game => game.uiController.DisplayResult(false),
        ["puzzle result"] = game => game.uiController.DisplayPuzzleResultMenu(0),
    };

    public static TheoryData<string> MenuNames => [.. Openers.Keys];

    [Theory]
    [MemberData(nameof(MenuNames))]
    public void The_direction_pad_reaches_every_control_of_a_menu_and_nothing_behind_it(string name)
    {
        using var game = Scenario.Board(5, 5).Hero(2, 2).Start(new() { Network = ScriptedWeb.Offline() });
        game.Driver.PickUpPad();
        game.Host.Pass(1);
        Openers[name](game.Rules);
        game.Host.Pass(2);

        // A search that spreads from the first selected control. The list grows while it is
        // walked, which is why the loop uses an index: a foreach over a list throws once the list
        // changes. It ends when no press finds a new control.
        List<Selectable> reached = [Focus.Selected!];
        for (var i = 0; i < reached.Count; i++)
        {
            foreach (var direction in Directions)
            {
                // The previous press may have moved the focus, so each direction starts again from
                // the same control.
                reached[i].Select();
                game.Driver.PressPad(direction);
                if (!reached.Contains(Focus.Selected!))
                    reached.Add(Focus.Selected!);
            }
        }

        var controls = game.Menu!.Node.FindAll<Selectable>()
            .Where(control => control is { IsUsable: true, IsNavigable: true });
        // Sorted names are compared, so the order of discovery does not matter. A control left out
        // and one reached behind the menu both fail.
        Assert.Equal(
            controls.Select(control => control.Node.Name).Order(),
            reached.Select(control => control.Node.Name).Order()
        );
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(540, 960)]
    public void The_pads_arrow_covers_no_control_but_the_one_it_points_at(int width, int height)
    {
        using var game = Scenario
            .Board(5, 5)
            .Hero(2, 2)
            .Ability(AbilityType.dash)
            .Ability(AbilityType.leap)
            .Upgrade(BulletUpgradeType.burn)
            .Upgrade(BulletUpgradeType.pierce)
            .Start(new() { Network = ScriptedWeb.Offline(), ScreenSize = (width, height) });
        game.Driver.PickUpPad();
        game.Host.Pass(1);
        // Overlaps are gathered over all controls, so that one failure names every pair.
        var covered = new List<string>();

        // The dice are checked before the menu opens.
        foreach (var die in game.Rules.abilityButtonUIController.abilityButtons.Where(die => die.IsRunning))
            PointAt(die.button);
        Make(OptionScreens.SavedRun).Display(GameMode.normal);
        game.Host.Pass(2);
        foreach (var button in game.Menu!.Node.FindAll<Button>().Where(button => button.IsNavigable))
            PointAt(button);

        Assert.Empty(covered);

        void PointAt(Selectable control)
        {
            GamePadManager.Instance.Select(control);
            game.Host.Step(2);
            var arrow = GamePadManager.Instance.arrow.Rect.ScreenArea;
            var own = control.Rect.ScreenArea;
            // Leaves out the control itself and whatever encloses it whole: if the overlap with
            // the control equals the control's own area, the other lies all around it.
            covered.AddRange(
                Registry<Selectable>
                    .Active.Where(other => other != control && other.IsUsable)
                    .Where(other => !other.Rect.ScreenArea.Intersect(arrow).IsEmpty)
                    // A menu's backdrop lies behind all of it.
                    .Where(other => !other.Rect.ScreenArea.Intersect(own).Equals(own))
                    .Select(other => $"{control.Node.Name} -> {other.Node.Name}")
            );
        }
    }

    /// <summary>
    /// Creates the menu without showing it, because the openers pass different arguments to
    /// Display.
    /// </summary>
    private static T Make<T>(Template<T> template)
        where T : Menu => template.Create();
}
