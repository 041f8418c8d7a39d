namespace Pelmar.Content.Screens;

/// <summary>
/// Places the cylinder, the dice and the cards along the bottom: in the corners of a wide window, where the board is
/// not, and around the middle of an upright one, under the thumbs. It also says which part of the screen they take.
/// </summary>
internal sealed class HudLayout(RectNode cylinder, RectNode revolver, RectNode dice, RectNode cards, RectNode corner)
    : Component
{
    private const float CylinderInset = CylinderView.Diameter / 2 + 16;
    private const float ColumnFoot = 104;

    /// <summary>How far down from the top of the screen the counters and the pause button reach, in canvas units.</summary>
    private const float TopBarDepth = 132;

    /// <summary>A mouse hits a smaller chamber than a thumb does, and the board can use the room.</summary>
    private const float LandscapeScale = 0.88f;

    private bool? isPortrait;

    private float CylinderScale => Screen.IsPortrait ? 1 : LandscapeScale;

    /// <summary>
    /// The screen that the HUD takes, in pixels from the lower left, as it is laid out: its pop-ups and pulses leave
    /// it as it is, so that the board does not breathe with them.
    /// </summary>
    public HudRoom Room()
    {
        var scale = cylinder.Canvas?.Scale ?? 1;
        var blocks = new List<Area>();
        if (cylinder.IsActive)
            blocks.Add(Around(revolver, scale * CylinderScale));
        foreach (var column in (RectNode[])[dice, cards])
            blocks.AddRange(Active(column).Select(item => Around(item, scale)));
        blocks.AddRange(Active(corner).Select(button => Around(button, scale)));

        var middle = new Vector2(cylinder.Position.X, cylinder.Position.Y);
        var radius = cylinder.IsActive ? CylinderView.Diameter / 2 * scale * CylinderScale : 0;
        return new HudRoom(TopBarDepth * scale, middle, radius, blocks);
    }

    protected override void Update()
    {
        if (isPortrait == Screen.IsPortrait)
            return;

        isPortrait = Screen.IsPortrait;
        cylinder.LocalScale = new Vector3(CylinderScale);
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

    private static IEnumerable<RectNode> Active(RectNode group) =>
        group.Children.OfType<RectNode>().Where(item => item.IsActive);

    /// <summary>The rectangle of an item at its laid-out size, whatever its own scale or turn at the moment.</summary>
    private static Area Around(RectNode item, float scale)
    {
        var middle = new Vector2(item.Position.X, item.Position.Y);
        var half = item.Size / 2 * scale;
        return new Area(middle - half, middle + half);
    }
}

/// <summary>What the HUD takes of the screen: a bar along the top, the round cylinder, and blocks.</summary>
internal sealed record HudRoom(float TopBar, Vector2 CylinderMiddle, float CylinderRadius, IReadOnlyList<Area> Blocks)
{
    public static readonly HudRoom None = new(0, Vector2.Zero, 0, []);

    /// <summary>A key that changes when the room does, to the pixel.</summary>
    public string Key =>
        FormattableString.Invariant(
            $"{TopBar:0}|{CylinderMiddle.X:0},{CylinderMiddle.Y:0},{CylinderRadius:0}|{string.Join(";", Blocks.Select(block => $"{block.Min.X:0},{block.Min.Y:0},{block.Max.X:0},{block.Max.Y:0}"))}"
        );
}
