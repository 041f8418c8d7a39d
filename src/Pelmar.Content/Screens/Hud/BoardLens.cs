namespace Pelmar.Content.Screens;

/// <summary>
/// Chooses the lens with which the resting camera shows the board as large as it can be, whole and clear of the HUD:
/// it tries where in the picture to put the line of sight, and for each the narrowest view in which every tile, and
/// whoever stands on it, keeps off the HUD and the screen's edges.
/// </summary>
internal sealed class BoardLens(Camera camera, PinchRotate rig) : Component
{
    /// <summary>The tangent of half the narrowest field of view, in which a close-up of the hero still fits.</summary>
    private const float LongestLens = 0.39f;

    private const float WidestLens = 3;
    private const float LensStep = 1.015f;
    private const int StepsInStride = 8;

    /// <summary>The free edge kept around the board, as a share of the screen's height.</summary>
    private const float Margin = 0.012f;

    /// <summary>How far the corners of a tile lie from its middle: the tiles are two units across their flat sides.</summary>
    private const float TileCorner = 1.155f;

    /// <summary>Heights above a tile's middle of its top, its foot and the head of a figure on it.</summary>
    private static readonly float[] Heights = [0.15f, -0.45f];

    private const float HeadHeight = 1.9f;

    private static readonly float[] ShiftsAcross = [-0.12f, -0.08f, -0.04f, 0, 0.04f, 0.08f, 0.12f];
    private static readonly float[] NoShiftAcross = [0];
    private static readonly float[] ShiftsUp = [0, 0.05f, 0.1f, 0.15f, 0.2f, 0.25f, 0.3f, 0.35f];

    // What the lens was last fitted to; it is fitted again only when one of them changes.
    private readonly HudRoom room = new();
    private readonly HudRoom fittedRoom = new();
    private (int Tiles, Vector3 Middle, float Yaw, Vector2 Screen)? fittedView;

    /// <summary>The layout of the HUD whose room the board leaves free; without it only the edges count.</summary>
    public HudLayout? Hud { get; set; }

    /// <summary>The tangent of half the view in which the resting camera would show the whole board from a yaw.</summary>
    public float LensFrom(float yaw)
    {
        var board = GameController.Instance.levelGenerator;
        if (board.hexTiles.Count == 0)
            return WidestLens;

        var trial = new HudRoom();
        Measure(trial);
        return Fit(board, MiddleOf(board), RestAngles.Closest(yaw), trial).Tangent;
    }

