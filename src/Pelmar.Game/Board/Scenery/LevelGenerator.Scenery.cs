namespace Pelmar.Game.Board;

// What stands around the board and in its holes. None of it touches the rules or a seeded stream.
public sealed partial class LevelGenerator
{
    private const int FewestTilesAroundRock = 4;
    private const float DustHeight = 2.78f;

    /// <summary>Sends every crow off; the first bang on a board does that.</summary>
    public IEnumerator<Wait> CoRemoveCrows()
    {
        foreach (var crow in crows.Select(node => node.Get<CrowController>()))
            crow.Run(crow.CoRemoveCrow());
        crows.Clear();
        yield return Wait.Frame;
    }

    internal void PlaceRock(Vector3 position)
    {
        var rock = Pool.Spawn(DecorationSpawner.AnyRock(), Game.boardAnchor);
        rock.LocalPosition = position;
        rock.LocalEuler = Props.Upright;
        rock.LocalScale = new Vector3(1, 1, 1.2f);
        rockObjects.Add(rock);
    }

    private void FillHolesWithRocks()
    {
        rocks =
        [
            .. from slot in Slots()
            where IsOutOfBound(slot.x, slot.y)
            where GetAdjacentHexTiles(slot.x, slot.y, BoardLayout.IsOddRow(slot.y)).Count >= FewestTilesAroundRock
            select layout.PositionOf(slot.x, slot.y),
        ];
        rocks.ForEach(PlaceRock);
    }

    private void AddScenery()
    {
        decorations.Clear();
        decorations.AddRange(decorationSpawner.Decorate(Game.cameraController.cornerHexTiles));
        SeatCrows();

        var centre = GetCenterHex().Position;
        levelDust.Position = centre + Vector3.UnitY * DustHeight;
        levelDustSmall.Position = centre;
    }

    /// <summary>Seats a few crows on walls, away from where the hero starts.</summary>
    private void SeatCrows()
    {
        var centre = GetCenterHex();
        var perches = hexTiles
            .Except([centre, .. GetAdjacentHexTiles(centre)])
            .SelectMany(tile => tile.hexTileUI.activeWallObjects.Values)
            .Select(wall => wall.Find<CrowSpawnerController>())
            .OfType<CrowSpawnerController>()
            .ToList();
        perches.Shuffle();

        var count = Game.stage switch
        {
            1 => Chance.Range(1, 3),
            2 => 2,
            3 => Chance.Range(2, 4),
            _ => Chance.Range(3, 6),
        };
        crows.AddRange(perches.Take(count).Select(perch => perch.SpawnCrow()));
    }
}
