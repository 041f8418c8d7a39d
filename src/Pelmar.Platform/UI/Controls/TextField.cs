using System.Globalization;
using System.Text;

namespace Pelmar.Platform.UI;

/// <summary>Text that the player types while the field is selected. It is always shown literally.</summary>
public sealed class TextField : Selectable
{
    private const double BlinkSeconds = 1.1;

    private double lastEdit;

    public event Action<string>? Changed;

    /// <summary>Enter was pressed in a field of one line.</summary>
    public event Action? Submitted;

    /// <summary>Shows the text.</summary>
    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Graphic? Placeholder { get; init; }

    /// <summary>A child of the label that marks where the next character goes.</summary>
    public RectNode? Caret { get; init; }

    /// <summary>Which typed characters the field takes; the rest are dropped as they are typed. Without it, all are.</summary>
    public Func<Rune, bool>? Accepts { get; init; }

    public int MaxLength { get; init; } = 1000;
    public bool IsMultiline { get; init; }

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            lastEdit = Time.RealNow;
            Label.Text = RichText.Literal(value);
            Placeholder?.Enabled = value.Length == 0;
            Changed?.Invoke(value);
        }
    } = "";

    internal override void OnHeld(Vector2 screenPoint) => Select();

    protected internal override void Update()
    {
        var isEditing = IsSelected && IsUsable;
        if (isEditing)
            Edit();

        Caret?.IsActive = isEditing && (Time.RealNow - lastEdit) % BlinkSeconds < BlinkSeconds / 2;
        if (Caret is { IsActive: true } && Engine.Host.ShowsVisuals)
            Caret.LocalPosition = new Vector3(Label.TextEnd, 0);
    }

    private void Edit()
    {
        foreach (var rune in Keyboard.Typed.EnumerateRunes())
            if (!Rune.IsControl(rune) && Accepts?.Invoke(rune) != false)
                Append(rune.ToString());

        if (Keyboard.WasPressed(Key.Backspace) && Text.Length > 0)
            Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];

        if (!Keyboard.WasPressed(Key.Enter))
            return;
        if (IsMultiline)
            Append("\n");
        else
            Submitted?.Invoke();
    }

    private void Append(string character)
    {
        if (Text.Length + character.Length <= MaxLength)
            Text += character;
    }
}
