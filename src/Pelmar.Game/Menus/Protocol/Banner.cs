namespace Pelmar.Game.Menus;

/// <summary>A notice that pops up over everything, celebrates with a shower of bullets and goes away by itself.</summary>
public abstract class Banner : Component
{
    protected const float PopSeconds = 0.3f;

    public required Label textMesh;
    public required BulletShower bulletParticles;

    protected IEnumerator<Wait> CoPopUp(string text)
    {
        UIUtility.PutOnCanvas(Node);
        textMesh.Text = text;
        Node.LocalScale = Vector3.Zero;
        yield return Node.TweenScale(1, PopSeconds).Eased(Ease.OutBack);
    }

    protected IEnumerator<Wait> CoCelebrateAndLeave(float seconds)
    {
        GameController.Current?.ShakeCamera(0.2f, 0.15f);
        bulletParticles.Play();
        yield return Wait.Seconds(seconds);
        yield return Node.TweenScale(0, PopSeconds).Eased(Ease.InBack);
        Node.Destroy();
    }

    // A menu that opens meanwhile would otherwise cover the notice.
    protected override void LateUpdate()
    {
        if (Node.Parent is { } canvas && canvas.Children[^1] != Node)
            Node.SiblingIndex = int.MaxValue;
    }
}
