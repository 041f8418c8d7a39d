namespace Pelmar.Game.Player;

/// <summary>An unloaded cartridge, which hops out of its chamber and tumbles off the screen.</summary>
public sealed class BulletUnloadAnimation : Component
{
    // In canvas units and seconds.
    private const float Gravity = -3200;
    private const float HopSpeed = 950;
    private const float DriftSpeed = 320;

    public required Image bulletAnim;

    private Vector3 velocity;

    public void Display(Bullet from)
    {
        Node.Position = from.Position;
        bulletAnim.Color = from.bulletImage.Color;
        velocity = new Vector3(Chance.Range(-DriftSpeed, DriftSpeed), HopSpeed, 0);
        Node.LocalScale = new Vector3(0.75f);
        Node.TweenScale(Vector3.One, 0.3f);
        bulletAnim.Node.TweenTurn(new Vector3(0, 0, -360), 2).Eased(Ease.OutSine);
    }

    protected override void Update()
    {
        velocity.Y += Gravity * Time.Delta;
        Node.LocalPosition += velocity * Time.Delta;

        // It counts as gone a little beyond the edge, when none of it is in sight any more.
        var margin = Screen.Height / 10f;
        if (Position.X < -margin || Position.X > Screen.Width + margin || Position.Y < -margin)
            Node.Destroy();
    }
}
