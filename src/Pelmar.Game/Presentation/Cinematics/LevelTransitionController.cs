/*
 * Plays the interlude between two stages as a chain of routines, each awaited in turn: the ride
 * in, the offer if there is one, the ride off, the progress line and, before a boss, the extra
 * scene. A closed iris hides the swaps between board and ride, so the order of closing, toggling
 * and opening matters. Callers learn of the end from isDone, which on a boss stage turns true only
 * through CoEndBossIntro.
 */
namespace Pelmar.Game.Presentation;

/// <summary>The ride between two stages, with its offer, the progress line and, at the last, the boss's introduction.</summary>
public sealed class LevelTransitionController : Component
{
    private const int FullBuild = 3;
    private static readonly Vector3 Wings = new(5.5f, 0, 0);

    /// <summary>The root of the ride, active only while it plays.</summary>
    public required Node levelTransitionAnchor;

    public required Node horsePelmar;
    public required Iris iris;
    public required LevelTransitionDecoController levelTransitionDecoController;

    /// <summary>What belongs to the board and is hidden during the ride.</summary>
    public List<Node> gameObjectsToDisable = [];

    /// <summary>The next board may be built.</summary>
    public bool isDone;

    private static GameController Game => GameController.Instance;

    /// <summary>False when the day's mutators leave nothing to choose.</summary>
    private static bool HasOffer
    {
        get
        {
            var build = PersistentDataManager.Instance.playerUpgradeData;
            var noAbilities = Game.HasMutator(DailyMutators.noAbilities);
            var noUpgrades = Game.HasMutator(DailyMutators.noBulletUpgrades);
            // A full build ends the offer only while a mutator bars the other kind. With abilities
            // barred, upgrade values of 2 and 1 sum to 3 and nothing is left to choose; without
            // that mutator the same build still gets an offer.
            return !(
                Game.HasMutator(DailyMutators.presetBuild)
                || (noAbilities && noUpgrades)
                || (noAbilities && build.bulletUpgrades.Sum(upgrade => upgrade.upgradeValue) == FullBuild)
                || (noUpgrades && build.abilities.Count == FullBuild)
            );
        }
    }

    public IEnumerator<Wait> CoDisplayLevelTransition()
    {
        isDone = false;
        ToggleRide(true);
        yield return Run(CoRideIn());
        if (HasOffer)
            yield return Run(CoOffer());
        yield return Run(CoRideOff());
        // The iris has closed by now, so the props vanish and the board comes back unseen.
        ToggleRide(false);
        yield return Run(CoShowProgress());

        if (Game.IsBossStage)
            yield return Run(CoDisplayBossIntro());
        else
            isDone = true;
    }

    /// <summary>Closes the iris (true) or opens it.</summary>
    public IEnumerator<Wait> CoToggleMaskFade(bool toVisible)
    {
        if (toVisible)
            iris.Close(0.8f);
        else
        {
            Game.cameraController.cameraTransform.LocalEuler = new(45, 0, 0);
            iris.Open(0.8f, Ease.InSine);
        }

        // Outlasts the 0.8 second tween, so on return the iris is fully closed, or its cover is
        // already switched off.
        yield return Wait.Seconds(0.9f);
    }

    /// <summary>Removes the introduction's scene and hands back to the rules.</summary>
    public IEnumerator<Wait> CoEndBossIntro()
    {
        // The cover comes first, so that no frame shows the empty board.
        ToggleGameScene(true);
        SceneManager.Unload(SceneNames.BossIntroScene);
        yield return Wait.Until(() => !SceneManager.IsLoaded(SceneNames.BossIntroScene));
        isDone = true;
    }

    private static IEnumerator<Wait> CoOffer()
    {
        var menu = Game.StageSelectionMenuPrefab.Create();
        menu.Display();
        yield return Wait.Until(() => menu.isDone);
        yield return Wait.Seconds(0.85f);
    }

    /// <summary>
    /// Each Display needs its Clear, since the spawning loop has no end of its own.
    /// </summary>
    private void ToggleRide(bool isRiding)
    {
        gameObjectsToDisable.ForEach(node => node.IsActive = !isRiding);
        levelTransitionAnchor.IsActive = isRiding;
        if (isRiding)
            levelTransitionDecoController.Display();
        else
            levelTransitionDecoController.Clear();
    }

    private IEnumerator<Wait> CoRideIn()
    {
        horsePelmar.LocalPosition = Wings;
        // Not awaited, so that the iris opens while the rider slides in; the 1.7 seconds below
        // outlast both the 0.9 of the fade and the 1.5 of the slide.
        Run(CoToggleMaskFade(false));
        // Must precede the ride's own sound, which it would otherwise cut off.
        AudioManager.Instance.StopAllSoundEvents();
        AudioManager.Play(SoundEvent.PelmarRidesDonk, horsePelmar);
        horsePelmar.TweenLocalPosition(Vector3.Zero, 1.5f).Eased(Ease.OutSine);
        yield return Wait.Seconds(1.7f);
    }

    private IEnumerator<Wait> CoRideOff()
    {
        AudioManager.Play(SoundEvent.MountCall);
        horsePelmar.TweenLocalPosition(-Wings, 1).Eased(Ease.InSine);
        AudioManager.Instance.StopSoundEvent(SoundEvent.PelmarRidesDonk);
        yield return Run(CoToggleMaskFade(true));
    }

    private IEnumerator<Wait> CoShowProgress()
    {
        var progress = Game.levelProgressMenuController;
        progress.Node.IsActive = true;
        yield return Run(progress.CoDisplay());
        progress.Node.IsActive = false;
    }

    private IEnumerator<Wait> CoDisplayBossIntro()
    {
        AudioManager.Instance.StopGamePlayMusic();
        AudioManager.Instance.PrepareMusic(MusicEvent.MusicBoss, MusicEvent.MusicResult);
        SceneManager.LoadOnTop(SceneNames.BossIntroScene);
        yield return Wait.Until(() => SceneManager.IsLoaded(SceneNames.BossIntroScene));
        // Waits for the loaded scene, so that the closed iris covers the screen until there is
        // something to show.
        ToggleGameScene(false);
    }

    /// <summary>
    /// All three take the same value. The mask keeps its last size, zero after CoRideOff, so a
    /// cover that is shown again is still closed.
    /// </summary>
    private void ToggleGameScene(bool isShown) =>
        iris.IsShown = Game.gameUICanvas.Node.IsActive = Game.GlobalLight.IsActive = isShown;
}
