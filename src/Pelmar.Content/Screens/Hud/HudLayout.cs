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
    /// Measures the screen that the HUD takes, in pixels from the lower left, as it is laid out: its pop-ups and pulses
    /// leave it as it is, so that the board does not breathe with them.
    /// </summary>
    public void Measure(HudRoom room)
    {
        var scale = cylinder.Canvas?.Scale ?? 1;
        room.Blocks.Clear();
        if (cylinder.IsActive)
            room.Blocks.Add(Around(revolver, scale * CylinderScale));
        AddActive(room.Blocks, dice, scale);
        AddActive(room.Blocks, cards, scale);
        AddActive(room.Blocks, corner, scale);

        room.TopBar = TopBarDepth * scale;
        room.CylinderMiddle = new Vector2(cylinder.Position.X, cylinder.Position.Y);
        room.CylinderRadius = cylinder.IsActive ? CylinderView.Diameter / 2 * scale * CylinderScale : 0;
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

    private static void AddActive(List<Area> blocks, RectNode group, float scale)
    {
        var items = group.Children;
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i] is RectNode { IsActive: true } item)
                blocks.Add(Around(item, scale));
        }
    }

    /// <summary>The rectangle of an item at its laid-out size, whatever its own scale or turn at the moment.</summary>
    private static Area Around(RectNode item, float scale)
    {
        var middle = new Vector2(item.Position.X, item.Position.Y);
        var half = item.Size / 2 * scale;
        return new Area(middle - half, middle + half);
    }
}

/// <summary>What the HUD takes of the screen: a bar along the top, the round cylinder, and blocks.</summary>
internal sealed class HudRoom
{
    public float TopBar { get; set; }
    public Vector2 CylinderMiddle { get; set; }
    public float CylinderRadius { get; set; }
    public List<Area> Blocks { get; } = [];

    /// <summary>Whether the two rooms are the same to the pixel.</summary>
    public bool Matches(HudRoom other)
    {
        if (
            !Same(TopBar, other.TopBar)
            || !Same(CylinderMiddle, other.CylinderMiddle)
            || !Same(CylinderRadius, other.CylinderRadius)
            || Blocks.Count != other.Blocks.Count
        )
            return false;
        for (var i = 0; i < Blocks.Count; i++)
        {
            if (!Same(Blocks[i].Min, other.Blocks[i].Min) || !Same(Blocks[i].Max, other.Blocks[i].Max))
                return false;
        }
        return true;
    }

    public void CopyTo(HudRoom other)
    {
        other.TopBar = TopBar;
        other.CylinderMiddle = CylinderMiddle;
        other.CylinderRadius = CylinderRadius;
        other.Blocks.Clear();
        other.Blocks.AddRange(Blocks);
    }

    private static bool Same(float a, float b) => MathF.Round(a) == MathF.Round(b);

    private static bool Same(Vector2 a, Vector2 b) => Same(a.X, b.X) && Same(a.Y, b.Y);
}
