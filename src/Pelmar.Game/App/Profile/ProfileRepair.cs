namespace Pelmar.Game.App;

/// <summary>Takes out of a loaded profile what the game could not have written, and keeps all the rest.</summary>
internal static class ProfileRepair
{
    private const int MostLives = 99;

    // Far beyond any play, and far enough below the end of an int that counting on cannot wrap.
    private const int LargestCount = 1_000_000_000;

    /// <param name="copyBefore">Reads the profile saved before this one, or gives null where there is none.</param>
    public static void Apply(PersistentDataManager profile, Func<GeneralSaveData?> copyBefore)
    {
        Repair(profile.generalSaveData, new(copyBefore));
        if (!Plausible.Build(profile.playerUpgradeData))
            profile.playerUpgradeData = new PlayerUpgradeData();
        profile.achievements.completedAchievementsList.RemoveAll(entry => !Enum.IsDefined(entry.achievementType));
        profile.achievements.fullSteak.RemoveAll(mode => !Enum.IsDefined(mode));
        profile.highscores.highscoreList.RemoveAll(entry =>
            entry.score < 0 || !Plausible.Build(entry.playerUpgradeData)
        );
    }

    private static void Repair(GeneralSaveData general, Lazy<GeneralSaveData?> copyBefore)
    {
        general.activeSaveGames =
        [
            .. general
                .activeSaveGames.Select(run => Recover(run, copyBefore))
                .OfType<ActiveSaveGame>()
                .DistinctBy(run => run.activeSaveGameMode),
        ];
        general.discoveredEnemies.RemoveAll(kind => !Enum.IsDefined(kind));
        general.discoveredObstacles.RemoveAll(kind => !Enum.IsDefined(kind));
        general.totalGamesPlayed = Math.Clamp(general.totalGamesPlayed, 0, LargestCount);
        general.currentPuzzleLevel = Math.Clamp(general.currentPuzzleLevel, 0, LargestCount);
        if (!Enum.IsDefined(general.currentGameMode))
            general.currentGameMode = GameMode.normal;
    }

    /// <summary>
    /// The run; or, where neither of its snapshots can be played, the same run as the copy saved before holds it, a
    /// save older; or null when that cannot be played either.
    /// </summary>
    private static ActiveSaveGame? Recover(ActiveSaveGame run, Lazy<GeneralSaveData?> copyBefore)
    {
        if (Salvage(run))
            return run;

        var mode = run.activeSaveGameMode;
        if (
            copyBefore.Value?.activeSaveGames.Find(older => older.activeSaveGameMode == mode) is { } older
            && Salvage(older)
        )
        {
            Log.Warning($"The saved {mode} run is damaged and goes back to the copy saved before it.");
            return older;
        }

        Log.Warning($"The saved {mode} run is damaged and was dropped.");
        return null;
    }

    /// <summary>Lets either of a run's two snapshots stand in for the other. False when neither can be played.</summary>
    private static bool Salvage(ActiveSaveGame run)
    {
        run.amountOfRestartsLeft = Math.Clamp(run.amountOfRestartsLeft, 0, MostLives);
        switch (IsPlayable(run.gameState), IsPlayable(run.levelReloadGameState))
        {
            case (false, false):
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
