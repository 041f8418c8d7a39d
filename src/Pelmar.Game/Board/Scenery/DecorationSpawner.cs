namespace Pelmar.Game.Board;

/// <summary>Scatters desert props in a wide ring around the board.</summary>
public sealed class DecorationSpawner : Component
{
    private const float Clearance = 2;
    private const float RingWidth = 20;
    private const float CellSize = 10;

    /// <summary>The height of the sand, which lies lower than the tiles.</summary>
    public float groundLevel;

    /// <summary>The footprints of every prop so far, those of earlier boards included.</summary>
    private readonly List<GroundArea> occupiedAreas = [];

    private GroundArea inner;
    private GroundArea outer;

    /// <summary>The template of one of the three rocks.</summary>
    public static string AnyRock() => Templates.PropRock + Chance.Range(1, 4);

    /// <summary>Places the props of one board, given its corner points, and returns them.</summary>
    public List<Node> Decorate(IEnumerable<Vector3> cornerHexTiles)
    {
        inner = GroundArea.Around(cornerHexTiles).Widened(Clearance);
        outer = inner.Widened(RingWidth);
        return
        [
            .. AddDecorationOfType(
                Templates.PropCactusPrefab1,
                20,
                () => new PropPose(Scale: Chance.Range(0.8f, 1.1f))
            ),
            .. AddDecorationOfType(AnyRock(), 10, () => new PropPose(Height: -0.3f, Scale: Chance.Range(0.3f, 1.2f))),
            .. AddDecorationOfType(Templates.PropGrassPrefab1, 10, () => new PropPose(Height: 0)),
            .. AddDecorationOfType(Templates.PropBarrel, 3, () => new PropPose(Pitch: 0)),
            .. AddDecorationOfType(Templates.PropBox, 3, () => new PropPose(Height: Chance.Range(0f, 0.16f))),
            .. AddDecorationOfType(Templates.PropCart, 1, () => new PropPose(Pitch: -70)),
            .. AddDecorationOfType(Templates.PropWheel1, 1, () => new PropPose(Pitch: 0, Roll: 30, Height: 0.1f)),
        ];
    }

    /// <summary>Tries one spot in each cell of the ring, in a random order, until enough props stand.</summary>
    private IEnumerable<Node> AddDecorationOfType(string template, int maxAmount, Func<PropPose> pose) =>
        ShuffledCells()
            .Select(SpotNear)
            .Where(IsFree)
            .Take(maxAmount)
            .Select(spot => SpawnPrefab(template, spot, pose()));

    private List<Vector2> ShuffledCells()
    {
        List<Vector2> cells =
        [
            .. from column in Enumerable.Range(0, (int)MathF.Ceiling(outer.Size.X / CellSize))
            from row in Enumerable.Range(0, (int)MathF.Ceiling(outer.Size.Y / CellSize))
            select outer.Min + new Vector2(column + 0.5f, row + 0.5f) * CellSize,
        ];
        cells.Shuffle();
        return cells;
    }

    private static Vector2 SpotNear(Vector2 cell)
    {
        var spread = CellSize / Chance.Range(1, 5);
        return cell + new Vector2(Chance.Range(-spread, spread), Chance.Range(-spread, spread));
    }

    private bool IsFree(Vector2 spot) =>
        outer.Contains(spot) && !inner.Contains(spot) && !occupiedAreas.Exists(area => area.Contains(spot));

    private Node SpawnPrefab(string template, Vector2 spot, PropPose pose)
    {
        var prop = Pool.Spawn(template);
        prop.Position = new Vector3(spot.X, groundLevel + pose.Height, spot.Y);
        prop.Euler = new Vector3(pose.Pitch, Chance.Range(0, 360), pose.Roll);
        prop.LocalScale = new Vector3(pose.Scale);
        occupiedAreas.Add(GroundArea.Centred(spot, GetSize(prop)));
        return prop;
    }

    private static Vector2 GetSize(Node prop)
    {
        if (prop.Find<MeshRenderer>() is not { Mesh: { } mesh } renderer)
            return Vector2.One;

        var size = mesh.Bounds.Transformed(renderer.Node.WorldMatrix).Size;
        return new Vector2(size.X, size.Z);
    }

    private sealed record PropPose(float Pitch = -90, float Roll = 0, float Height = 0, float Scale = 1);
}
