namespace Pelmar.Game.Presentation;

/// <summary>Everything that is seen on one tile. This file has the marks that tell of choices and threats.</summary>
public sealed partial class HexTileUI : Component
{
    private const float RingScale = 1.1f;

    // The stripes carry the warning; the overlay itself stays faint over the ground.
    private const float DeadlyOpacity = 0.3f;
    private static readonly Color EnemyPreview = Color.Hex(0xFFB000);

    public HexTile hexTile = null!;
    public required SpriteRenderer hexTileOverlay;
    public required SpriteRenderer hexTileSelection;
    public required SpriteRenderer hexTileSpawnMarker;
    public required SpriteRenderer hexTileDeathOverlay;
    public required SpriteRenderer hexTilePushOverlay;
    public required SpriteRenderer hexTileAbilityIcon;
    public required SpriteRenderer hexTileXIcon;
    public required SpriteRenderer hexArrow;
    public required SpriteRenderer tileStatusIcon;
    public required Renderer playerBaseMesh;

    public EnemyTargetState currenTileStatusState;

    /// <summary>A unit on this tile would die this turn. The rules read it.</summary>
    public bool isDeadly;

    /// <summary>The tile is on offer; the game pad chooses among such tiles.</summary>
    public bool isSelected;

    public bool hasSpawnMarker;

    private float SpawnMarkerHeight => hexTile.IsEmpty ? 1 : BoardIcons.OverUnitHeight;

    /// <summary>Clears every mark, wall and flame, and shows the tile's ground.</summary>
    public void Setup()
    {
        isDeadly = false;
        foreach (
            var overlay in (SpriteRenderer[])[hexTileOverlay, hexTileDeathOverlay, hexTilePushOverlay, hexTileXIcon]
        )
        {
            overlay.KillTweens();
            overlay.SetAlpha(0);
        }

        ToggleSelection(false);
        ToggleSpawnMarker(false);
        ToggleAbilityIcon(false, AbilityType.none);
        TogglePlayerUIBase(false);
        BoardIcons.Spring(hexArrow.Node, false, 0);
        ToggleTileStatusIcon(false, EnemyTargetState.none);
        SetupGround();
    }

    public void ToggleOverlay(bool isActive) => Fade(hexTileOverlay, isActive && !isDeadly ? 0.2f : 0);

    public void ToggleDeathOverlay(bool isActive)
    {
        isDeadly = isActive;
        if (isActive)
            ToggleOverlay(false);
        Fade(hexTileDeathOverlay, isActive ? DeadlyOpacity : 0);
    }

    public void TogglePushOverlay(bool isActive)
    {
        if (isActive)
            ToggleOverlay(false);
        Fade(hexTilePushOverlay, isActive ? 0.1f : 0);
    }

    public void ToggleSelection(bool isActive, bool ignoreDeadly = false)
    {
        isSelected = isActive;
        if (isActive)
            hexTileSelection.Color = MarkColor(ignoreDeadly);
        BoardIcons.Spring(hexTileSelection.Node, isActive, RingScale);
    }

    /// <summary>Puts the tile on offer without showing a ring.</summary>
    public void TogglePreviewSelectionCancle(bool isActive)
    {
        hexTileSelection.Node.KillTweens();
        isSelected = isActive;
    }

    public void ToggleEnemyPreviewHighlight(bool isActive)
    {
        var ring = hexTileSelection.Node;
        ring.KillTweens();
        ring.LocalScale = new(isActive ? RingScale : 0);
        if (!isActive)
            return;

        hexTileSelection.Color = EnemyPreview;
        ring.TweenScale(0.85f, 0.2f).After(0.2f).Eased(Ease.OutSine);
    }

    public void ToggleSpawnMarker(bool isVisible)
    {
        hasSpawnMarker = hexTileSpawnMarker.Node.IsActive = isVisible;
        ToggleGrassTransparent(isVisible);
        if (isVisible)
            BoardIcons.PopIn(hexTileSpawnMarker.Node, SpawnMarkerHeight);
    }

    /// <summary>Marks where the oil boss will charge to or surface.</summary>
    public void ToggleTileStatusIcon(bool isActive, EnemyTargetState targetState = EnemyTargetState.none)
    {
        currenTileStatusState = isActive ? targetState : EnemyTargetState.none;
        tileStatusIcon.Sprite = currenTileStatusState switch
        {
            EnemyTargetState.none => null,
            EnemyTargetState.Charge => Sprites.EnemyStateCharge,
            EnemyTargetState.Attack => Sprites.EnemyStateEmerge,
            _ => tileStatusIcon.Sprite,
        };
        if (isActive)
            BoardIcons.PopIn(tileStatusIcon.Node, hexTile.IsEmpty ? 1.5f : 2.5f);
    }

    public void ToggleAbilityIcon(bool isVisible, AbilityType abilityType, bool ignoreDeadly = false)
    {
        if (abilityType != AbilityType.none)
            hexTileAbilityIcon.Sprite = Sprites.Icon(abilityType);
        hexTileAbilityIcon.Color = MarkColor(ignoreDeadly);
        hexTileAbilityIcon.Node.IsActive = isVisible;
        AlignIcon(hexTileAbilityIcon.Node);
        ToggleGroundTransparent(isVisible);
    }

    /// <summary>The ring under the hero's feet.</summary>
    public void TogglePlayerUIBase(bool isActive)
    {
        ToggleGroundTransparent(isActive);
        BoardIcons.Spring(playerBaseMesh.Node, isActive, 1);
    }

    /// <summary>An arrow on this tile, pointing away from the hero's, and an X on his.</summary>
    public void TogglePlayerMovementPreviewUI(bool isActive)
    {
        var heroTile = GameController.Instance.player?.currentTile;
        heroTile?.hexTileUI.ToggleTileXIcon(isActive);
        if (isActive && heroTile is not null)
        {
            LayFlat(hexArrow.Node, Position - heroTile.Position);
            hexArrow.Color = MarkColor(ignoreDeadly: false);
        }

        BoardIcons.Spring(hexArrow.Node, isActive, 0.5f);
    }

    public void ToggleTileXIcon(bool isActive) => Fade(hexTileXIcon, isActive ? 1 : 0);

    /// <summary>Turns an icon that lies on the ground so that it reads upright from the camera.</summary>
    public static void AlignIcon(Node icon)
    {
        if (Camera.Main is { } camera)
            LayFlat(icon, icon.Position - camera.Position);
    }

    protected override void OnEnable() => hexTile.OnListChanged += KeepSpawnMarkerAboveUnits;

    protected override void OnDisable() => hexTile.OnListChanged -= KeepSpawnMarkerAboveUnits;

    private static void LayFlat(Node sprite, Vector3 top) =>
        sprite.Rotation = Rotations.Look(top with { Y = 0 }) * Rotations.Euler(90, 0, 0);

    private static void Fade(SpriteRenderer sprite, float alpha)
    {
        sprite.KillTweens();
        if (sprite.Color.A != alpha)
            sprite.TweenAlpha(alpha, 0.2f).Eased(Ease.OutSine);
    }

    private Color MarkColor(bool ignoreDeadly) => isDeadly && !ignoreDeadly ? BoardIcons.Deadly : BoardIcons.Safe;

    private void KeepSpawnMarkerAboveUnits(List<Unit> units)
    {
        var marker = hexTileSpawnMarker.Node;
        marker.LocalPosition = marker.LocalPosition with { Y = SpawnMarkerHeight };
    }
}
