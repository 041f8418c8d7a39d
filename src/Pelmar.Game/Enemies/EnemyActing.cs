namespace Pelmar.Game.Enemies;

/// <summary>The gestures that an enemy's routines are written in.</summary>
internal static class EnemyActing
{
    extension(Unit enemy)
    {
        public CharacterAnimationController Figure => enemy.unitUI.characterAnimationController!;

        public bool CanAct => !enemy.isDead && !enemy.isStunned;

        public bool HasIntent => enemy.currentEnemyTargetState != EnemyTargetState.none;

        /// <summary>The direction stays, as it does in a saved run.</summary>
        public void ForgetTarget()
        {
            enemy.targetUnitToAttack = null;
            enemy.targetHexToAttack = null;
        }

        /// <summary>Leaves the aiming pose and strikes, with the weapon's sound.</summary>
        public void Strike(SoundEvent sound)
        {
            enemy.Play(sound);
            enemy.Animate(CharacterAnimationType.aim, false);
            enemy.Animate(CharacterAnimationType.attack);
        }

        /// <summary>Waits until the figure has followed through.</summary>
        public Wait UntilIdle() =>
            Wait.Until(() => !enemy.CanAct || enemy.Figure.animator.IsIn(nameof(CharacterAnimationType.idle)));
    }
}
