/*
 * Builds three dialogs: a warning to confirm or cancel, a list of mutators, and a choice between a
 * bullet upgrade, an ability or neither. Each builder lays out a MenuFrame, passes its parts to
 * Finish and wires the buttons to the menu it gets back, so Finish has to come before any OnClick.
 * For the stage choice, AddChoice makes a button and calls AddHand or AddThrow once for each slot
 * to draw its pictures.
 */
namespace Pelmar.Content.Screens;

/// <summary>The dialogs that come up in the course of a run.</summary>
public static class RunScreens
{
    /// <summary>
    /// The number of pictures on each choice, and of cards or dice in the last of them. The angles
    /// in AddThrow are worked out for at most three.
    /// </summary>
    private const int Slots = 3;

    public static DeathWarningMenuController DeathWarning()
    {
        var frame = new MenuFrame(Term.DeathWarningTitle, 1080, 780);
        frame.Panel.AddIcon("failIcon", 160).At(0, 165);
        frame.Panel.AddTerm(Term.DeathWarningDesc, TextStyles.Body with { Size = 48 }, 840, 190).At(0, -35);

        var buttons = frame.AddButtonRow();
        var menu = frame.Finish(new DeathWarningMenuController { parts = frame.Parts });
        buttons.AddButton("confirmButton", Term.DeathWarningConfirm, 470, ButtonLook.Danger).OnClick(menu.Confirm);
        buttons.AddButton("closeButton", Term.ButtonCancel, 410, ButtonLook.Brass).OnClick(menu.Close);
        return menu;
    }

    public static DailyMutatorMenuController DailyMutators()
    {
        var frame = new MenuFrame(Term.DailyMutatorsTitle, 1080, 1080);
        var list = frame.Panel.AddList(920, 672).At(0, 70);

        var buttons = frame.AddButtonRow();
        var menu = frame.Finish(new DailyMutatorMenuController { parts = frame.Parts, rows = new(list, MutatorRow) });
        buttons.AddButton("okButton", Term.ButtonOk, 420, ButtonLook.Brass).OnClick(menu.Close);
        return menu;
    }

    public static StageSelectionMenu StageSelection()
    {
        var frame = new MenuFrame(Term.StageSelectionTitle, 1120, 1000, closesOnTapBeside: false);
        var choices = frame.Panel.AddRow(40).At(0, 60);
        choices.Add(new EvenCaptions());
        var (ammo, cards) = AddChoice(choices, "ammoButton", Term.StageSelectionUpgrade, AddHand);
        var (ability, dice) = AddChoice(choices, "abilityButton", Term.StageSelectionAbility, AddThrow);

        var buttons = frame.AddButtonRow();
        var menu = frame.Finish(
            new StageSelectionMenu
            {
                parts = frame.Parts,
                bulletUpgradeOfferTemplate = OfferScreens.Upgrades,
                abilityOfferTemplate = OfferScreens.Abilities,
                ammoButton = ammo,
                abilityButton = ability,
                cardUI = cards,
                diceUI = dice,
            }
        );
        ammo.OnClick(menu.SelectBulletUpgrade);
        ability.OnClick(menu.SelectAbility);
        buttons.AddButton("skipButton", Term.ButtonSkip, 460, height: 105).OnClick(menu.Skip);
        return menu;
    }

    private static DailyMutatorItemController MutatorRow()
    {
        var row = new RectNode("Row").Sized(870, 200).Add(new Image(Atlases.Get("note"))).Rect;
        var icon = row.AddIcon(null, 110, Palette.Wood).At(Anchor.Left, 94, 2);
        // The left inset of 180 clears the icon, which is 110 wide and placed at 94.
        var text = row.AddText("", TextStyles.Body with { Size = 40 })
            .Stretched(180, 20, 36, 24)
            .Aligned(TextAlignment.Left);
        return row.Add(new DailyMutatorItemController { icon = icon, descText = text });
    }

    /// <summary>A large button with a picture of what the player would hold after taking it, for each of the slots.</summary>
    private static (Button Button, Node[] Pictures) AddChoice(
        RectNode row,
        string name,
        string term,
        Action<RectNode, int> draw
    )
    {
        var button = row.AddNoteButton(name, 450, 570);
        button.Rect.AddTerm(term, TextStyles.Heading, 390, 130).At(0, -190);
        var pictures = new Node[Slots];
        for (var slot = 0; slot < Slots; slot++)
        {
            // The pictures lie on one another at the same spot, and the controller gets them as
            // cardUI or diceUI. Index 0 holds one item and index 2 holds three, hence slot + 1
            // below.
            var picture = button.Rect.Child("picture").At(0, 70);
            draw(picture, slot + 1);
            pictures[slot] = picture;
        }
        return (button, pictures);
    }

    private static void AddHand(RectNode picture, int count)
    {
        for (var index = 0; index < count; index++)
        {
            // Steps from the middle of the hand: three cards give -1, 0 and 1, two give -0.5 and
            // 0.5. Dividing by 2f keeps that half. The square lowers both ends alike, so three
            // cards stand at x -62, 0 and 62 and y -14, 0 and -14, tilted by 10, -2 and -14.
            var spread = index - (count - 1) / 2f;
            var (card, icon) = picture.AddCard(290, index);
            card.At(62 * spread, -14 * spread * spread).Tilted(-12 * spread - 2);
            icon.Sprite = Atlases.Get("cartridge");
            icon.Color = Color.White;
        }
    }

    private static void AddThrow(RectNode picture, int count)
    {
        for (var index = 0; index < count; index++)
        {
            // One die sits in the middle; more are spread evenly on a circle of radius 88. The
            // 0.35 term turns a pair off the vertical, to 63 and 243 degrees, or about (-78, 40)
            // and (78, -40). It drops out for three dice, which stand at 0, 120 and 240 degrees.
            var place =
                count == 1
                    ? Vector2.Zero
                    : 88
                        * Vector2.Transform(
                            Vector2.UnitY,
                            Matrix3x2.CreateRotation(float.Tau * (index + 0.35f * (3 - count)) / count)
                        );
            var (die, icon) = picture.AddDie(count == 1 ? 240 : 165);
            die.At(place.X, place.Y - 10).Tilted(9 - 13 * index);
            icon.Sprite = Atlases.Get("sheriffStar");
            icon.Color = Color.White;
        }
    }
}
