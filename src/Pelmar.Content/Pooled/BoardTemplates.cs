/*
 * Builds the pool's templates for a board's tile and unit. Each factory grows a tree of nodes
 * under a root, fills a view with the renderers and anchors of that tree, and ties the view and
 * the game component to each other before it returns the component. Walls and push arrows take
 * their directions from one shared yaw, so the two always agree on where a side is.
 * PelmarGame.RegisterContent calls Register before it registers the scenes.
 */
using Pelmar.Content.Effects;
using Pelmar.Content.Models;

namespace Pelmar.Content.Pooled;

/// <summary>The two objects that a board is made of: the tile and the unit, each with its marks and anchors.</summary>
public static class BoardTemplates
{
    /// <summary>
    /// Width runs between opposite flat sides and length between opposite corners: in a regular
    /// hexagon 2 / cos 30° is about 2.31. WallAnchor depends on this when it takes half the width
    /// as the distance to a side.
    /// </summary>
    private const float TileWidth = 2;
    private const float TileLength = 2.31f;

    // Marks lie just above the tile's top, and are told apart by their order alone.
    private const float MarkHeight = 0.07f;

    /// <summary>
    /// One instance is handed to every unit's view, so changing it at run time would show on all
    /// units that wear it.
    /// </summary>
    private static readonly Material White = new() { Emissive = Color.White };

    public static void Register()
    {
        Pool.Register(Templates.Tile, Tile);
        Pool.Register(Templates.Unit, Unit);
    }

    private static HexTile Tile()
    {
        var root = new Node(Templates.Tile) { Tag = Tags.HexTile };
        var ground = root.Child("base");
        ground.Add(new RandomizeTextureRotation());
        var fire = TileFire.Build(root);
        // The marks' orders climb from the charred ground at -9 to the icons at -2, and a new mark
        // needs a number that fits among them. Marks that share -3 or -2 are not ranked against
        // each other. The guide line of EffectTemplates takes the free -4, over the push overlay
        // and under the selection ring. The ability and status icons start with no sprite.
        var view = new HexTileUI
        {
            hexBaseMeshRendere = ground.Add(new MeshRenderer(TileModel.AnySlab())),
            hexBaseMat = TileModel.Earth,
            hexGrassMat = TileModel.Turf,
            grassMat = GroundCover.Grass,
            grassMatTransparent = GroundCover.SeeThroughGrass,
            grassMatScorched = GroundCover.ScorchedGrass,
            oilMat1 = GroundCover.Oil,
            oilMat1Transparent = GroundCover.SeeThroughOil,
            grassAnchor = root.Child("grass"),
            oilAnchor = root.Child("oil"),
            wallAnchors = [.. HexDirs.All.Select(side => WallAnchor(root, side))],
            charredOverlay = Mark(root, Sprites.Charred, 1.9f, order: -9),
            explodedOverlay = Mark(root, Sprites.Exploded, 2.1f, order: -8),
            hexTileOverlay = Mark(root, Sprites.HexOverlay, TileLength, order: -7),
            hexTileDeathOverlay = Mark(root, Sprites.HexDeadly, TileLength, order: -6, density: 2.1f),
            hexTilePushOverlay = Mark(root, Sprites.HexPush, TileLength, order: -5),
            hexTileSelection = Mark(root, Sprites.HexRing, 1.85f, order: -3),
            playerBaseMesh = Mark(root, Sprites.HeroBase, 1.5f, order: -3),
            hexTileXIcon = Mark(root, Sprites.HexX, 1, order: -2),
            hexArrow = Mark(root, Sprites.HexArrow, 2.4f, order: -2),
            hexTileAbilityIcon = Mark(root, null, 1.15f, order: -2),
            hexTileSpawnMarker = Badge(root, Sprites.SpawnMarker),
            tileStatusIcon = Badge(root, null),
            fireParticles = fire.Flames,
            fireLight = fire.Light,
        };
        // This slab, only 0.1 high, sits on the root and is the collider that HexTile keeps as
        // col. The full-height one goes on a child node and on the Solid layer, which keeps the
        // two apart.
        var collider = new Collider { Shape = ColliderShape.Hexagon, Size = new(TileWidth, 0.1f, 2.347f) };
        root.Child("ground").Add(SolidTile());
        // The tile and its view refer to each other. The view exists first, so its hexTile can
        // only be filled in here, and it joins the root last, with both links set.
        view.hexTile = root.Add(new HexTile { hexTileUI = view, col = root.Add(collider) });
        return root.Add(view).hexTile;
    }

