namespace Pelmar.Content.Screens;

/// <summary>
/// Places the cylinder, the dice and the cards along the bottom: in the corners of a wide window, where the board is
/// not, and around the middle of an upright one, under the thumbs.
/// </summary>
internal sealed class HudLayout(RectNode cylinder, RectNode dice, RectNode cards) : Component
{
    private const float CylinderInset = CylinderView.Diameter / 2 + 16;
    private const float ColumnFoot = 104;

    /// <summary>A mouse hits a smaller chamber than a thumb does, and the board can use the room.</summary>
    private const float LandscapeScale = 0.88f;

    private bool? isPortrait;

    protected override void Update()
    {
        if (isPortrait == Screen.IsPortrait)
            return;

        isPortrait = Screen.IsPortrait;
        cylinder.LocalScale = new Vector3(Screen.IsPortrait ? 1 : LandscapeScale);
        if (Screen.IsPortrait)
        {
            cylinder.At(Anchor.Bottom, 0, CylinderInset + 16);
            dice.At(Anchor.Bottom, -365, ColumnFoot + 16);
            cards.At(Anchor.Bottom, 365, ColumnFoot + 16);
        }
        else
        {
            cylinder.At(Anchor.BottomRight, -CylinderInset * LandscapeScale, CylinderInset * LandscapeScale);
            dice.At(Anchor.BottomLeft, 228, ColumnFoot);
            cards.At(Anchor.BottomLeft, 80, ColumnFoot);
        }
    }
}
