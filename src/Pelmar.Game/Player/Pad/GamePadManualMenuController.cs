/*
 * Builds one line of text per table entry, an icon followed by its translated term, and then opens
 * the menu.
 */
namespace Pelmar.Game.Player;

/// <summary>Lists what each control of the pad does.</summary>
public sealed class GamePadManualMenuController : SubMenu
{
    /// <summary>
    /// Icon is an index into the gamePadIcons2 sprites, so it must match their order; the rows' own
    /// order is that on screen.
    /// </summary>
    private static readonly (int Icon, string Term)[] Controls =
    [
        (3, Term.GamePadStart),
        (2, Term.GamePadDirections),
        (4, Term.GamePadSouth),
        (6, Term.GamePadEast),
        (1, Term.GamePadLeftStick),
        (0, Term.GamePadRightStick),
        (7, Term.GamePadLeftTrigger),
        (8, Term.GamePadRightTrigger),
        (5, Term.GamePadShoulders),
    ];

    public required Label descText;

    public void Display()
    {
        descText.Text = string.Join(
            "<br>",
            Controls.Select(control =>
                $"<sprite=\"gamePadIcons2\" index={control.Icon} tint=0> {Terms.Get(control.Term)}"
            )
        );
        Open("GamePadManualMenu");
    }
}
