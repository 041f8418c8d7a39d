/*
 * Draws one cartridge and animates its state. BulletSlot spawns it from a pool and calls Setup
 * before anything else, then switches it between ready and not ready, dims it while locked and
 * passes on the chamber's angle. Slides, bounces and Settle share the node's tweens, position and
 * scale.
 */
namespace Pelmar.Game.Player;

/// <summary>The cartridge in a loaded chamber: bright with an arrow when it can shoot, dim with a cross when not.</summary>
public sealed class Bullet : Component
{
    private const float DimAlpha = 0.5f;
    private const float FadeSeconds = 0.2f;
    private const float SlideSeconds = 0.3f;

    private static readonly Color ExplosiveTint = new(1, 0.51f, 0.27f, 1);

    public required Image bulletImage;
    public required Image bulletOverlay;
    public required Image bulletIcon;

    public bool bulletIsActive { get; private set; }

    /// <summary>The bullet explodes where it hits.</summary>
    public bool isExplosive
    {
        get;
        set
        {
            field = value;
            bulletImage.Color = value ? ExplosiveTint : Color.White;
        }
    }

    public void Setup(bool explosive)
    {
        isExplosive = explosive;
        // A pooled bullet may still carry the tweens, offset or scale of its last use.
        Settle();
        Node.LocalRotation = Quaternion.Identity;
        // Set at once, so the fade started by BulletIsActive begins at its end value and nothing
        // flickers.
        bulletOverlay.Color = bulletOverlay.Color with { A = DimAlpha };
        BulletIsActive(false);
    }

    public void BulletIsActive(bool isActive)
    {
        bulletIsActive = isActive;
        bulletIcon.Sprite = isActive ? Sprites.BulletArrow : Sprites.BulletX;
        Dim(!isActive);
    }

    /// <summary>
    /// Leaves bulletIsActive and the icon alone, so a locked chamber keeps its arrow or cross.
    /// </summary>
    public void Dim(bool isDim)
    {
        bulletOverlay.KillTweens();
        bulletOverlay.TweenAlpha(isDim ? DimAlpha : 0, FadeSeconds).Eased(Ease.OutSine);
    }

    /// <summary>Only the arrow turns with the chamber.</summary>
    public void KeepUpright(float chamberAngle)
    {
        // Cancels the chamber's turn: at 60 degrees the image gets -60.
        var upright = Rotations.Euler(0, 0, -chamberAngle);
        bulletImage.Node.LocalRotation = upright;
        bulletIcon.Node.LocalRotation = bulletIsActive ? Quaternion.Identity : upright;
    }

    public void SlideIn()
    {
        Node.LocalScale = Vector3.Zero;
        // Overshoots to scale 1.1 and height 10, then settles at 1 and 0, 0.6 seconds in all.
        Slide(1.1f, 10).OnComplete(() => Slide(1, 0));
    }

    public void Bounce()
    {
        Settle();
        Node.TweenScale(new Vector3(0.85f), 0.1f)
            .Eased(Ease.InQuad)
            .OnComplete(() => Node.TweenScale(Vector3.One, 0.2f).Eased(Ease.OutBack));
    }

    /// <summary>Ends any slide or bounce.</summary>
    public void Settle()
    {
        Node.KillTweens();
        Node.LocalPosition = Vector3.Zero;
        Node.LocalScale = Vector3.One;
    }

    private Tween Slide(float scale, float height)
    {
        Node.TweenLocalY(height, SlideSeconds).Eased(Ease.OutBack);
        // Both tweens last equally long, so the returned one can signal the end of the pair.
        return Node.TweenScale(new Vector3(scale), SlideSeconds).Eased(Ease.OutBack);
    }
}
