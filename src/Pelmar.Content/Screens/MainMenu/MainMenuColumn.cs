namespace Pelmar.Content.Screens;

/// <summary>Keeps the main menu beside the camp in a wide window, and above and below it in an upright one.</summary>
internal sealed class MainMenuColumn : RectComponent
{
    public const float Width = 1000;

    private Vector2 canvasSize;

    protected override void LateUpdate()
    {
        if (canvasSize == Rect.Canvas!.Rect.Size)
            return;

        canvasSize = Rect.Canvas.Rect.Size;
        var middle = Screen.IsPortrait ? 0.5f : Math.Max(0.26f, 0.55f * Width / canvasSize.X);
        Rect.Spanning(new(middle, 0), new(middle, 1), new(-Width / 2, 0), new(Width / 2, 0));
    }
}
