namespace Pelmar.Game.Presentation;

/// <summary>Sends cacti, rocks and grass past a rider who in truth stands still.</summary>
public abstract class DecoSpawner : Component
{
    public float baseDuration = 3;
    public float scaleFactor = 0.1f;
    public float minDuration = 1;

    private readonly List<Node> currentlySpawnedObjects = [];
    private Routine? spawnerRoutine;

    /// <summary>How far and which way every prop travels.</summary>
    protected abstract Vector3 Travel { get; }

    protected abstract float ShortestPause { get; }

    public void Display() => spawnerRoutine = Run(CoSpawnDeco());

    public void Clear()
    {
        spawnerRoutine?.Stop();
        currentlySpawnedObjects.ForEach(Pool.Despawn);
        currentlySpawnedObjects.Clear();
    }

    /// <summary>Where the next prop starts, seen from the spawner.</summary>
    protected abstract Vector3 NextOffset();

    /// <summary>Where a cactus drawn at this offset stands instead, so that none seems to grow out of the rider.</summary>
    protected virtual Vector3 ClearOfRider(Vector3 offset) => offset;

    protected virtual void Reveal(Node prop) { }

    private static Node SpawnPrefab(string prefabName, Vector3 position)
    {
        var prop = Pool.Spawn(prefabName, position, Rotations.Euler(Props.Upright with { Y = Chance.Range(0, 360) }));
        if (prefabName.Contains("Rock"))
            prop.LocalScale = new(Chance.Range(0.3f, 1.2f));
        else if (prefabName.Contains("Cactus"))
            prop.LocalScale = new(Chance.Range(0.8f, 1.1f));
        return prop;
    }

    // Props far from the rider pass more slowly, which deepens the picture.
    private float CalculateTweenDuration(float offset) => Math.Max(minDuration, baseDuration + offset * scaleFactor);

    private IEnumerator<Wait> CoSpawnDeco()
    {
        while (true)
        {
            List<string> candidates =
            [
                Templates.PropCactusPrefab1,
                DecorationSpawner.AnyRock(),
                Templates.PropGrassPrefab1,
            ];
            var offset = NextOffset();
            var prefabName = candidates.GetRandom();
            if (prefabName == Templates.PropCactusPrefab1)
                offset = ClearOfRider(offset);
            var prop = SpawnPrefab(prefabName, Position + offset);
            currentlySpawnedObjects.Add(prop);
            Reveal(prop);
            prop.TweenPosition(prop.Position + Travel, CalculateTweenDuration(offset.Length()))
                .Eased(Ease.Linear)
                .OnComplete(() =>
                {
                    currentlySpawnedObjects.Remove(prop);
                    Pool.Despawn(prop);
                });
            yield return Wait.Seconds(Chance.Range(ShortestPause, 0.8f));
        }
    }
}
