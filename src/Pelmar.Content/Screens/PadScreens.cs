namespace Pelmar.Content.Screens;

/// <summary>What a player with a game pad sees: the question, the list of controls and the arrow.</summary>
public static class PadScreens
{
    /// <summary>Above the menus, below the loading overlay.</summary>
    private const int ArrowSortingOrder = 90;

    /// <summary>Adds the pad, the back key and the orientation to the first scene, from which they live on.</summary>
    public static void AddInputServices(Node scene)
    {
        var canvas = scene.Adopt(Canvas.Create("GamePadManager", ArrowSortingOrder).Rect);
        var arrow = canvas.AddIcon("padArrow", 84).Hidden().Rect;
        arrow.Pivot = new Vector2(0.85f, 0.5f);
        canvas.Add(new GamePadManager { gamePadMenuPrefab = Question, arrow = arrow.Add(new PadArrow()) });

        scene.Child("BackButton").Add(new AndroidBackButtonController());
        scene.Child("Orientation").Add(new OrientationManager());
    }

    public static void LeadsPadTo(this TextField field, Button button) =>
        field.Node.Add(new ControllerNavigableInputField { inputField = field, targetButton = button });

    public static GamePadManualMenuController Manual()
    {
        var frame = new MenuFrame(Term.GamePadHeadline, 1040, 1120);
        var controls = frame.Panel.AddText("", TextStyles.Body with { Size = 54, LineSpacing = 1.7f });
        // A line that wrapped would run on under the icons: a long one shrinks the list a little instead.
        controls.Wraps = false;
        return frame.Finish(
            new GamePadManualMenuController
            {
                parts = frame.Parts,
                closeButtonText = frame.AddCloseButton().Caption(),
                descText = controls.Stretched(130, 150, 90, 90).Aligned(TextAlignment.Left),
            }
        );
    }

    private static GamePadMenuController Question()
    {
        var frame = new MenuFrame(Term.GamePadHeadline, 1000, 620);
        frame.Panel.AddTerm(Term.GamePadQuestion, TextStyles.Body with { Size = 52 }, 780, 200).At(0, 55);

        var buttons = frame.AddButtonRow();
        var menu = frame.Finish(new GamePadMenuController { parts = frame.Parts, gamePadManualPrefab = Manual });
        buttons.AddButton("confirmButton", Term.GamePadConfirm, 380, ButtonLook.Brass).OnClick(menu.Confirm);
        buttons.AddButton("cancelButton", Term.GamePadCancel, 380).OnClick(menu.Cancle);
        return menu;
    }
}
