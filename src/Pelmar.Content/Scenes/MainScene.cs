/*
 * Puts the main menu together in three steps: the camp as a backdrop, a tagged canvas with the
 * menu's widgets, and a MainController that receives both. The button clicks are connected last,
 * because their handlers are methods of that controller.
 */
using Pelmar.Content.Screens;

namespace Pelmar.Content.Scenes;

/// <summary>The main menu, in front of the hero's camp.</summary>
public static class MainScene
{
    private const int InterfaceOrder = 40;

    public static void Build(Node root)
    {
        var camp = Camp.Build(root);
        var canvas = root.Adopt(Canvas.Create("UICanvas", InterfaceOrder).Rect);
        canvas.Tag = Tags.UICanvas;
        var menu = new MainMenu(canvas);

        // The highscore and achievement buttons are in both objectsToHide and topLeftbuttons,
        // while the settings button is only in the latter. A button added to the corner needs a
        // decision about each list.
        var controller = new MainController
        {
            SettingsMenuPrefab = OptionScreens.Settings,
            HighscoreMenuPrefab = LeaderboardScreens.Highscores,
            AchievementMenuPrefab = AchievementScreen.Build,
            SaveGameMenuPrefab = OptionScreens.SavedRun,
            playButton = menu.Play.Node,
            playButtonText = menu.Play.Caption(),
            modeText = menu.ModeText,
            modeIcon = menu.ModeIcon,
            navigationDots = menu.Dots,
            logo = menu.Logo,
            objectsToHide = [menu.Carousel, menu.Highscores.Node, menu.Achievements.Node],
            topLeftbuttons = [menu.Settings.Node, menu.Highscores.Node, menu.Achievements.Node],
            dayNightCycle = camp.DayNightCycle,
            pelmarAnimator = camp.Hero,
            snowParticle = camp.Snow,
        };
        root.Child("MainController").Add(controller);

        menu.Play.OnClick(controller.Play);
        menu.PreviousMode.OnClick(() => controller.NavigateMode(-1));
        menu.NextMode.OnClick(() => controller.NavigateMode(1));
        menu.Settings.OnClick(controller.DisplaySettings);
        menu.Highscores.OnClick(controller.DisplayHighscore);
        menu.Achievements.OnClick(controller.DisplayAchievements);
    }
}
