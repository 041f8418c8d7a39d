namespace Pelmar.Game.Names;

/// <summary>The pictures that the game picks while it runs.</summary>
public static class Sprites
{
    /// <summary>Every picture by name: the files in assets/icons, and those that the content adds.</summary>
    public static SpriteAtlas Atlas { get; } = new();

    public static Sprite? BulletArrow => Atlas["bulletArrow"];
    public static Sprite? BulletX => Atlas["bulletX"];
    public static Sprite? CylinderRotationButtonUp => Atlas["cylinderRotationButtonUp"];
    public static Sprite? CylinderRotationButtonDown => Atlas["cylinderRotationButtonDown"];
    public static Sprite? EnemyStateDeath => Atlas["enemyStateDeath"];
    public static Sprite? EnemyStateAttack => Atlas["enemyStateAttack"];
    public static Sprite? EnemyStateExplosion => Atlas["enemyStateExplosion"];
    public static Sprite? EnemyStateCharge => Atlas["enemyStateCharge"];
    public static Sprite? EnemyStateStunned => Atlas["enemyStateStunned"];
    public static Sprite? EnemyStateDive => Atlas["enemyStateDive"];
    public static Sprite? EnemyStateEmerge => Atlas["enemyStateEmerge"];
    public static Sprite? HexOverlay => Atlas["hexOverlay"];
    public static Sprite? HexRing => Atlas["hexRing"];
    public static Sprite? HexDeadly => Atlas["hexDeadly"];
    public static Sprite? HexPush => Atlas["hexPush"];
    public static Sprite? HexArrow => Atlas["hexArrow"];
    public static Sprite? HexX => Atlas["hexX"];
    public static Sprite? HeroBase => Atlas["heroBase"];
    public static Sprite? SpawnMarker => Atlas["spawnMarker"];
    public static Sprite? PushArrow => Atlas["pushArrow"];
    public static Sprite? Charred => Atlas["charred"];
    public static Sprite? Exploded => Atlas["exploded"];
    public static Sprite? Heart => Atlas["heart"];
    public static Sprite? ShootingTarget => Atlas["shootingTarget"];
    public static Sprite? TutorialFacing => Atlas["tutorialFacing"];
    public static Sprite? TutorialAim => Atlas["tutorialAim"];
    public static Sprite? TutorialTurn => Atlas["tutorialTurn"];
    public static Sprite? TutorialSwitch => Atlas["tutorialSwitch"];
    public static Sprite? WinIcon => Atlas["winIcon"];
    public static Sprite? FailIcon => Atlas["failIcon"];
    public static Sprite? GenericCardIcon => Atlas["genericCardIcon"];
    public static Sprite? GenericDiceIcon => Atlas["genericDiceIcon"];

    public static Sprite? Icon(Enum value) => Atlas[$"{value}Icon"];

    public static Sprite? Mode(GameMode mode) => Atlas[$"{mode}Mode"];

    public static Sprite? Card(int index) => Atlas[$"uiCard{index}"];

    public static Sprite? Preview(string stem) => Atlas[$"{stem}Preview"];

    public static Sprite? Badge(AchievementType type, bool isCompleted) =>
        isCompleted ? Atlas[$"{type}"] : Atlas[$"{type}"]?.Greyed;
}
