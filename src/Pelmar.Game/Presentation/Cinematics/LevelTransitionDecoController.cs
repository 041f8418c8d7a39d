namespace Pelmar.Game.Presentation;

/// <summary>The scenery of the ride between stages: most of it behind the rider, a little in front.</summary>
public sealed class LevelTransitionDecoController : DecoSpawner
{
    protected override Vector3 Travel => new(50, 0, 0);

    protected override float ShortestPause => 0.3f;

    protected override Vector3 NextOffset() =>
        new(0, 0, Chance.Range(1, 101) < 80 ? Chance.Range(-1.5f, -30.5f) : Chance.Range(1.5f, 3.5f));
}
