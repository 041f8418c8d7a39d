/*
 * Refills chambers in two ways. CoCheckFullReload acts only on an empty cylinder: it ejects the
 * casings, loads the chambers one after another, spins the disc once and then applies the upgrades
 * tied to a full reload. CoReloadOnUnload runs from the firing code, after an unload and its turn,
 * and adds at most one plain load for each stack of its upgrade. Only the full reload sets
 * amountOfBulletLeft back.
 */
namespace Pelmar.Game.Player;

public sealed partial class CylinderController
{
    private const float SecondsBeforeReload = 0.7f;
    private const float SecondsBetweenBullets = 0.2f;
    private const float SecondsAfterReload = 0.05f;

    /// <summary>Refills the cylinder when it is empty.</summary>
    public IEnumerator<Wait> CoCheckFullReload()
    {
        if (!IsEmpty)
            yield break;

        // The animator state is matched by the enum member's name, so the two must stay equal or
        // this wait breaks.
        yield return Wait.Until(() => HeroAnimation.animator.IsIn(nameof(CharacterAnimationType.idle)));
        ToggleBulletBounce(false);
        // A camera move would shift the loads through FollowCameraTo while the chambers are still
        // being filled.
        Game.cameraController.canMoveCamera = false;
        Game.enemiesKilledWithoutFullReload = 0;

        // Loads added by CoReloadOnUnload do not raise the count, so a seventh unload before a
        // full reload takes it to -1, which is cut to 0 here.
        EjectCasings(Math.Max(0, amountOfBulletLeft));
        HeroAnimation.Play(CharacterAnimationType.reload);
        yield return Wait.Seconds(SecondsBeforeReload);
        yield return Run(CoLoadEveryChamber());
        yield return Run(CoSpinOnce());
        GrantExtraTurns();
        MarkExplosiveLoads();

        Game.cameraController.canMoveCamera = true;
        TutorialEvents.OnFullReload?.Invoke();
        amountOfBulletLeft = Chambers;
        ToggleBulletBounce(true);
    }

    private void EjectCasings(int amount)
    {
        if (SpawnAtRevolver(Templates.FxBulletFullReload).Find<ParticleSystem>() is { } casings)
            casings.BurstCount = amount;
        else
            Log.Error("No bursts found in the particle system.");
        // Not waited for: six casing sounds, 0.1 seconds apart, take 0.6 seconds and fit into the
        // 0.7 before the loading starts.
        Run(CoUnloadBulletCasing(amount));
    }

    private static IEnumerator<Wait> CoUnloadBulletCasing(int amount)
    {
        for (var casing = 0; casing < amount; casing++)
        {
            AudioManager.Play(SoundEvent.CasingUnload);
            yield return Wait.Seconds(0.1f);
        }
    }

    private IEnumerator<Wait> CoLoadEveryChamber()
    {
        AudioManager.Play(SoundEvent.CylinderFullReload);
        foreach (var slot in bulletSlots)
        {
            // Each load goes in plain; MarkExplosiveLoads picks the explosive ones after the spin.
            slot.AddBullet(canAnimate: true, isExplosive: false);
            yield return Wait.Seconds(SecondsBetweenBullets);
        }
        yield return Wait.Seconds(SecondsAfterReload);
    }

    private IEnumerator<Wait> CoSpinOnce()
    {
        // A full turn ends where it began, so no load has to shift and swing can drop straight
        // back to 0.
        Swing(-360);
        // The picture runs through ten full turns while the disc makes one.
        Game.cameraSpinSynchController.RotateFrame(3600, clockwise: true, TurnSeconds);
        yield return Wait.Seconds(TurnSeconds);
        swing = 0;
    }

    private static void GrantExtraTurns()
    {
        var extraTurns = RunBuild.StackOf(BulletUpgradeType.extraTurnOnFullReload);
        if (extraTurns == 0)
            return;

        // Replaces the amount instead of adding to it.
        Game.amountOfExtraTurns = extraTurns;
        Game.Run(Game.uiController.CoDisplayExtraTurnVisual());
    }

    /// <summary>The upgrade that answers an unload with new loads, first in the chambers that face a foe.</summary>
    private IEnumerator<Wait> CoReloadOnUnload()
    {
        var stack = RunBuild.StackOf(BulletUpgradeType.reloadOnUnload);
        // A cylinder left empty by the unload is a case for CoCheckFullReload.
        if (stack == 0 || IsEmpty)
            yield break;

        // A chamber is listed once for each foe in its line, and a pass that finds only filled ones listed loads nothing.
        var facingFoes = currentShootingTargets
            .Where(target => IsFoe(target.targetUnit))
            .Select(target => ChamberFacing(target.targetDir))
            .Where(slot => !slot.hasBullet)
            .ToList();
        facingFoes.Shuffle();
        Log.Info($"Chamber with targets: {facingFoes.Count}");

        for (var pass = 0; pass < stack; pass++)
        {
            // With a stack of 2 and one empty chamber listed once, the first pass fills it and
            // takes it off the list, and the second falls back to a random empty chamber.
            var chamber = facingFoes.Count > 0 ? facingFoes.Find(slot => !slot.hasBullet) : AnyEmptyChamber();
            if (chamber is not null)
            {
                if (facingFoes.Remove(chamber))
                    Log.Info($"Add to chamber: {(HexTileDir)chamber.bulletIndex}");
                chamber.AddBullet(canAnimate: false, isExplosive: false);
                AudioManager.Play(SoundEvent.CylinderLoad);
            }
            // Shows whether the new load can shoot. The refresh rebuilds currentShootingTargets,
            // but facingFoes is a list of its own and keeps its entries.
            yield return Run(CoUpdateBulletUI());
        }
    }

    /// <summary>
    /// Null when every chamber is full, and the pass then loads nothing.
    /// </summary>
    private BulletSlot? AnyEmptyChamber() =>
        bulletSlots.FindAll(slot => !slot.hasBullet) is { Count: > 0 } empty ? empty.GetRandom() : null;
}
