/*
 * Builds three menus in the same order of steps. A MenuFrame supplies the panel, title and button
 * row, the widgets go onto the panel, and Finish takes a controller that holds references to them.
 * Click handlers come last, because they point at methods of the controller that Finish returns.
 * The caller receives that controller, and with it the handle on the whole menu.
 */
namespace Pelmar.Content.Screens;

/// <summary>Alerts, and the two dialogs that send a report.</summary>
public static class AppScreens
{
    private const float Width = 1100;
    /// <summary>
    /// Centred in the panel, this leaves (1100 - 920) / 2 = 90 units on either side.
    /// </summary>
    private const float TextWidth = 920;
    private const int LongestNote = 2000;

    public static AlertMenuController Alert()
    {
        // A tap beside the panel does not close the alert, so the question is not dismissed by
        // accident. The frame gets no title term and the message starts empty, as the wording
        // differs per alert; the controller holds both texts and the confirm caption.
        var frame = new MenuFrame(null, Width, 640, closesOnTapBeside: false);
        var message = frame.Panel.AddText("", TextStyles.Body with { Size = 46 }, TextWidth, 260).At(0, 50);

        var buttons = frame.AddButtonRow();
        var no = buttons.AddButton("closeButton", Term.ButtonNo, 420);
        var confirm = buttons.AddButton("confirmButton", null, 420, ButtonLook.Brass);
        var menu = frame.Finish(
            new AlertMenuController
            {
                parts = frame.Parts,
                titleText = frame.Title,
                messageText = message,
                confirmText = confirm.Caption(),
                cancelButton = no.Node,
            }
        );
        no.OnClick(menu.Close);
        confirm.OnClick(menu.Confirm);
        return menu;
    }

    public static BugReportMenuController BugReport()
    {
        var frame = new MenuFrame(Term.ButtonReportBug, Width, 1120);
        var close = frame.AddCloseButton();
        frame.Panel.AddTerm(Term.ReportHeadline, TextStyles.Heading with { Size = 46 }, TextWidth, 120).At(0, 360);
        var description = frame
            .Panel.AddTextField("descriptionInput", Term.ReportPlaceholder, TextWidth, 460, LongestNote)
            .At(0, 55);
        // Starts empty and sits just below the input: the input reaches down to 55 - 230 = -175,
        // and this text begins at -258 + 65 = -193. A taller input needs this moved as well.
        var status = frame.Panel.AddText("", TextStyles.Small, TextWidth, 130).At(0, -258);
        var send = frame.AddButtonRow().AddButton("sendButton", Term.ButtonReport, 460, ButtonLook.Brass);
        description.LeadsPadTo(send);

        var menu = frame.Finish(
            new BugReportMenuController
            {
                parts = frame.Parts,
                closeButtonText = close.Caption(),
                descriptionInput = description,
                sendButton = send,
                statusText = status,
            }
        );
        send.OnClick(menu.Send);
        return menu;
    }

    public static DebugMenuController Debug()
    {
        var frame = new MenuFrame(Term.ButtonSendLog, Width, 860);
        frame.AddCloseButton();
        frame.Panel.AddTerm(Term.ReportDebug, TextStyles.Body, TextWidth, 120).At(0, 230);
        // Spans 150 down to -170, which leaves 20 units below the line above it, whose lower edge
        // is at 230 - 60 = 170.
        var note = frame.Panel.AddTextField("input", Term.ReportPlaceholder, TextWidth, 320, LongestNote).At(0, -10);
        var send = frame.AddButtonRow().AddButton("debugButton", Term.ButtonReport, 460, ButtonLook.Brass);
        note.LeadsPadTo(send);

        var menu = frame.Finish(
            new DebugMenuController
            {
                parts = frame.Parts,
                input = note,
                debugButton = send,
                debugButtonText = send.Caption(),
            }
        );
        send.OnClick(menu.SendDebugLog);
        return menu;
    }
}
