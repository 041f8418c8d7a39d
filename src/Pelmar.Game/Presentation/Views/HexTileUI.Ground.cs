namespace Pelmar.Game.Presentation;

// Grass, oil, walls and the scars that fire and blasts leave.
public sealed partial class HexTileUI
{
    private const int StoneWallVariants = 4;

    public required MeshRenderer hexBaseMeshRendere;
    public required SpriteRenderer charredOverlay;
    public required SpriteRenderer explodedOverlay;
    public required Node grassAnchor;
    public required Node oilAnchor;
    public required Material hexBaseMat;
    public required Material hexGrassMat;
    public required Material grassMat;
    public required Material grassMatTransparent;

    /// <summary>The grass while it burns: charred dark, so that the flames stand out from it in any light.</summary>
    public required Material grassMatScorched;
    public required Material oilMat1;
    public required Material oilMat1Transparent;

    /// <summary>One for each direction.</summary>
    public required List<Node> wallAnchors;

    /// <summary>The wall props on show, by direction.</summary>
    public readonly Dictionary<int, Node> activeWallObjects = [];

    public void ToggleGrass(bool isVisible)
    {
        ClearOldTileType();
        if (!isVisible)
            return;

        Cover(grassAnchor, Templates.PropGrassPrefab1);
        hexBaseMeshRendere.Material = hexGrassMat;
        ToggleGrassTransparent(false);
    }

    public void ToggleOil(bool isVisible)
    {
        ClearOldTileType();
        if (!isVisible)
            return;

        Cover(oilAnchor, Templates.PropOilPrefab1);
        ToggleOilTransparent(false);
    }

    public void ToggleGrassTransparent(bool active) => Paint(grassAnchor, active ? grassMatTransparent : OpaqueGrass);

    /// <summary>The grass as it shows when nothing needs to be seen through it: charred while the tile burns.</summary>
    private Material OpaqueGrass => isAblaze ? grassMatScorched : grassMat;

    public void ToggleOilTransparent(bool active) => Paint(oilAnchor, active ? oilMat1Transparent : oilMat1);

    public void ClearOldTileType()
    {
        // The pool also hands these props out as scenery, which must come neither see-through nor charred.
        Paint(grassAnchor, grassMat);
        ToggleOilTransparent(false);
        hexBaseMeshRendere.Material = hexBaseMat;
        grassAnchor.DespawnChildren();
        oilAnchor.DespawnChildren();
    }

    public void DisplayBurnGrass(Node oldGrass) =>
        Run(Pool.Spawn<DissolveAnimationController>(Templates.PropGrassDissolvePrefab, Node).CoDissolve(oldGrass));

    public void ToggleCharredOverlay(bool isVisible) => ToggleDecal(charredOverlay, isVisible);

    public void ToggleExplodedOverlay(bool isVisible) => ToggleDecal(explodedOverlay, isVisible);

    /// <summary>Brings the wall props in line with the tile's walls.</summary>
    /// <param name="wallShouldBreak">A wall that is gone falls with noise and debris.</param>
    /// <param name="breakDirection">The point that the debris flies away from.</param>
    public void UpdateUI(bool wallShouldBreak, Vector3? breakDirection = null)
    {
        foreach (var side in HexDirs.All)
        {
            var isStone = hexTile.wallTypes[(int)side] == Walltype.StoneWall;
            if (hexTile.wallPositions.Contains(side))
            {
                if (!activeWallObjects.ContainsKey((int)side))
                    activeWallObjects[(int)side] = RaiseWall(side, isStone);
            }
            else if (activeWallObjects.Remove((int)side, out var wall))
            {
                if (wallShouldBreak)
                    ShowBreak(wall, isStone, breakDirection);
                Pool.Despawn(wall);
            }
        }
    }

    private static void Cover(Node anchor, string template)
    {
        Pool.Spawn(template, anchor).Place(euler: Props.Upright);
        anchor.LocalEuler = new(0, Chance.Range(0, 360), 0);
    }

    private static void Paint(Node anchor, Material material) => anchor.Find<MeshRenderer>()?.Material = material;

    private static void ToggleDecal(SpriteRenderer decal, bool isVisible)
    {
        decal.KillTweens();
        decal.Node.IsActive = isVisible;
        if (!isVisible)
            return;

        decal.Node.LocalEuler = new(90, Chance.Range(0, 360), 0);
        decal.SetAlpha(1);
        decal.TweenAlpha(0, 10).After(5).Eased(Ease.Linear).OnComplete(() => decal.Node.IsActive = false);
    }

    private void SetupGround()
    {
        ToggleFire(false);
        ToggleCharredOverlay(false);
        ToggleExplodedOverlay(false);
        foreach (var wall in activeWallObjects.Values)
            Pool.Despawn(wall);
        activeWallObjects.Clear();

        if (hexTile.hexTileType == HexTileType.oil)
            ToggleOil(true);
        else
            ToggleGrass(hexTile.hexTileType == HexTileType.grass);
        hexBaseMeshRendere.Node.Get<RandomizeTextureRotation>().Rotate();
    }

    private void ToggleGroundTransparent(bool active)
    {
        ToggleGrassTransparent(active);
        ToggleOilTransparent(active);
    }

    private Node RaiseWall(HexTileDir side, bool isStone)
    {
        var template = isStone
            ? Templates.PropWallBrickPrefab + Chance.Range(1, StoneWallVariants + 1)
            : Templates.PropWallWoodPrefab1;
        return Pool.Spawn(template, wallAnchors[(int)side]).Place();
    }

    private void ShowBreak(Node wall, bool isStone, Vector3? from)
    {
        Log.Info("Fence Break");
        AudioManager.Play(isStone ? SoundEvent.WallBreak : SoundEvent.FenceBreak, Node);
        var position = wall.Position + new Vector3(0, 0.7f, 0);
        var rotation = Rotations.Look(position - (from ?? position));
        Pool.Spawn(isStone ? Templates.FxBreakWall : Templates.FxBreakFence, position, rotation);
    }
}
