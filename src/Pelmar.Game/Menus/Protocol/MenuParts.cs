namespace Pelmar.Game.Menus;

/// <summary>The moving parts of a menu, and how they pop in and out.</summary>
public sealed class MenuParts
{
    public const float PopSeconds = 0.85f;

    private const float OutOfSight = 3000;
    private const float BackdropAlpha = 0.55f;

    /// <summary>Dims the whole screen and keeps the pointer from what lies behind the menu.</summary>
    public required Image backdrop;

    /// <summary>The backdrop's button, for a menu that a tap beside its panel closes.</summary>
    public Button? closeAreaButton;

    /// <summary>Where a game pad starts, for a menu whose likeliest answer is not to close it.</summary>
    public Button? defaultButton;

    /// <summary>Everything but the backdrop.</summary>
    public required Node body;

    /// <summary>The star that spins in behind the panel.</summary>
    public required Node menuBg;
    public required Node menuShadow;

    /// <summary>What pops in one by one once the panel is up.</summary>
    public List<Node> menuElements = [];

    public IEnumerator<Wait> CoPopIn()
    {
        Dim(true);
        foreach (var element in menuElements)
            element.LocalScale = Vector3.Zero;
        SpinStar();
        body.LocalScale = Vector3.Zero;
        body.TweenScale(Vector3.One, PopSeconds)
            .Eased(Ease.OutBack)
            .OnComplete(() => menuShadow.TweenScale(new Vector3(5), 0.5f).Eased(Ease.OutSine));

        yield return Wait.Seconds(0.3f);
        foreach (var element in menuElements)
        {
            element.TweenScale(Vector3.One, 0.05f).Eased(Ease.OutBack);
            yield return Wait.Seconds(0.02f);
        }
        yield return Wait.Seconds(0.5f);
    }

    public IEnumerator<Wait> CoPopOut()
    {
        Dim(false);
        body.KillTweens();
        body.TweenScale(Vector3.Zero, PopSeconds).Eased(Ease.InBack);
        menuShadow.KillTweens();
        menuShadow.TweenScale(menuBg.LocalScale, 0.4f).Eased(Ease.InSine).After(0.2f);
        yield return Wait.Seconds(PopSeconds);
    }

    /// <summary>Lets the menu down from above the screen.</summary>
    public IEnumerator<Wait> CoSlideIn()
    {
        Dim(true);
        body.LocalPosition = new Vector3(0, OutOfSight, 0);
        yield return body.TweenLocalY(0, 1).Eased(Ease.InOutSine);
    }

    public IEnumerator<Wait> CoSlideOut(float seconds, Ease ease)
    {
        Dim(false);
        body.KillTweens();
        yield return body.TweenLocalY(OutOfSight, seconds).Eased(ease);
    }

    private void Dim(bool isDim)
    {
        backdrop.KillTweens();
        backdrop.TweenAlpha(isDim ? BackdropAlpha : 0, PopSeconds).Eased(Ease.InOutSine);
    }

    public void LetPointerThrough() => backdrop.IsRaycastTarget = false;

    private void SpinStar()
    {
        var angle = 0f;
        Turn(300);
        Tween.Value(menuBg, () => angle, Turn, 60f, 1).Eased(Ease.OutBack);

        void Turn(float degrees) => menuBg.LocalEuler = new Vector3(0, 0, angle = degrees);
    }
}
