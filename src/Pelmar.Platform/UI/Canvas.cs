namespace Pelmar.Platform.UI;

/// <summary>The root of a piece of interface: it covers the screen, with its origin in the middle. Canvases do not nest.</summary>
public sealed class Canvas : RectComponent
{
    public static readonly Vector2 ReferenceSize = new(1200, 1600);

    static Canvas() => InterfaceSystem.Install();

    /// <summary>At 0 the canvas is as wide as the reference, at 1 as high; in between the two scales are blended.</summary>
    public float Match
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
                Fit();
        }
    } = Screen.IsPortrait ? 0 : 1;

    /// <summary>Canvases with a higher order lie in front.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Pixels per canvas unit.</summary>
    public float Scale =>
        float.Pow(Screen.Size.X / ReferenceSize.X, 1 - Match) * float.Pow(Screen.Size.Y / ReferenceSize.Y, Match);

    /// <summary>Makes a canvas on a node of its own, already at the size of the screen.</summary>
    public static Canvas Create(string name, int sortingOrder = 0)
    {
        var canvas = new RectNode(name).Add(new Canvas { SortingOrder = sortingOrder });
        canvas.Fit();
        return canvas;
    }

    public Vector2 ScreenToLocal(Vector2 screenPoint) => (screenPoint - Screen.Size / 2) / Scale;

    public Vector2 LocalToScreen(Vector2 localPoint) => localPoint * Scale + Screen.Size / 2;

    protected internal override void OnEnable() => Fit();

    internal void Fit()
    {
        var scale = Scale;
        Rect.Size = Screen.Size / scale;
        Rect.LocalScale = new Vector3(scale);
        Rect.LocalPosition = new Vector3(Screen.Size / 2, 0);
    }
}
