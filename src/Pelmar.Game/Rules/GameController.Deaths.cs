/*
 * Ends a unit's life in two stages. CoKill marks it dead, clears its displays, plays the death for
 * its kind and takes it off its tile and out of units. CoClearUnitFromBoard then runs on its own,
 * lets the body lie and returns the object to the pool. The deaths of hero and boss are awaited
 * with the death camera, while those of enemies and objects are done within the call.
 * deadUnitsToClear links the stages: a body no longer in it is left alone.
 */
namespace Pelmar.Game.Rules;

// Taking a unit out of the game, and its body off the board.
public sealed partial class GameController
{
    private const float BodyLiesSeconds = 3;
    private const float BodySinksSeconds = 3;
    private const float SprungTrapLiesSeconds = 1;

    /// <summary>Kills a unit outright, whatever its health. A second kill does nothing.</summary>
    public IEnumerator<Wait> CoRemoveUnit(
        Unit unitToRemove,
        Vector3 forceDirection = default,
        bool wasFireDeath = false,
        bool trapShouldBreak = false,
        bool wasExplosionDeath = false,
        bool wasShotgunAttack = false
    ) => CoKill(unitToRemove, new(forceDirection, wasFireDeath, trapShouldBreak, wasExplosionDeath, wasShotgunAttack));

    private IEnumerator<Wait> CoKill(Unit unit, Blow blow)
    {
        if (unit.isDead)
            yield break;

        // This is set before the first wait, so another kill that arrives while the hero or boss
        // is dying stops at the check above.
        unit.isDead = true;
        unit.HideIntent();
        unit.HidePushArrows();
        unit.ToggleStun(false);
        enemyAIController.RemoveThrowPreview(unit);
        uiController.RemoveTurnOrderDisplayForUnit(unit);

        if (unit.IsHero)
            yield return Run(CoHeroDies(blow));
        else if (unit.unitType == UnitType.boss)
            yield return Run(CoBossDies(unit));
        else if (unit.unitType == UnitType.enemy)
            EnemyDies(unit, blow);
        else
            ObjectBreaks(unit, blow);

        // The removal comes after the branches above because they still use the unit's tile and
        // count it among the units.
        unit.currentTile.RemoveUnit(unit);
        units.Remove(unit);
        // A character lies for 3 seconds and a sprung trap for 1. A broken trap and any other
        // object go without delay.
        var delay =
            unit.IsCharacter ? BodyLiesSeconds
            : unit.unitType == UnitType.trap && !blow.BreaksTraps ? SprungTrapLiesSeconds
            : 0;
        // This is not awaited, so play goes on while the body lies and sinks.
        Run(CoClearUnitFromBoard(unit, delay));
    }

    private void Collapse(Unit unit, Blow blow)
    {
        CreateBloodParticle(unit, player.Position);
        // A dying enemy is still in units at this point, so a count of 1 means that it is the last
        // one.
        if (units.Count(other => other.unitType == UnitType.enemy) == 1 && enemyWaveController.CheckStageCompleted())
            AudioManager.Play(SoundEvent.FinalEnemyDies);

        unit.Run(unit.unitUI.CoFlashCharacter());
        unit.unitUI.ToggleRagdoll(true);
        // A zero vector is the default and stands for no known origin, so the ragdoll just drops
        // without a push.
        if (blow.From != Vector3.Zero)
            unit.unitUI.ApplyForceToRagdoll(blow.From, blow.IsBlast, blow.IsShotgun);
    }

    private void EnemyDies(Unit enemy, Blow blow)
    {
        Collapse(enemy, blow);
        enemiesKilledThisTurn++;
        enemiesKilledWithoutMovement++;
        enemiesKilledWithoutFullReload++;
        hexTilesWithUnitsThatDiedLastTurn.Add(enemy.currentTile);
        enemy.Play(UnitVoices.Death(enemy, blow.IsFire));
        enemy.StopLoopingSounds();
        enemyAIController.RemoveFuse(enemy);
    }

    private IEnumerator<Wait> CoHeroDies(Blow blow)
    {
        // His ring would be left standing on the tile while he falls from it.
        player.currentTile.hexTileUI.TogglePlayerUIBase(false);
        Collapse(player, blow);
        // A death in a replay or the tutorial costs no life.
        if (!isReplay && !IsTutorial)
            TakeLife();
        yield return DeathCameraRests;

        player.Play(blow.IsFire ? SoundEvent.PelmarBurns : SoundEvent.PelmarDies);
        ResetTileHighlights();
        ToggleDangerZones(false);
        abilityButtonUIController.ResetLines();
        foreach (var unit in units)
            unit.unitUI.ToggleVisiblitlyForEnemyStateIcon(false);
        foreach (var tile in levelGenerator.hexTiles)
        {
            tile.hexTileUI.ToggleSpawnMarker(false);
            tile.hexTileUI.ToggleTileStatusIcon(false, EnemyTargetState.none);
        }
        yield return Run(CoDwellOnDeath(player));
    }

