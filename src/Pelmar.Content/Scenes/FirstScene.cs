using Pelmar.Content.Screens;

namespace Pelmar.Content.Scenes;

/// <summary>What lives as long as the app, and the splash that leads to the main menu.</summary>
public static class FirstScene
{
    public static void Build(Node root)
    {
        // Managers wake in the order given: the log first, so that it hears all the others.
        Keep(new CrashProofLogCapture());
        Keep(new PersistentDataManager());
        Keep(new InternetUtility());
        Keep(new AudioManager());
        Keep(new GameServiceManager { AlertPrefab = AppScreens.Alert });
        Keep(new CloudSaveManager { AlertPrefab = AppScreens.Alert });
        Keep(new AchievementManager { NotificationPrefab = Banners.Achievement });
        Keep(
            new DailyGameManager
            {
                AlertPrefab = AppScreens.Alert,
                UsernameMenuPrefab = LeaderboardScreens.Username,
                DailyResultMenuPrefab = LeaderboardScreens.DailyResult,
            }
        );
        SceneManager.KeepAcrossLoads(LoadingOverlay.Build().Node);
        SceneManager.KeepAcrossLoads(SaveFailureNote.Build().Node);
        PadScreens.AddInputServices(root);

        root.Adopt(Canvas.Create("Splash").Rect).Child("night").Stretched().Add(new Image { Color = Palette.Night });
        root.Add(new SplashController());
    }

    private static void Keep(Component manager) =>
        SceneManager.KeepAcrossLoads(new Node(manager.GetType().Name).Add(manager).Node);
}