    protected override void Update()
    {
        var board = GameController.Instance.levelGenerator;
        if (board.hexTiles.Count == 0)
            return;

        var view = (
            Tiles: board.hexTiles.Count,
            Middle: MiddleOf(board),
            Yaw: RestAngles.Closest(rig.Yaw),
            Screen.Size
        );
        Measure(room);
        if (view == fittedView && room.Matches(fittedRoom))
            return;

        var (tangent, shift) = Fit(board, view.Middle, view.Yaw, room);
        camera.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(tangent));
        camera.LensShift = shift;
        fittedView = view;
        room.CopyTo(fittedRoom);
    }

    /// <summary>Where the resting rig stands: the middle of the board's bounds, on which it centres for the hero.</summary>
    private static Vector3 MiddleOf(LevelGenerator board)
    {
        var low = new Vector3(float.MaxValue);
        var high = new Vector3(float.MinValue);
        foreach (var tile in board.hexTiles)
        {
            low = Vector3.Min(low, tile.Position);
            high = Vector3.Max(high, tile.Position);
        }
        return (low + high) / 2;
    }

    private void Measure(HudRoom into)
    {
        if (Hud is null)
            into.Blocks.Clear();
        else
            Hud.Measure(into);
    }

    private static (float Tangent, Vector2 Shift) Fit(LevelGenerator board, Vector3 middle, float yaw, HudRoom room)
    {
        var points = SightsOf(board, middle, yaw);
        var best = (Tangent: WidestLens, Shift: Vector2.Zero);
        var keptOff = 0;
        foreach (var up in ShiftsUp)
        {
            foreach (var across in Screen.IsPortrait ? NoShiftAcross : ShiftsAcross)
            {
                var lensShift = new Vector2(across, up);
                if (FirstClear(points, lensShift, best.Tangent, room, ref keptOff) is { } lens)
                    best = (lens, lensShift);
            }
        }
        return best;
    }

    /// <summary>
    /// The narrowest lens, in steps of <see cref="LensStep"/> and narrower than a bound, that shows every point clear.
    /// A wider lens only draws the points further in from the edges and the HUD in the corners, so long strides find
    /// where the board first fits and short ones then go back over the last stride.
    /// </summary>
    private static float? FirstClear(
        List<Vector2> points,
        Vector2 lensShift,
        float below,
        HudRoom room,
        ref int keptOff
    )
    {
        var stride = MathF.Pow(LensStep, StepsInStride);
        float? lastUnclear = null;
        float? clearAt = null;
        for (var lens = LongestLens; lens < below; lens *= stride)
        {
            if (AllClear(points, lens, lensShift, room, ref keptOff))
            {
                clearAt = lens;
                break;
            }
            lastUnclear = lens;
        }

        var end = clearAt ?? below;
        for (var lens = lastUnclear * LensStep ?? end; lens < end; lens *= LensStep)
        {
            if (AllClear(points, lens, lensShift, room, ref keptOff))
                return lens;
        }
        return clearAt;
    }

    /// <summary>
    /// Whether every point is clear through the lens. The point that kept the last lens off is tried first, since it
    /// mostly keeps the next one off too, which spares trying all the others for each of the many lenses that fail.
    /// </summary>
    private static bool AllClear(List<Vector2> points, float lens, Vector2 lensShift, HudRoom room, ref int keptOff)
    {
        if (!IsClear(Pixel(points[keptOff], lens, lensShift), room))
            return false;
        for (var i = 0; i < points.Count; i++)
        {
            if (i != keptOff && !IsClear(Pixel(points[i], lens, lensShift), room))
            {
                keptOff = i;
                return false;
            }
        }
        return true;
    }

    /// <summary>The corners, feet and heads of the tiles as the resting camera sees them, as tangents of its view.</summary>
    private static List<Vector2> SightsOf(LevelGenerator board, Vector3 middle, float yaw)
    {
        var turn = Rotations.Euler(0, yaw, 0);
        var eye = middle + turn.Turn(OpeningHeading.RestingOffset);
        var look = Quaternion.Conjugate(Rotations.Euler(45, yaw, 0));
        var sights = new List<Vector2>();
        foreach (var tile in board.hexTiles)
        {
            sights.Add(Sight(tile.Position + new Vector3(0, HeadHeight, 0)));
            for (var corner = 0; corner < 6; corner++)
            {
                var angle = float.DegreesToRadians(30 + 60 * corner);
                var side = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * TileCorner;
                foreach (var height in Heights)
                    sights.Add(Sight(tile.Position + side + new Vector3(0, height, 0)));
            }
        }
        return sights;

        Vector2 Sight(Vector3 point)
        {
            var seen = Vector3.Transform(point - eye, look);
            return new Vector2(seen.X, seen.Y) / seen.Z;
        }
    }

    private static Vector2 Pixel(Vector2 sight, float lens, Vector2 lensShift)
    {
        var aspect = Screen.Size.X / Screen.Size.Y;
        var onScreen = sight / new Vector2(lens * aspect, lens) + lensShift;
        return (onScreen + Vector2.One) / 2 * Screen.Size;
    }

    private static bool IsClear(Vector2 pixel, HudRoom room)
    {
        var margin = Margin * Screen.Size.Y;
        if (
            pixel.X < margin
            || pixel.Y < margin
            || pixel.X > Screen.Size.X - margin
            || pixel.Y > Screen.Size.Y - room.TopBar - margin
        )
            return false;
        if (room.CylinderRadius > 0 && Vector2.Distance(pixel, room.CylinderMiddle) < room.CylinderRadius + margin)
            return false;
        foreach (var block in room.Blocks)
        {
            if (
                pixel.X > block.Min.X - margin
                && pixel.X < block.Max.X + margin
                && pixel.Y > block.Min.Y - margin
                && pixel.Y < block.Max.Y + margin
            )
                return false;
        }
        return true;
    }
}
