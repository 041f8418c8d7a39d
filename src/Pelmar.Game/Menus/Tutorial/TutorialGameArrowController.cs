namespace Pelmar.Game.Menus;

/// <summary>An arrow that points down at a tile and always faces the viewer.</summary>
public sealed class TutorialGameArrowController : Component
{
    private const float BobHeight = 0.5f;

    public required Node arrowIcon;

    /// <summary>Bobs up and down until the arrow returns to the pool.</summary>
    public void Animate() => Run(CoAnimate());

    protected override void LateUpdate()
    {
        if (Camera.Main is { } camera)
            Node.Rotation = camera.Node.Rotation;
    }

    protected override void OnDespawned()
    {
        arrowIcon.KillTweens();
        arrowIcon.LocalPosition = Vector3.Zero;
    }

    private IEnumerator<Wait> CoAnimate()
    {
        for (var height = BobHeight; ; height = BobHeight - height)
        {
            arrowIcon.TweenLocalY(height, 1).Eased(Ease.InOutSine);
            yield return Wait.Seconds(1.1f);
        }
    }
}
