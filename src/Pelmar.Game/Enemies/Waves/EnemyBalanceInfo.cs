namespace Pelmar.Game.Enemies;

/// <summary>What one enemy of a kind costs of a stage's budget, and the first stage on which it may come.</summary>
public sealed class EnemyBalanceInfo
{
    public required UnitItemType UnitItemType { get; init; }

    public required float Difficulty { get; init; }

    public required int MinimumStage { get; init; }
}
