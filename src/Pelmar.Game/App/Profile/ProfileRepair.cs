namespace Pelmar.Game.App;

/// <summary>Takes out of a loaded profile what the game could not have written, and keeps all the rest.</summary>
internal static class ProfileRepair
{
    private const int MostLives = 99;

    // Far beyond any play, and far enough below the end of an int that counting on cannot wrap.
    private const int LargestCount = 1_000_000_000;

    public static void Apply(PersistentDataManager profile)
    {
        Repair(profile.generalSaveData);
        if (!Plausible.Build(profile.playerUpgradeData))
            profile.playerUpgradeData = new PlayerUpgradeData();
        profile.achievements.completedAchievementsList.RemoveAll(entry => !Enum.IsDefined(entry.achievementType));
        profile.achievements.fullSteak.RemoveAll(mode => !Enum.IsDefined(mode));
        profile.highscores.highscoreList.RemoveAll(entry =>
            entry.score < 0 || !Plausible.Build(entry.playerUpgradeData)
        );
    }

    private static void Repair(GeneralSaveData general)
    {
        general.activeSaveGames = [.. general.activeSaveGames.Where(Salvage).DistinctBy(run => run.activeSaveGameMode)];
        general.discoveredEnemies.RemoveAll(kind => !Enum.IsDefined(kind));
        general.discoveredObstacles.RemoveAll(kind => !Enum.IsDefined(kind));
        general.totalGamesPlayed = Math.Clamp(general.totalGamesPlayed, 0, LargestCount);
        general.currentPuzzleLevel = Math.Clamp(general.currentPuzzleLevel, 0, LargestCount);
        if (!Enum.IsDefined(general.currentGameMode))
            general.currentGameMode = GameMode.normal;
    }

    /// <summary>Lets either of a run's two snapshots stand in for the other. False when neither can be played.</summary>
    private static bool Salvage(ActiveSaveGame run)
    {
        run.amountOfRestartsLeft = Math.Clamp(run.amountOfRestartsLeft, 0, MostLives);
        switch (IsPlayable(run.gameState), IsPlayable(run.levelReloadGameState))
        {
            case (false, false):
                Log.Warning($"The saved {run.activeSaveGameMode} run is damaged and was dropped.");
                return false;
            case (false, true):
                Log.Warning(
                    $"The saved {run.activeSaveGameMode} run is damaged and goes back to the start of its stage."
                );
                run.gameState = Json.Copy(run.levelReloadGameState);
                break;
            case (true, false):
                run.levelReloadGameState = Json.Copy(run.gameState);
                break;
        }
        return true;

        bool IsPlayable(GameState state) => state.gameMode == run.activeSaveGameMode && Plausible.Snapshot(state);
    }
}
