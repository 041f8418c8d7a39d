namespace Pelmar.Platform.Tests.UI;

/// <summary>A canvas on a screen of 1280 × 800, where a unit is half a pixel.</summary>
public abstract class CanvasFixture : EngineFixture
{
    protected CanvasFixture() => Canvas = NewCanvas(0);

    protected Canvas Canvas { get; }

    protected static Canvas NewCanvas(int order)
    {
        var canvas = Canvas.Create("canvas", order);
        SceneManager.ActiveRoot.Adopt(canvas.Rect);
        return canvas;
    }

    protected static DrawList Draw()
    {
        var list = new DrawList();
        Canvases.Draw(list);
        return list;
    }

    protected RectNode Box(float x, float y, float width = 200, float height = 100, RectNode? parent = null)
    {
        var box = (parent ?? Canvas.Rect).Child("box");
        (box.Size, box.AnchoredPosition) = (new(width, height), new(x, y));
        return box;
    }

    /// <summary>A button that writes its name to the trace when clicked.</summary>
    protected Button NewButton(string name, float x = 0, float y = 0, RectNode? parent = null)
    {
        var box = Box(x, y, parent: parent);
        box.Name = name;
        box.Add(new Image());
        var button = box.Add(new Button());
        button.Clicked += () => Trace.Add(name);
        return button;
    }

    /// <summary>A list 300 high in the middle of the screen, with ten buttons named by their index.</summary>
    protected ScrollView NewList()
    {
        var list = ScrollView.AddTo(Box(0, 0, 300, 300));
        for (var i = 0; i < 10; i++)
            NewButton($"{i}", parent: list.Content);
        list.Content.Add(new StackLayout { FitsContent = true });
        return list;
    }

    protected Vector2 Point(float x, float y) => Canvas.LocalToScreen(new(x, y));

    protected void Drag(Vector2 from, Vector2 to) =>
        Host.Send(
            new MouseMoved(from),
            new MouseButtonChanged(MouseButton.Left, true),
            new MouseMoved(to),
            new MouseButtonChanged(MouseButton.Left, false)
        );
}
