namespace Pelmar.Game.Enemies;

/// <summary>A planned wave. Saved with the run.</summary>
public sealed class EnemyWave
{
    /// <summary>The turn from which the wave is announced, however many enemies are still alive.</summary>
    public int turnToSpawn;

    public List<UnitItemType> enemyTypesToSpawn = [];

    public EnemyWave() { }

    public EnemyWave(int turnToSpawn, IEnumerable<UnitItemType> enemyTypesToSpawn)
    {
        this.turnToSpawn = turnToSpawn;
        this.enemyTypesToSpawn = [.. enemyTypesToSpawn];
    }
}
