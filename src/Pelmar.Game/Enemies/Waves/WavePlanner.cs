namespace Pelmar.Game.Enemies;

/// <summary>
/// Plans the waves of a stage by spending a budget on enemies. It takes one draw for the budget and then one for each
/// enemy, and that order is part of what a seed means.
/// </summary>
public sealed class WavePlanner(EnemyBalanceData balance, GameMode mode, SeededRandom random)
{
    private const int MostOfAKind = 2;

    /// <summary>By stage; the upper end is exclusive.</summary>
    private static readonly (int Min, int Max)[] Budgets =
    [
        (3, 4),
        (5, 6),
        (8, 15),
        (15, 20),
        (20, 30),
        (30, 40),
        (40, 60),
    ];

    /// <summary>By wave: the turns after planning at which it is due.</summary>
    private static readonly int[] BaseTurns = [1, 8, 12, 16, 22, 26, 30];

    /// <summary>By stage: the further turns of grace before every wave but the first.</summary>
    private static readonly int[] GraceTurns = [0, 5, 5, 4, 3, 2, 1];

    /// <summary>By stage: the most waves, and the enemies in a full one.</summary>
    private (int[] MostWaves, int[] WaveSize) Limits =>
        mode switch
        {
            GameMode.normal => ([1, 2, 2, 3, 3, 4, 4], [3, 3, 3, 4, 4, 4, 4]),
            GameMode.daily => ([1, 2, 3, 3, 3, 4, 5], [3, 3, 3, 4, 4, 4, 4]),
            _ => ([1, 2, 3, 3, 4, 5, 5], [3, 3, 3, 4, 5, 6, 6]),
        };

    /// <summary>The last enemy may overdraw the budget, and only the last wave may be short.</summary>
    public List<EnemyWave> Plan(int stage, int currentTurn)
    {
        var budget = random.Next(Budgets[stage - 1].Min, Budgets[stage - 1].Max);
        var (mostWaves, waveSize) = (Limits.MostWaves[stage - 1], Limits.WaveSize[stage - 1]);
        var spent = 0f;
        List<EnemyWave> waves = [];

        while (spent < budget && waves.Count < mostWaves)
        {
            List<UnitItemType> kinds = [];
            while (spent < budget && kinds.Count < waveSize)
            {
                var kind = GetNextEnemyType(stage, kinds);
                kinds.Add(kind);
                spent += balance.RowOf(kind).Difficulty;
                DebugWrapper.Log($"Adding Enemy{kind}");
            }

            var due = currentTurn + GetSpawnTimerForWave(stage, waves.Count + 1);
            waves.Add(new EnemyWave(due, kinds));
            if (kinds.Count == waveSize)
                DebugWrapper.Log(
                    $"Adding Wave {waves.Count} to Stage {stage} with timer: {due} Difficulty: {spent} / {budget}"
                );
        }

        DebugWrapper.Log($"Adding {waves.Count} Wave(s) for stage: {stage} with difficulty: {spent}");
        return waves;
    }

    private UnitItemType GetNextEnemyType(int stage, List<UnitItemType> currentEnemyTypes)
    {
        var candidates = EnemyBalanceData
            .Kinds.Where(kind => balance.RowOf(kind).MinimumStage <= stage)
            .Where(kind => currentEnemyTypes.Count(drawn => drawn == kind) < MostOfAKind)
            .ToList();
        return (candidates.Count > 0 ? candidates : EnemyBalanceData.Kinds).GetRandomWithSeed(random);
    }

    private static int GetSpawnTimerForWave(int stage, int wave) =>
        BaseTurns[wave - 1] + (wave > 1 ? GraceTurns[stage - 1] : 0);
}
