/*
 * Shows and changes the settings of the main scene. Display fills the sign-in and energy texts
 * before opening, and the login event refreshes the account texts for as long as the menu exists.
 * Energy saving is stored at once, while the tutorial button leaves for the game and the remaining
 * buttons hand over to other menus.
 */
namespace Pelmar.Game.Menus;

/// <summary>The main scene's menu: volumes, energy saving, sign-in, language, the manual and the tutorial.</summary>
public sealed class SettingsMenuController : Menu
{
    public required Label googlePlayButtonText;

    /// <summary>Says whose account the sign-in button is about, and what signing out means for new scores.</summary>
    public required Label accountText;

    public required Label energySaveButtonText;
    public required Template<LanguageMenuController> languageMenuTemplate;
    public required Template<PlayTestMenuController> informationPanelTemplate;
    public required Template<EnemyPreviewMenuController> enemyManualTemplate;

    protected override float CloseAreaDelay => GuardedCloseAreaDelay;

    public void Display()
    {
        // Called directly because the event may have fired before this menu was created.
        OnLogin();
        UpdateEnergSaveButtonText();
        Open("SettingsMenu");
    }

    /// <summary>
    /// The texts are not touched here; they change when the login event calls OnLogin.
    /// </summary>
    public void ToogleGoolePlayLogin() => GameServiceManager.Instance.ToggleLogin();

    public void ToggleEnergySave()
    {
        // Stored first, because the button text is read back from the preference.
        Preferences.Set(Pref.EnergySave, !Preferences.GetBool(Pref.EnergySave));
        Preferences.Save();
        SplashController.ApplyFrameRate();
        UpdateEnergSaveButtonText();
    }

    public void Tutorial()
    {
        if (!TryEnd())
            return;

        // Clearing the flag is what asks for the tutorial again; PlayTestMenuController sets the
        // same flag when it closes. It is saved before the game is entered.
        PersistentDataManager.Instance.generalSaveData.hasShownTutorialIntroduction = false;
        PersistentDataManager.Instance.Save();
        MainController.Instance.EnterGame();
    }

    public void Language() => HandOverTo(languageMenuTemplate, menu => menu.Display());

    public void PlayTest() => HandOverTo(informationPanelTemplate, panel => panel.Display());

    public void Manual() => HandOverTo(enemyManualTemplate, manual => manual.Display(UnitItemType.Axe));

    /// <summary>
    /// The event is static and would keep a destroyed menu referenced and call it, so OnDestroy
    /// must remove this same handler.
    /// </summary>
    protected override void OnCreate() => GameServiceManager.OnLogin += OnLogin;

    protected override void OnDestroy()
    {
        GameServiceManager.OnLogin -= OnLogin;
    }

    /// <summary>
    /// A null player means signed out, and then the button offers to log in. Otherwise the alias
    /// replaces "#" in the text, passed through RichText.Literal because it is a player's name and
    /// not markup of ours.
    /// </summary>
    private void OnLogin()
    {
        var player = GameServiceManager.Instance.LocalPlayer;
        googlePlayButtonText.Text = Terms.Get(player is null ? Term.ButtonLogin : Term.ButtonLogout);
        accountText.Text = player is null
            ? Terms.Get(Term.SettingsMenuSignedOut)
            : Terms
                .Get(Term.SettingsMenuSignedIn)
                .Replace("#", RichText.Literal(player.Alias), StringComparison.Ordinal);
    }

    private void UpdateEnergSaveButtonText() =>
        energySaveButtonText.Text = Terms.Get(
            Preferences.GetBool(Pref.EnergySave) ? Term.ButtonEnergySaveOn : Term.ButtonEnergySaveOff
        );
}
