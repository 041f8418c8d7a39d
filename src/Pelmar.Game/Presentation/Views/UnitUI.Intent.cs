/*
 * Shows a unit's intent as an icon over it, and its coming pushes as arrows around it.
 * ToggleEnemyState passes to ShowIntent or HideIntent, which change the icon together with
 * unit.currentEnemyTargetState; other members read that state back to decide what to show and
 * where. Once the icon is up, MakeRoomForTileIcons lifts the marks of the unit's tile to stand
 * beside it. The arrows rely on rest positions that OnCreate records, so it must run before
 * TogglePushDirArrows.
 */
namespace Pelmar.Game.Presentation;

// The icon that tells what a unit is about to do, and the arrows that tell where it is about to be pushed.
public sealed partial class UnitUI
{
    private const float IconHalfGap = 0.25f;

    public required SpriteRenderer enemyStateIcon;
    public required Node pushDirAnchor;

    /// <summary>One for each direction.</summary>
    public required List<SpriteRenderer> pushDirArrows;

    /// <summary>
    /// Taken once in OnCreate, in the order of pushDirArrows, so that the two lists can be zipped.
    /// </summary>
    private List<Vector3> originalPushDirArrowPostions = [];

    /// <summary>Shows or hides the intent. The rules read it back from the unit, so this is more than a picture.</summary>
    public void ToggleEnemyState(bool isActive, EnemyTargetState enemyTargetState = EnemyTargetState.Attack)
    {
        // An intent that is already set is skipped, so the icon neither pops in again nor gets
        // shifted aside a second time.
        if (!isActive)
            HideIntent();
        else if (enemyTargetState != unit.currentEnemyTargetState)
            ShowIntent(enemyTargetState);
    }

    /// <summary>Hides the icon, or brings it back, without changing the intent.</summary>
    public void ToggleVisiblitlyForEnemyStateIcon(bool isActive)
    {
        // Hiding works in any state, but showing needs an intent: with the state at none, a call
        // to show changes nothing.
        if (!isActive || unit.currentEnemyTargetState != EnemyTargetState.none)
            enemyStateIcon.Node.IsActive = isActive;
    }

    public void TogglePushDirArrows(bool isActive, List<HexTileDir> pushDirs)
    {
        // The arrows go back to rest first, since an earlier call may have centred one of them.
        foreach (var (arrow, rest) in pushDirArrows.Zip(originalPushDirArrowPostions))
            (arrow.Node.LocalPosition, arrow.Node.IsActive) = (rest, false);
        if (!isActive)
            return;

        pushDirAnchor.LocalPosition = pushDirAnchor.LocalPosition with { Y = ArrowHeight };
        foreach (var direction in pushDirs)
        {
            Log.Info($"Activating Arrow dir: {direction}");
            pushDirArrows[(int)direction].Node.IsActive = true;
        }

        // A lone arrow takes the free spot at the middle of the anchor. With two directions, or
        // with an icon overhead, the arrows keep their rest positions.
        if (pushDirs is [var only] && !HasIconOverhead)
            pushDirArrows[(int)only].Node.LocalPosition = Vector3.Zero;
    }

    public void DisplayPushTiles(PushDirAndSource item)
    {
        foreach (var tile in item.hexTilesTheUnitGetsPushedOn)
            tile.hexTileUI.TogglePushOverlay(true);
    }

    protected override void OnCreate() =>
        originalPushDirArrowPostions = pushDirArrows.ConvertAll(arrow => arrow.Node.LocalPosition);

    // The arrows name board directions, whichever way the figure has turned.
    protected override void LateUpdate() => pushDirAnchor.Rotation = Quaternion.Identity;

    private float ArrowHeight =>
        unit.unitType switch
        {
            UnitType.player or UnitType.enemy => 2.38f,
            UnitType.dynamite => 1.64f,
            UnitType.trap => 0.5f,
            UnitType.barrel => 1.4f,
            _ => pushDirAnchor.LocalPosition.Y,
        };

