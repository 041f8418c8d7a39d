namespace Pelmar.Game.Presentation;

/// <summary>The scenery of the ride between stages: most of it behind the rider, a little in front.</summary>
public sealed class LevelTransitionDecoController : DecoSpawner
{
    protected override Vector3 Travel => new(50, 0, 0);

    protected override float ShortestPause => 0.3f;

    /// <summary>
    /// How far behind the rider a cactus stands at the least. Nearer, it is nearly his size as it passes behind him,
    /// and seems to grow out of him or his donkey.
    /// </summary>
    public const float CactusClearance = 20;

    protected override Vector3 NextOffset() =>
        new(0, 0, Chance.Range(1, 101) < 80 ? Chance.Range(-1.5f, -30.5f) : Chance.Range(1.5f, 3.5f));

    // Rocks and grass may pass right by him, on either side; a cactus between him and the camera would hide him.
    protected override Vector3 ClearOfRider(Vector3 offset) =>
        offset.Z > -CactusClearance ? offset with { Z = -CactusClearance - Math.Abs(offset.Z) } : offset;
}
