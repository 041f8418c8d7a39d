namespace Pelmar.Game.Menus;

/// <summary>
/// What all dialogs share: they pop up over the locked interface, keep the board from taking input while they are open,
/// answer the back key, and end exactly once.
/// </summary>
public abstract class Menu : Component
{
    /// <summary>A close area that waits this long is not hit by the second tap of a double tap.</summary>
    protected const float GuardedCloseAreaDelay = 1.5f;

    private static readonly List<Menu> blocking = [];

    public required MenuParts parts;

    private bool hasEnded;

    /// <summary>True from a menu's opening until it begins to close.</summary>
    public static bool AnyOpen => OpenCount > 0;

    public static int OpenCount => blocking.Count;

    /// <summary>The open menu that lies above all others.</summary>
    public static Menu? Topmost => AnyOpen ? blocking[^1] : null;

    public bool IsOpen { get; private set; }

    /// <summary>Whether the back key and the pad's east button close this menu.</summary>
    protected virtual bool AnswersBackKey => true;

    protected virtual float CloseAreaDelay => 0;

    public static T? FindOpen<T>()
        where T : Menu => blocking.OfType<T>().FirstOrDefault();

    /// <summary>What the close button, the close area and the back key do.</summary>
    public virtual void Close()
    {
        if (TryEnd())
            Dismiss();
    }

    /// <summary>Puts the menu on the canvas and pops it up.</summary>
    protected void Open(string name)
    {
        Node.Name = name;
        Log.Info($"Menu opened: {name}");
        UIUtility.PutOnCanvas(Node);
        IsOpen = true;
        Block();

        Focus.Clear();
        GamePadManager.Instance.HideArrow();
        UIUtility.ToggleButtons(false, Tags.Button);
        AudioManager.Play(SoundEvent.MenuOpen);
        Run(CoOpen());
        Run(CoArmCloseArea());
    }

    /// <summary>Claims the menu's one ending action. False when another came first; from then on its controls are deaf.</summary>
    protected bool TryEnd()
    {
        if (hasEnded)
            return false;

        hasEnded = true;
        foreach (var control in Node.FindAll<Selectable>())
            control.Enabled = false;
        return true;
    }

    /// <summary>Stops blocking, shrinks away and destroys the menu. To hand over, open the next menu in the same step.</summary>
    protected void Dismiss()
    {
        if (!IsOpen)
            return;

        TryEnd();
        Log.Info($"Menu closed: {Node.Name}");
        IsOpen = false;
        Unblock();
        GamePadManager.Instance.HideArrow();
        AudioManager.Play(SoundEvent.MenuClose);
        Run(CoClose());
    }

    /// <summary>Ends this menu in favour of another. One that can lead back here is told to.</summary>
    protected void HandOverTo<TMenu>(Template<TMenu> template, Action<TMenu> display)
        where TMenu : Menu
    {
        if (!TryEnd())
            return;

        var next = template.Create();
        if (next is SubMenu child)
        {
            child.shouldOpenPauseMenuAfterClose = this is PauseMenuController;
            child.shouldOpenSettingsMenuAfterClose = this is SettingsMenuController;
        }
        display(next);
        Dismiss();
    }

    protected virtual IEnumerator<Wait> CoAppear() => parts.CoPopIn();

    protected virtual IEnumerator<Wait> CoDisappear() => parts.CoPopOut();

    /// <summary>An open menu that was hidden for a while comes back.</summary>
    protected override void OnEnable()
    {
        if (!IsOpen)
            return;

        Block();
        GamePadManager.Instance.EnableMenuButtons(this);
    }

    protected override void OnDisable() => Unblock();

    private void Block()
    {
        if (blocking.Contains(this))
            return;

        blocking.Add(this);
        if (AnswersBackKey)
            AndroidBackButtonController.OnBackPressed += Close;
    }

    private void Unblock()
    {
        blocking.Remove(this);
        AndroidBackButtonController.OnBackPressed -= Close;
    }

    private IEnumerator<Wait> CoOpen()
    {
        yield return Run(CoAppear());
        if (Topmost == this)
            GamePadManager.Instance.EnableMenuButtons(this);
    }

    private IEnumerator<Wait> CoArmCloseArea()
    {
        if (parts.closeAreaButton is not { } closeArea)
            yield break;

        if (CloseAreaDelay > 0)
            yield return Wait.Seconds(CloseAreaDelay);
        closeArea.Clicked += Close;
    }

    private IEnumerator<Wait> CoClose()
    {
        parts.LetPointerThrough();
        yield return Run(CoDisappear());

        if (Topmost is { } next)
        {
            GamePadManager.Instance.EnableMenuButtons(next);
        }
        else
        {
            UIUtility.ToggleButtons(true, Tags.Button);
            GamePadManager.Instance.DisableMenuButtons(Node);
        }
        Node.Destroy();
    }
}
