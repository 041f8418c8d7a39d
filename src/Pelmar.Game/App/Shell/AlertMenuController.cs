namespace Pelmar.Game.App;

/// <summary>A message with a button, or a question with two.</summary>
public sealed class AlertMenuController : Menu
{
    public required Label titleText;
    public required Label messageText;
    public required Label confirmText;
    public required Node cancelButton;

    private Action? onConfirmed;

    /// <summary>Tells the player something.</summary>
    public void Display(string title, string message) => Show(title, message, null);

    /// <summary>Asks a question, and acts on a yes.</summary>
    public void Ask(string title, string question, Action onYes) => Show(title, question, onYes);

    public void Confirm()
    {
        if (!TryEnd())
            return;

        Dismiss();
        onConfirmed?.Invoke();
    }

    private void Show(string title, string message, Action? onYes)
    {
        onConfirmed = onYes;
        titleText.Text = title;
        messageText.Text = message;
        confirmText.Text = Terms.Get(onYes is null ? Term.ButtonOk : Term.ButtonYes);
        cancelButton.IsActive = onYes is not null;
        Open("AlertMenu");
    }
}
