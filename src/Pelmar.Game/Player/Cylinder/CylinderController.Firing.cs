/*
 * Carries the press of a chamber through to the end of the player's turn. The button handler
 * filters the press and starts CoUseBulletButtonWithIndex, which asks for approval and then runs
 * CoUse. There the chamber is shot or unloaded, the cylinder turns by one chamber, the hero twirls
 * the revolver and the turn is handed over. IsInUse spans that whole path, approval included.
 */
namespace Pelmar.Game.Player;

public sealed partial class CylinderController
{
    /// <summary>From a chamber's press until its turn is handed over. The camera must not move the loads meanwhile.</summary>
    public bool IsInUse { get; private set; }

    /// <summary>A chamber button's press.</summary>
    public void UseBulletButtonWithIndex(int bulletIndex)
    {
        var isAiming = Phase is InteractionPhase.playerMovePreview or InteractionPhase.ability;
        if (Game.canTap && Game.cameraController.hasSnapped && !isAiming)
            Run(CoUseBulletButtonWithIndex(bulletIndex));
    }

    /// <summary>Shoots a chamber that faces a target and unloads any other; either turns the cylinder and ends the turn.</summary>
    public IEnumerator<Wait> CoUseBulletButtonWithIndex(int bulletIndex)
    {
        Log.Info($"Bullet button: {bulletIndex}");
        // A replay may pass while taps are blocked; any other caller is turned away before IsInUse
        // is set.
        if (!Game.canTap && !Game.isReplay)
            yield break;

        IsInUse = true;
        // A refused approval, an empty chamber and a finished turn all leave through the finally,
        // so each of them clears IsInUse.
        try
        {
            var slot = bulletSlots[bulletIndex];
            // Stays false until the approval routine answers true, so a missing answer counts as a
            // refusal.
            var isApproved = false;
            yield return Run(CoAskApproval(slot, answer => isApproved = answer));
            if (isApproved)
                yield return Run(CoUse(slot));
        }
        finally
        {
            IsInUse = false;
        }
    }

    /// <summary>
    /// The replay input and the death warning have to name the same action, so both choose by
    /// canShootTarget and carry the same chamber index.
    /// </summary>
    private static IEnumerator<Wait> CoAskApproval(BulletSlot slot, Action<bool> answer) =>
        Game.CoApproveAction(
            new PlayerInputDataForReplay
            {
                playerInputType = slot.canShootTarget ? PlayerInputType.bulletShot : PlayerInputType.bulletUnloaded,
                bulletIndex = slot.bulletIndex,
            },
            new DeathWarningData
            {
                actionType = slot.canShootTarget ? ActionType.shoot : ActionType.unload,
                bulletIndex = slot.bulletIndex,
            },
            answer
        );

    private IEnumerator<Wait> CoUse(BulletSlot slot)
    {
        PutControlsAway();
        // Pressing an empty chamber costs no turn: the cylinder stays as it is and EndPlayerTurn
        // is not reached.
        if (!slot.hasBullet)
        {
            Game.AbortAction();
            yield break;
        }

        Game.ToggleDangerZones(false, true, true);
        // The full reload frees the camera again.
        if (bulletSlots.Count(other => other.hasBullet) == 1)
            Game.cameraController.canMoveCamera = false;

        // Read before the load goes and the turn refreshes the chambers, because the branch after
        // the turn still has to know which action this was.
        var isShot = slot.canShootTarget;
        if (isShot)
            yield return Run(CoShoot(slot));
        else
            Unload(slot);

        // This also waits for the target refresh. CoReloadOnUnload picks its chambers from that
        // list, so it must run after the loads have reached their new places.
        yield return Run(CoRotateCylinderWithDirection(currentCylinderRotationDir));
        yield return Run(CoTwirlRevolver());
        if (isShot)
            Log.Info("Next turn called from bullet shot:");
        else
        {
            yield return Run(CoReloadOnUnload());
            Log.Info("Unload");
        }
        Game.EndPlayerTurn();
    }

    private void PutControlsAway()
    {
        Game.gamePadInteractionController.LetGo();
        ToggleCylinderButtonLock(true);
        RemoveShootingPreviews();
        Game.uiController.ToggleTurnOrderDisplay(false);
    }

    private static IEnumerator<Wait> CoShoot(BulletSlot slot)
    {
        // With a stack of 2 the amount becomes 2; with a stack of 0 it is left untouched.
        if (RunBuild.StackOf(BulletUpgradeType.ricochet) is > 0 and var ricochets)
            Game.ricochetAmount = ricochets;
        AudioManager.Play(slot.Content.isExplosive ? SoundEvent.GunShotExplosiveBullet : SoundEvent.GunShot, Hero.Node);
        Log.Info("Bullet start");
        yield return Game.Run(Game.CoShootBulletFromCylinder(slot));
        Log.Info("Bullet end");
    }

    private void Unload(BulletSlot slot)
    {
        // Six loads of which one is unloaded and five are shot leave 5 here, the number of casings
        // that the full reload ejects.
        amountOfBulletLeft--;
        slot.RemoveBullet(canAnimate: true);
        AudioManager.Play(SoundEvent.CylinderUnload);
        SpawnAtRevolver(Templates.FxBulletUnload);

        // The boss turns every wasted bullet into more ground of its own.
        var tile = Hero.currentTile;
        // Ground that is already oil is skipped, so a second unload on the same tile makes no new
        // splash.
        if (Game.IsBossStage && tile.hexTileType != HexTileType.oil)
        {
            Game.enemyAIController.CreateBossSplash(Hero.Position);
            tile.hexTileType = HexTileType.oil;
            tile.hexTileUI.ToggleOil(true);
        }
    }

    private IEnumerator<Wait> CoTwirlRevolver()
    {
        // A stunned or dead hero keeps the animation it has, and the half second is not waited.
        if (Hero.isStunned || Hero.isDead)
            yield break;

        HeroAnimation.ResetAnimationStates();
        HeroAnimation.Play(CharacterAnimationType.spin);
        yield return Wait.Seconds(0.5f);
    }

    private static Node SpawnAtRevolver(string template)
    {
        var effect = Pool.Spawn(template, Game.boardAnchor);
        effect.Position = HeroAnimation.revolver.Position;
        effect.Rotation = Hero.Node.Rotation;
        return effect;
    }
}