    private void TakeLife()
    {
        if (SavedRun is not { } run)
            return;

        // The life is taken before the test below. In normal or daily mode, 2 lives become 1 and
        // the run is saved, while 1 becomes 0 and EndRun is used. A puzzle's save is cleared
        // whatever the count.
        run.amountOfRestartsLeft--;
        run.resultScreenActive = true;
        if (gameMode is GameMode.normal or GameMode.daily && run.amountOfRestartsLeft > 0)
            Profile.Save();
        else if (gameMode == GameMode.puzzle)
            Profile.ClearGameSave(gameMode);
        else
            Profile.SaveOnce(EndRun);
        uiController.UpdateUI(false);
    }

    /// <summary>
    /// The run goes from the profile together with its score and its loss, before he is seen to fall: a game stopped
    /// before the result screen opens has lost neither.
    /// </summary>
    private void EndRun()
    {
        Profile.ClearGameSave(gameMode);
        endedRun = new RunResult(this);
        endedRun.Record();
    }

    private IEnumerator<Wait> CoBossDies(Unit boss)
    {
        // A win ends in the closing scene, whose long score is rendered while his fall and the result are shown.
        if (!player.isDead && !isReplay)
            AudioManager.Rendering(SoundEvent.BossOutro);
        yield return DeathCameraRests;
        AudioManager.Instance.StopMusicEvent(MusicEvent.MusicBoss);
        boss.Play(SoundEvent.BossDie);
        // The splash is moved from the boss to the board but keeps its place in the world, so it
        // does not follow his figure as he dives.
        CreateOnSpine(Templates.FxOilSplashBossDeath, boss).SetParent(boardAnchor, keepWorld: true);
        boss.Animate(CharacterAnimationType.diveIn);
        ShakeCamera(0.5f, 1);
        yield return Run(CoDwellOnDeath(boss));
    }

    /// <summary>
    /// With no yield here, the slow motion starts on the call itself, before the returned camera
    /// coroutine is run.
    /// </summary>
    private IEnumerator<Wait> CoDwellOnDeath(Unit unit)
    {
        Node.Get<SlowMotionEffect>()?.TriggerSlowMotion();
        return deathCameraRigController.CoDisplay(unit.currentTile.Node);
    }

    private void ObjectBreaks(Unit unit, Blow blow)
    {
        switch (unit.unitType)
        {
            case UnitType.dynamite:
                // The thrower may have fallen, and the pool given its object to one with a dynamite of its own.
                if (unit.dynamitSpawner is { } thrower && thrower.activeDynamite == unit)
                    thrower.activeDynamite = null;
                unit.StopLoopingSounds();
                break;
            // The order of the trap cases matters: one broken by the blow shatters, and only
            // otherwise do its jaws snap, if it has an animator.
            case UnitType.trap when blow.BreaksTraps:
                CreateOnBoard(Templates.FxBreakTrap, Above(unit, 0.5f));
                break;
            case UnitType.trap when unit.unitUI.trapAnimator is { } jaws:
                unit.Run(unit.unitUI.CoAnimateTrap(jaws));
                break;
            case UnitType.cactus:
                unit.Play(SoundEvent.CactusBreak);
                CreateDebris(Templates.FxBreakCactus, Above(unit, 1), awayFrom: blow.From);
                break;
            case UnitType.box:
                unit.currentTile.Play(SoundEvent.FenceBreak);
                // The box bursts away from the hero, unlike the cactus, whose debris flies away
                // from the blow's origin.
                CreateDebris(Templates.FxBreakBox, Above(unit, 0.7f), awayFrom: player.Position);
                TutorialEvents.OnBoxDestroyed?.Invoke();
                break;
        }
    }

    private IEnumerator<Wait> CoClearUnitFromBoard(Unit unit, float delay)
    {
        // The board may be cleared during any wait, and the pooled object begin another life.
        var id = unit.unitID;
        // A body is still ours to clear only if it is dead, carries the same ID as at the start
        // and has not been dropped from the list.
        bool StillLies() => unit.isDead && unit.unitID == id && deadUnitsToClear.Contains(unit);

        // The unit must be listed before the first wait, since StillLies looks for it there.
        deadUnitsToClear.Add(unit);
        yield return Wait.Seconds(delay);
        if (!StillLies())
            yield break;

        DebugWrapper.Log($"Removing unit: {unit}");
        if (unit.IsHero)
            TutorialEvents.OnPlayerDefeated?.Invoke();

        // Only these kinds sink; others go straight to the pool. The bodies are made kinematic so
        // that physics does not work against the tween, which ends 5 units below.
        if (StillLies() && unit.unitType is UnitType.player or UnitType.enemy or UnitType.trap)
        {
            unit.unitUI.rigidBodies.ForEach(body => body.IsKinematic = true);
            yield return unit.Node.TweenPosition(Above(unit, -5), BodySinksSeconds).Eased(Ease.InSine);
        }
        // Sinking takes 3 seconds, so the check is repeated before the object is given back;
        // otherwise one already in use again could be despawned.
        if (StillLies())
        {
            deadUnitsToClear.Remove(unit);
            Pool.Despawn(unit.Node);
        }
    }
}
