namespace Pelmar.Game.App;

/// <summary>The achievements. A name is also the id at the game services and the stem of terms and sprites.</summary>
public enum AchievementType
{
    winNormalGame,
    winExpertGame,
    winDailyGame,
    win25NormalGames,
    win25ExpertGames,
    winNormalGameWithFullLifes,
    winStreak3NormalGames,
    winStreak3ExpertGames,
    winStreakAllGameModes,
    winWith3IdenticalBulletUpgrades,
    killEnemyWithTrap,
    killEnemyWithCactus,
    kill3OrMoreEnemiesIn1Turn,
    kill2OrMoreEnemiesWithExplosion,
    kill3OrMoreEnemiesWithoutChangingPosition,
    kill3OrMoreEnemiesWithRicochet,
    kill5orMoreEnemiesWithoutFullReload,
    kill3OrMoreEnemiesWithFireInOneLevel,
    killAnEnemyWithKamikazeExplosion,
    killTarlingWithoutShooting,
    ShootEnemyThroughCactus,
    LureRamIntoFire,
    LetSniperKillAnEnemy,

    /// <summary>Never awarded or listed, but a profile may hold it.</summary>
    BossLevelDemo,
    complete100PuzzleLevels,
    complete500PuzzleLevels,
    complete1000PuzzleLevels,
}
