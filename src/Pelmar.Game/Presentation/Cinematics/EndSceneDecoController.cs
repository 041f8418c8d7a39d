namespace Pelmar.Game.Presentation;

/// <summary>The scenery of the last ride, which grows out of the distance on the left and the right in turn.</summary>
public sealed class EndSceneDecoController : DecoSpawner
{
    private int side = 1;

    protected override Vector3 Travel => new(0, 0, -130);

    protected override float ShortestPause => 0.5f;

    protected override Vector3 NextOffset() => new((side = -side) * Chance.Range(2.5f, 30.5f), 0, 0);

    protected override void Reveal(Node prop)
    {
        prop.LocalScale = Vector3.Zero;
        prop.TweenScale(1, 5);
    }
}
