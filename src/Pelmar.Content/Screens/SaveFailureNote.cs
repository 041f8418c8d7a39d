namespace Pelmar.Content.Screens;

/// <summary>The note at the top of the screen that says, over every scene and menu, that progress is not being saved.</summary>
internal static class SaveFailureNote
{
    /// <summary>Above the menus, below the pad's arrow and the loading overlay.</summary>
    private const int SortingOrder = 80;

    public static SaveFailureNotice Build()
    {
        var canvas = Canvas.Create(nameof(SaveFailureNotice), SortingOrder).Rect;
        var note = canvas.Child("note").Sized(740, 150).At(Anchor.Top, 0, -90).Hidden();
        note.AddDropShadow();
        note.AddBackground("note");
        note.AddText("", TextStyles.Heading with { Size = 40 }).Stretched(30, 16, 30, 92).Term = Term.SaveFailed;
        var reason = note.AddText("", TextStyles.Small).Stretched(30, 58, 30, 14);
        return canvas.Add(new SaveFailureNotice { note = note, reasonText = reason });
    }
}
