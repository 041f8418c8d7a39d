namespace Pelmar.Game.Player;

/// <summary>One ability's die in the HUD.</summary>
public sealed class AbilityButtonController : PlayerControl
{
    private const float FadeSeconds = 0.2f;

    private static readonly Color Unlit = new(0.6f, 0.55f, 0.52f);

    public required Button button;
    public required Image buttonBaseImage;
    public required Image abilityIconImage;

    /// <summary>Glows around the die while its ability is being aimed.</summary>
    public required Image selectionGlow;

    public AbilityType abilityType { get; private set; }

    /// <summary>Stands for the given ability from now on; for none, the die is hidden.</summary>
    public void Setup(AbilityType ability)
    {
        abilityType = ability;
        Node.IsActive = ability != AbilityType.none;
        if (Node.IsActive)
            abilityIconImage.Sprite = Sprites.Icon(ability);
    }

    public void Show(bool isLit, bool isSelected = false)
    {
        buttonBaseImage.KillTweens();
        buttonBaseImage.TweenColor(isLit ? Color.White : Unlit, FadeSeconds).Eased(Ease.OutSine);
        Fade(abilityIconImage, isLit ? 1 : 0.5f);
        Fade(selectionGlow, isSelected ? 1 : 0);
    }

    public void TriggerAbility() => Game.abilityButtonUIController.ToggleUIForAbility(abilityType);

    private static void Fade(Image image, float alpha)
    {
        image.KillTweens();
        image.TweenAlpha(alpha, FadeSeconds).Eased(Ease.OutSine);
    }
}
