namespace Pelmar.Game.Enemies;

/// <summary>
/// Brings a stage's enemies onto the board. A planned wave is first announced with a marker on each of its tiles, and
/// spawns in the next enemy phase.
/// </summary>
public sealed partial class EnemyWaveController : Component
{
    /// <summary>With so few enemies left, the next wave does not wait for its turn.</summary>
    private const int FewEnemies = 2;

    /// <summary>The stage's waves that are not announced yet, the next one first.</summary>
    public List<EnemyWave> stageData = [];

    /// <summary>The announced enemies that have not spawned yet.</summary>
    public List<EnemySpawnData> enemySpawnCue = [];

    private EnemyBalanceData? enemyBalanceData;

    private static GameController Game => GameController.Instance;

    private static LevelGenerator Board => Game.levelGenerator;

    /// <summary>Reads the balance table. Comes before any planning.</summary>
    public void Setup()
    {
        DebugWrapper.Log("Add Waves");
        enemyBalanceData = EnemyBalanceData.Parse(Assets.ReadText(EnemyBalanceData.AssetPath));
    }

    /// <summary>Plans the waves of a stage.</summary>
    public IEnumerator<Wait> CoCreateNextStage(int stage)
    {
        var balance = enemyBalanceData ?? throw new InvalidOperationException("The balance table has not been read.");
        stageData = new WavePlanner(balance, Game.gameMode, Game.seededRand).Plan(stage, Game.turn);
        Game.maxWaves = stageData.Count;
        yield return Wait.Frame;
    }

    /// <summary>Spawns who was announced, announces at most one more wave, and lets the newcomers act.</summary>
    /// <param name="isFirstSpawn">Only a run's first wave stands where the seed says; later ones follow the clock.</param>
    public IEnumerator<Wait> CoCheckForNextEnemyWave(bool isFirstSpawn)
    {
        DebugWrapper.Log("Check next Wave.");
        DebugWrapper.Log($"Spawn cue amount : {enemySpawnCue.Count}");
        List<Unit> newcomers = [];
        yield return Run(CoSpawnCue(newcomers));

        if (stageData is [var wave, ..])
        {
            var placement = isFirstSpawn ? new SeededRandom(Game.seededRand.Next()) : new SeededRandom();
            if (IsDue(wave))
                Announce(wave, new SpawnPointPicker(Board, placement));
        }

        if (Game.amountOfExtraTurns <= 0)
            yield return Run(CoLetAct(newcomers));
    }

    /// <summary>Whether no enemy is still to come.</summary>
    public bool CheckStageCompleted()
    {
        DebugWrapper.Log(
            $"Stage completed check -> enemy spawn cue: {enemySpawnCue.Count} stageData: {stageData.Count}"
        );
        return enemySpawnCue.Count == 0 && stageData.Count == 0;
    }

    private static bool IsDue(EnemyWave wave) =>
        Game.turn + 1 >= wave.turnToSpawn || Game.units.Count(unit => unit.unitType == UnitType.enemy) <= FewEnemies;

    private void Announce(EnemyWave wave, SpawnPointPicker picker)
    {
        foreach (var kind in wave.enemyTypesToSpawn)
        {
            if (picker.Pick(Board.hexTiles.FindAll(tile => IsFitForSpawn(tile) && !IsAnnounced(tile))) is not { } tile)
                continue;

            DebugWrapper.Log($"Mark Spawn: {tile} -> {kind}");
            Mark(tile);
            enemySpawnCue.Add(new EnemySpawnData(tile.x, tile.y, kind));
        }

        DebugWrapper.Log("Removing Wave.");
        stageData.RemoveAt(0);
        DebugWrapper.Log($"Waves left:{stageData.Count}");
    }

    /// <summary>A kamikaze waits: it could arm beside the hero before he has even seen it.</summary>
    private IEnumerator<Wait> CoLetAct(List<Unit> newcomers)
    {
        foreach (var enemy in newcomers.Where(unit => !unit.isDead))
        {
            if (enemy.isStunned)
                enemy.ToggleStun(false);
            else if (enemy.unitItemType != UnitItemType.Explosive)
                yield return Run(Game.enemyAIController.CoAIEnemy(enemy));
        }
    }

    private static bool IsFitForSpawn(HexTile tile) => tile.IsFree && !tile.IsOil;
}
