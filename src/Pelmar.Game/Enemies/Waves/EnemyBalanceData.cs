namespace Pelmar.Game.Enemies;

/// <summary>The table that prices the enemy kinds.</summary>
public sealed class EnemyBalanceData
{
    public const string AssetPath = "enemy-balance.json";

    /// <summary>The kinds that waves are made of, in the order that draws count them.</summary>
    public static IReadOnlyList<UnitItemType> Kinds { get; } =
    [.. Enum.GetValues<UnitItemType>().Except([UnitItemType.none, UnitItemType.BossOil])];

    public required List<EnemyBalanceInfo> EnemyBallance { get; init; }

    /// <exception cref="InvalidDataException">The table is malformed or lacks a kind.</exception>
    public static EnemyBalanceData Parse(string json)
    {
        if (!Json.TryRead<EnemyBalanceData>(json, out var table, out var error))
            throw new InvalidDataException($"{AssetPath} is malformed: {error}");

        var missing = Kinds
            .Where(kind => table.EnemyBallance?.Exists(row => row?.UnitItemType == kind) != true)
            .ToList();
        return missing.Count == 0
            ? table
            : throw new InvalidDataException($"{AssetPath} has no row for {string.Join(", ", missing)}.");
    }

    public EnemyBalanceInfo RowOf(UnitItemType kind) => EnemyBallance.First(row => row?.UnitItemType == kind);
}
