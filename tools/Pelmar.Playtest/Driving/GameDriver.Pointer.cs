namespace Pelmar.Playtest.Driving;

// Finding things on the screen and pressing them.
public sealed partial class GameDriver
{
    private const int PansToReachATile = 12;

    /// <summary>A finger leaves no pointer behind to hover; a mouse does.</summary>
    public bool UsesMouse { get; set; }

    /// <summary>When set, every press is followed by another this many steps later.</summary>
    public int? EchoSteps { get; set; }

    private static Vector2 ScreenCentre => new Vector2(Screen.Width, Screen.Height) / 2;

    /// <summary>Presses a button as soon as it is usable and nothing covers it.</summary>
    public void Press(Button button)
    {
        Host.StepUntil(() => CanPress(button));
        Click(button.Rect.ScreenArea.Center);
    }

    /// <summary>Presses the first of the named buttons that the menu shows.</summary>
    public void Answer(Menu menu, params string[] buttonNames)
    {
        var buttons = menu.Node.FindAll<Button>();
        Answer(
            menu,
            buttonNames
                .Select(name => buttons.Find(button => button.Node.Name == name && button.Node.IsActiveInScene))
                .FirstOrDefault(button => button is not null)
                ?? throw new InvalidOperationException($"{menu} has none of {string.Join(", ", buttonNames)}.")
        );
    }

    /// <summary>Presses a button of a menu that has finished opening, and waits until the menu has made way.</summary>
    public void Answer(Menu menu, Button button)
    {
        Host.Pass(MenuParts.PopSeconds);
        Press(button);
        Host.StepUntil(() => Menu.Topmost != menu);
    }

    /// <summary>Taps a tile, after panning to it if need be.</summary>
    public void Tap(HexTile tile) => Click(Reveal(tile));

    /// <summary>Pans until a tile is in view and clear of the interface, and answers where it is.</summary>
    public Vector2 Reveal(HexTile tile)
    {
        for (var pan = 0; pan < PansToReachATile; pan++)
        {
            var seen = Camera.Main!.WorldToScreen(tile.Position);
            var point = new Vector2(seen.X, seen.Y);
            if (IsOnBoard(point))
                return point;

            PanTowards(tile.Position);
        }
        throw new TimeoutException($"No pan brings {tile} into view.");
    }

    /// <summary>
    /// Drags the ground so that the rig moves straight towards a point, at most a stride at a time, and once it stands
    /// there, so that the point comes to the middle of the screen. The rig refuses any point beyond the board, so a drag
    /// that looks straight on screen but slants on the ground could stick at an edge.
    /// </summary>
    private void PanTowards(Vector3 point)
    {
        const float Stride = 3;
        var camera = Camera.Main!;
        if (camera.ScreenRay(ScreenCentre).AtHeight(0) is not { } grabbed)
            return;

        var toward = (point - Game.cameraController.Position) with { Y = 0 };
        if (toward.Length() < 0.5f)
            toward = (point - grabbed) with { Y = 0 };
        if (toward.Length() < 0.01f)
        {
            // Nothing to pan: whatever covers the point may be on its way out.
            Host.Pass(0.4f);
            return;
        }

        // The ground under the pointer stays under it, so the rig moves by the grabbed point less where it is let go.
        var letGo = camera.WorldToScreen(grabbed - toward.Normalized() * MathF.Min(toward.Length(), Stride));
        Drag(MouseButton.Left, new Vector2(letGo.X, letGo.Y) - ScreenCentre);
    }

    /// <summary>Drags from the middle of the screen, and lets the camera settle.</summary>
    public void Drag(MouseButton button, Vector2 by)
    {
        const int Moves = 8;
        Host.Send(new MouseMoved(ScreenCentre), new MouseButtonChanged(button, true));
        for (var move = 1; move <= Moves; move++)
            Host.Send(new MouseMoved(ScreenCentre + by * move / Moves));
        Host.Send(new MouseButtonChanged(button, false));
        Host.Send(new MouseMoved(Vector2.Zero));
        Host.Pass(0.4f);
    }

    private static bool CanPress(Button button) =>
        button.IsUsable && Canvases.HitTest(button.Rect.ScreenArea.Center)?.Node.FindAbove<Selectable>() == button;

    private static bool IsOnBoard(Vector2 point) =>
        point is { X: > 0, Y: > 0 }
        && point.X < Screen.Width
        && point.Y < Screen.Height
        && !Pointer.IsOverInterface(point);

    private void Click(Vector2 point)
    {
        Action<Vector2> click = UsesMouse ? Host.Click : Host.Tap;
        click(point);
        if (EchoSteps is { } steps)
        {
            Host.Step(steps);
            click(point);
        }
    }
}
