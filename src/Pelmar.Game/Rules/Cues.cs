/*
 * Short calls through which rule code plays a sound at a piece's node and passes a unit's cues on
 * to its unitUI.
 */
namespace Pelmar.Game.Rules;

/// <summary>What the rules ask of a piece's sound and figure, in few words.</summary>
public static class Cues
{
    public static void Play(this Component source, SoundEvent sound) => AudioManager.Play(sound, source.Node);

    /// <summary>
    /// A null sound plays nothing; any other is unwrapped and handed to the overload above.
    /// </summary>
    public static void Play(this Component source, SoundEvent? sound)
    {
        if (sound is { } audible)
            source.Play(audible);
    }

    extension(Unit unit)
    {
        // A unit whose unitUI has no animation controller ignores the cue.
        public void Animate(CharacterAnimationType animation, bool isActive = true) =>
            unit.unitUI.characterAnimationController?.Play(animation, isActive);

        public Routine TurnTowards(HexTile tile) => unit.Run(unit.unitUI.CoRotateTowardsTarget(tile));

        public void ShowIntent(EnemyTargetState intent) => unit.unitUI.ToggleEnemyState(true, intent);

        public void HideIntent() => unit.unitUI.ToggleEnemyState(false);

        public void HidePushArrows() => unit.unitUI.TogglePushDirArrows(false, []);
    }
}
