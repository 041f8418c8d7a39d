namespace Pelmar.Game.Menus;

/// <summary>The main scene's menu: volumes, energy saving, sign-in, language, the manual and the tutorial.</summary>
public sealed class SettingsMenuController : Menu
{
    public required Label googlePlayButtonText;
    public required Label energySaveButtonText;
    public required Template<LanguageMenuController> languageMenuTemplate;
    public required Template<PlayTestMenuController> informationPanelTemplate;
    public required Template<EnemyPreviewMenuController> enemyManualTemplate;

    protected override float CloseAreaDelay => GuardedCloseAreaDelay;

    public void Display()
    {
        OnLogin();
        UpdateEnergSaveButtonText();
        Open("SettingsMenu");
    }

    public void ToogleGoolePlayLogin() => GameServiceManager.Instance.ToggleLogin();

    public void ToggleEnergySave()
    {
        Preferences.Set(Pref.EnergySave, !Preferences.GetBool(Pref.EnergySave));
        Preferences.Save();
        SplashController.ApplyFrameRate();
        UpdateEnergSaveButtonText();
    }

    public void Tutorial()
    {
        if (!TryEnd())
            return;

        PersistentDataManager.Instance.generalSaveData.hasShownTutorialIntroduction = false;
        PersistentDataManager.Instance.Save();
        MainController.Instance.EnterGame();
    }

    public void Language() => HandOverTo(languageMenuTemplate, menu => menu.Display());

    public void PlayTest() => HandOverTo(informationPanelTemplate, panel => panel.Display());

    public void Manual() => HandOverTo(enemyManualTemplate, manual => manual.Display(UnitItemType.Axe));

    protected override void OnCreate() => GameServiceManager.OnLogin += OnLogin;

    protected override void OnDestroy()
    {
        GameServiceManager.OnLogin -= OnLogin;
    }

    private void OnLogin() =>
        googlePlayButtonText.Text = Terms.Get(
            GameServiceManager.Instance.IsAuthenticated ? Term.ButtonLogout : Term.ButtonLogin
        );

    private void UpdateEnergSaveButtonText() =>
        energySaveButtonText.Text = Terms.Get(
            Preferences.GetBool(Pref.EnergySave) ? Term.ButtonEnergySaveOn : Term.ButtonEnergySaveOff
        );
}