    /// <summary>The whole tile down to the sand, for the fallen to lie on and not slip under.</summary>
    private static Collider SolidTile() =>
        new()
        {
            Shape = ColliderShape.Hexagon,
            Layer = ColliderLayer.Solid,
            Center = new(0, (TileModel.Top + Desert.Depth) / 2, 0),
            Size = new(TileWidth, TileModel.Top - Desert.Depth, 2.347f),
        };

    private static Unit Unit()
    {
        var root = new Node(Templates.Unit);
        // This node is both the view's pushDirAnchor and the parent of the arrows, so moving it
        // carries them all.
        var arrows = root.Child("pushArrows", new(0, 2.38f, 0));
        // PelmarPrefab receives the Hero method itself, not its result: no hero is built here,
        // only when that delegate is called.
        var view = new UnitUI
        {
            PelmarPrefab = CastTemplates.Hero,
            whiteMaterial = White,
            characterAnchor = root.Child("character"),
            barrelAnchor = PropAnchor(root, "barrel"),
            trapAnchor = PropAnchor(root, "trap"),
            dynamiteAnchor = PropAnchor(root, "dynamite", height: 0.394f),
            cactusAnchor = PropAnchor(root, "cactus"),
            boxAnchor = PropAnchor(root, "box"),
            enemyStateIcon = Badge(root, null),
            pushDirAnchor = arrows,
            pushDirArrows = [.. HexDirs.All.Select(direction => PushArrow(arrows, direction))],
        };
        view.unit = root.Add(new Unit { unitUI = view });
        return root.Add(view).unit;
    }

    /// <summary>
    /// Direction 0 gives 30 degrees, 1 gives 90 and 5 gives 330. The enum's numbers must therefore
    /// follow the sides round the hexagon; renumbering them would turn walls and arrows alike.
    /// </summary>
    private static float YawOf(HexTileDir direction) => 30 + 60 * (int)direction;

    /// <summary>
    /// A level vector of length 1, which callers scale: WallAnchor goes out by 1, PushArrow by 0.7.
    /// </summary>
    private static Vector3 Towards(HexTileDir direction) => Rotations.Euler(0, YawOf(direction), 0).Turn(Vector3.UnitZ);

    /// <summary>The middle of a side. A wall stands along z and runs along x, like every prop.</summary>
    private static Node WallAnchor(Node tile, HexTileDir side) =>
        tile.Child($"{side}").Place(Towards(side) * TileWidth / 2, Props.Upright with { Y = YawOf(side) });

    private static Node PropAnchor(Node unit, string name, float height = 0) =>
        unit.Child(name).Place(new(0, height, 0), Props.Upright);

    /// <summary>A square picture lying on the tile.</summary>
    private static SpriteRenderer Mark(Node tile, Sprite? sprite, float size, int order, float density = 1) =>
        tile.Child("mark")
            .Place(new(0, MarkHeight, 0), new(90, 0, 0))
            .Add(
                new SpriteRenderer(sprite)
                {
                    Size = new(size),
                    SortingOrder = order,
                    Density = density,
                }
            );

    /// <summary>An icon that floats in front of everything. It is shown at half scale.</summary>
    private static SpriteRenderer Badge(Node parent, Sprite? sprite)
    {
        var node = parent.Child("badge");
        node.Add(new BillBoardAlign());
        return node.Add(
            new SpriteRenderer(sprite)
            {
                Size = new(1.7f),
                SortingOrder = 10,
                OnTop = true,
            }
        );
    }

    private static SpriteRenderer PushArrow(Node anchor, HexTileDir direction)
    {
        // The sprite's direction is the same vector that places the node, so an arrow points away
        // from the anchor. Its order of 11 is one above a badge's, which draws it over an icon
        // where they meet.
        var node = anchor.Child($"{direction}", Towards(direction) * 0.7f);
        node.Add(new AlignArrowSprite { direction = Towards(direction) });
        return node.Add(
            new SpriteRenderer(Sprites.PushArrow)
            {
                Size = new(0.7f),
                SortingOrder = 11,
                OnTop = true,
            }
        );
    }
}