    private float IconHeight =>
        unit.unitType switch
        {
            UnitType.dynamite or UnitType.barrel => 1.925f,
            UnitType.trap => 1.125f,
            _ => 2.625f,
        };

    private bool HasIconOverhead =>
        unit.currentEnemyTargetState is EnemyTargetState.Death or EnemyTargetState.Attack or EnemyTargetState.Explosion
        || unit.currentTile.hexTileUI.currenTileStatusState != EnemyTargetState.none;

    /// <summary>
    /// The pattern needs a living boss in teleportTarget with at least one target tile, and
    /// compares just the first tile. No such boss, or an empty list, gives false.
    /// </summary>
    private bool StandsWhereTheBossWillSurface =>
        GameController.Instance.units.Find(other => other is { unitType: UnitType.boss, isDead: false })
            is { currentOilBossState: OilBossState.teleportTarget, bossTeleportTargetTiles: [var target, ..] }
        && target == unit.currentTile;

    private static Sprite? SpriteOf(EnemyTargetState state) =>
        state switch
        {
            EnemyTargetState.Death => Sprites.EnemyStateDeath,
            EnemyTargetState.Attack => Sprites.EnemyStateAttack,
            EnemyTargetState.Explosion => Sprites.EnemyStateExplosion,
            EnemyTargetState.Charge => Sprites.EnemyStateCharge,
            EnemyTargetState.Stunned => Sprites.EnemyStateStunned,
            EnemyTargetState.Teleport => Sprites.EnemyStateDive,
            _ => null,
        };

    private void HideIntent()
    {
        enemyStateIcon.Node.KillTweens();
        enemyStateIcon.Sprite = null;
        unit.currentEnemyTargetState = EnemyTargetState.none;
        if (unit.unitType == UnitType.player)
            characterAnimationController?.SetPelmarDangerBlend(0);
    }

    private void ShowIntent(EnemyTargetState state)
    {
        // The blend takes the count as it stands at this moment, so the count must be up to date
        // before the call.
        if (unit.unitType == UnitType.player && state == EnemyTargetState.Death)
            characterAnimationController?.SetPelmarDangerBlend(
                GameController.Instance.enemyAIController.amountOfEnemiesTargetingPelmar
            );

        unit.currentEnemyTargetState = state;
        if (SpriteOf(state) is { } sprite)
            enemyStateIcon.Sprite = sprite;
        enemyStateIcon.Node.IsActive = true;
        BoardIcons.PopIn(enemyStateIcon.Node, IconHeight);
        MakeRoomForTileIcons();
    }

    private void MakeRoomForTileIcons()
    {
        var tileView = unit.currentTile.hexTileUI;
        // False just for a player while a movement preview has a target tile; his icon is then not
        // moved aside for this tile's marks.
        var isOnHisTile =
            unit.unitType != UnitType.player
            || GameController.Instance.interactionController.currentPlayerMovementPreviewTargetHexTile is null;
        if (isOnHisTile && tileView.hasSpawnMarker)
        {
            Log.Info("Update tile spawn marker");
            LiftOverhead(tileView.hexTileSpawnMarker.Node, isBesideIntent: true);
        }
        if (StandsWhereTheBossWillSurface)
        {
            if (isOnHisTile)
                Log.Info("Update tile icon");
            LiftOverhead(tileView.tileStatusIcon.Node, isBesideIntent: isOnHisTile);
        }
    }

    private void LiftOverhead(Node tileIcon, bool isBesideIntent)
    {
        // A tween still running on the icon could overwrite the values set here.
        tileIcon.KillTweens();
        tileIcon.LocalScale = new(0.5f);
        tileIcon.LocalPosition = new(0, BoardIcons.OverUnitHeight, 0);
        if (!isBesideIntent)
            return;

        // The two icons move 0.25 each along the camera's right, in opposite directions, which
        // puts 0.5 between them across the screen. Without a camera the world's x axis serves.
        var aside = IconHalfGap * (Camera.Main?.Node.Right ?? Vector3.UnitX);
        tileIcon.Position -= aside;
        enemyStateIcon.Node.Position += aside;
    }
}
