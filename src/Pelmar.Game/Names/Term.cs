namespace Pelmar.Game.Names;

/// <summary>The keys of the texts in assets/text.</summary>
public static class Term
{
    public const string ProgressTitle = "progress.title";
    public const string PromoEmpty = "promo.empty";
    public const string PromoHeadline = "promo.headline";
    public const string ReportDebug = "report.debug";
    public const string ReportFailed = "report.failed";
    public const string ReportSuccess = "report.success";
    public const string ReportSending = "report.sending";
    public const string ReportEmpty = "report.empty";
    public const string ReportPlaceholder = "report.placeholder";
    public const string ReportHeadline = "report.headline";
    public const string AchievementCompleted = "achievement.completed";
    public const string ErrorServer = "error.server";
    public const string ErrorStorage = "error.storage";
    public const string SaveFailed = "save.failed";
    public const string SaveFailedNoRoom = "save.failed.noroom";
    public const string SaveFailedNoPermission = "save.failed.nopermission";
    public const string CloudLoadAndroid = "cloud.load.android";
    public const string ButtonStore = "button.store";
    public const string ButtonChat = "button.chat";
    public const string ButtonNewsletter = "button.newsletter";
    public const string ButtonCloudsave = "button.cloudsave";
    public const string ButtonReport = "button.report";
    public const string ButtonNo = "button.no";
    public const string ButtonYes = "button.yes";
    public const string ButtonShow = "button.show";
    public const string ButtonPlay = "button.play";
    public const string ButtonOk = "button.ok";
    public const string ButtonCancel = "button.cancel";
    public const string ButtonContinue = "button.continue";
    public const string ButtonDone = "button.done";
    public const string ButtonSkip = "button.skip";
    public const string ButtonRestart = "button.restart";
    public const string ButtonReplay = "button.replay";
    public const string ButtonPlayAgain = "button.playagain";
    public const string ButtonMainMenu = "button.mainmenu";
    public const string ButtonAbandon = "button.abandon";
    public const string ButtonSaveAndQuit = "button.saveandquit";
    public const string ButtonSkipStage = "button.skipstage";
    public const string ButtonManual = "button.manual";
    public const string ButtonAchievements = "button.achievements";
    public const string ButtonReportBug = "button.reportbug";
    public const string ButtonSendLog = "button.sendlog";
    public const string ButtonLanguage = "button.language";
    public const string ButtonTutorial = "button.tutorial";
    public const string ButtonInfo = "button.info";
    public const string ButtonLogin = "button.googleplay.login";
    public const string ButtonLogout = "button.googleplay.logout";
    public const string ButtonEnergySaveOn = "button.energysaveon";
    public const string ButtonEnergySaveOff = "button.energysaveoff";
    public const string ButtonToday = "button.today";
    public const string ButtonYesterday = "button.yesterday";
    public const string ButtonNormal = "button.normal";
    public const string ButtonExpert = "button.expert";
    public const string ButtonPuzzle = "button.puzzle";
    public const string ButtonDaily = "button.daily";
    public const string ButtonLeaderboard = "button.leaderboard";
    public const string ButtonDailyLeaderboard = "button.dailyleaderboard";
    public const string ErrorLoading = "error.loading";
    public const string ErrorAuthFailed = "error.authFailed";
    public const string ErrorHighscoreEmpty = "error.highscoreempty";
    public const string PauseMenuTitle = "pausemenu.title";
    public const string SettingsMenuTitle = "settingsmenu.title";
    public const string SettingsMenuSound = "settingsmenu.sound";
    public const string SettingsMenuMusic = "settingsmenu.music";

    /// <summary>Whose account is signed in, where # stands for the name, and what signing out would do.</summary>
    public const string SettingsMenuSignedIn = "settingsmenu.signedin";
    public const string SettingsMenuSignedOut = "settingsmenu.signedout";
    public const string ResultMenuTitleSuccess = "resultmenu.title.success";
    public const string BossIntroTitle = "bossintro.title";
    public const string ResultMenuTitleFail = "resultmenu.title.fail";
    public const string ResultMenuTitleFailHardcore = "resultmenu.title.fail.hardcore";
    public const string ResultMenuNewHighscore = "resultmenu.newhighscore";
    public const string ResultMenuThisRun = "resultmenu.thisrun";
    public const string ResultMenuBestRuns = "resultmenu.bestruns";
    public const string ResultMenuYourRank = "resultmenu.yourrank";
    public const string PuzzleGoal = "puzzle.goal";
    public const string PuzzleResultMenuTitle = "puzzleresultmenu.title";
    public const string PuzzleResultMenuDesc = "puzzleresultmenu.desc";
    public const string PuzzleResultMenuTurns = "puzzleresultmenu.turns";
    public const string PuzzleResultMenuAttempts = "puzzleresultmenu.attempts";
    public const string DeathWarningTitle = "deathwarning.title";
    public const string DeathWarningDesc = "deathwarning.desc";
    public const string DeathWarningConfirm = "deathwarning.confirm";
    public const string StageSelectionTitle = "stageselection.title";
    public const string StageSelectionUpgrade = "stageselection.upgrade";
    public const string StageSelectionAbility = "stageselection.ability";
    public const string SaveGameTitle = "savegamemenu.title";
    public const string SaveGameDesc = "savegamemenu.desc";
    public const string UsernameTitle = "username.title";
    public const string UsernameSetup = "username.setup";
    public const string UsernamePlaceholder = "username.placeholder";
    public const string DailyMutatorsTitle = "dailymutatormenu.title";
    public const string ManualEnemies = "manual.enemies";
    public const string ManualObstacles = "manual.obstacles";

    /// <summary>Under a poster that is still blank: how it fills in.</summary>
    public const string ManualUnknown = "manual.unknown";
    public const string InfoRules = "info.rules";
    public const string InfoControls = "info.controls";
    public const string EndCredits = "end.credits";
    public const string EndSkip = "end.skip";
    public const string InfoCredits = "info.credits";
    public const string TutorialWalkBack = "tutorial.walkback";
    public const string AmmoSelectionHeadline = "ammoSelectionMenu.headline";
    public const string AbilitySelectionHeadline = "abilitySelectionMenu.headline";
    public const string GamePadHeadline = "gamepadmenu.headline";
    public const string GamePadQuestion = "gamepadmenu.question";
    public const string GamePadConfirm = "gamepadmenu.confirm";
    public const string GamePadCancel = "gamepadmenu.cancel";
    public const string GamePadStart = "gamepadmenu.buttonstart";
    public const string GamePadDirections = "gamepadmenu.dpad";
    public const string GamePadSouth = "gamepadmenu.buttonsouth";
    public const string GamePadEast = "gamepadmenu.buttoneast";
    public const string GamePadLeftStick = "gamepadmenu.leftstick";
    public const string GamePadRightStick = "gamepadmenu.rightstick";
    public const string GamePadLeftTrigger = "gamepadmenu.lefttrigger";
    public const string GamePadRightTrigger = "gamepadmenu.righttrigger";
    public const string GamePadShoulders = "gamepadmenu.leftandrightshoulder";

    /// <summary>The name of an enemy, an ability, a mutator or the like, keyed by its value's name.</summary>
    public static string Name(object thing) => $"{thing}.name";

    public static string Desc(object thing) => $"{thing}.desc";

    public static string LanguageName(Languages language) => $"button.{language}";

    public static string Tutorial(string lesson, int number, bool forPad) =>
        $"tutorial.{lesson}.{number}{(forPad ? ".gamepad" : "")}";
}
