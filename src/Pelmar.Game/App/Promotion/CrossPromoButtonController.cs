namespace Pelmar.Game.App;

/// <summary>The main menu's button for the games that the server recommends.</summary>
public sealed class CrossPromoButtonController : RectComponent
{
    public required Template<CrossPromoUIController> PanelPrefab;

    public void Display() => PanelPrefab.Create().Display();

    protected override void OnStart()
    {
        if (UIUtility.GetScreenRatio() >= MainController.TallScreenRatio)
            Rect.AnchoredPosition = Rect.AnchoredPosition with { Y = -153 };
    }
}
