namespace Pelmar.Game.Player;

/// <summary>The row of ability dice, and the choosing and cancelling of an ability.</summary>
public sealed partial class AbilityButtonUIController : PlayerControl
{
    private const float SecondsBetweenPresses = 0.5f;
    private const int HalfTurn = CylinderController.Chambers / 2;

    public required List<AbilityButtonController> abilityButtons;

    public AbilityType currentActiveAbility;

    /// <summary>The half spin is chosen and the cylinder has made its half turn.</summary>
    public bool cylinderSpinActive;

    /// <summary>No press is being handled or has just been.</summary>
    public bool canToggleAbility { get; private set; } = true;

    private static CylinderController Cylinder => Game.cylinderController;

    /// <summary>Shows one die for each ability of the run.</summary>
    public void Setup()
    {
        currentActiveAbility = AbilityType.none;
        cylinderSpinActive = false;
        foreach (var (index, button) in abilityButtons.Index())
            button.Setup(RunBuild.Abilities.ElementAtOrDefault(index));
        ResetButtonHighlight();
    }

    public List<HexTile> GetTargetHexTilesForAbility(AbilityType abilityType) =>
        new AbilityTargets(Board, Cylinder, Hero.currentTile).For(abilityType);

    public void ResetButtonHighlight()
    {
        foreach (var button in abilityButtons)
            button.Show(isLit: false);
    }

    /// <summary>Lights the dice whose ability has a target. An unlit die can still be pressed, to no effect.</summary>
    public void UpdateAbilityButtonInteractivity() => LightButtons(selected: AbilityType.none);

    /// <summary>A die's press.</summary>
    public void ToggleUIForAbility(AbilityType abilityType)
    {
        if (Game.canTap && Phase != InteractionPhase.playerMovePreview)
            Run(CoToggleAbilityUI(abilityType));
    }

    /// <summary>Chooses an ability, or cancels it when it is the chosen one.</summary>
    public IEnumerator<Wait> CoToggleAbilityUI(AbilityType abilityType)
    {
        if (!canToggleAbility)
            yield break;

        canToggleAbility = false;
        try
        {
            yield return Run(abilityType == currentActiveAbility ? CoDeselect() : CoSelect(abilityType));
            yield return Wait.Seconds(SecondsBetweenPresses);
        }
        finally
        {
            canToggleAbility = true;
        }
    }

    private IEnumerator<Wait> CoSelect(AbilityType ability)
    {
        AudioManager.Play(SoundEvent.AbilitySelected);
        var targets = GetTargetHexTilesForAbility(ability);
        if (targets.Count == 0 || cylinderSpinActive)
            yield break;

        currentActiveAbility = ability;
        Phase = InteractionPhase.ability;
        Game.gamePadInteractionController.LetGo();
        Game.ToggleDangerZones(true, true, true);
        ClearAim();
        Cylinder.DisableBulletUI();
        Cylinder.ToggleCylinderButtonLock(true);
        UpdateAbilityButtonInteractivity();

        if (ability == AbilityType.halfCylinderSpin)
        {
            yield return Run(CoSpinHalfTurn(isActive: true));
            yield return Run(Cylinder.CoUpdateBulletUI());
            Cylinder.DisableBulletUI();
            OfferHalfSpinTargets();
        }
        else
        {
            OfferTargets(targets);
        }

        LightButtons(selected: ability);
        Game.gamePadInteractionController.ToggleSelectionState(GamePadSelectionState.abilitySelection);
    }

    private IEnumerator<Wait> CoDeselect()
    {
        Game.gamePadInteractionController.LetGo();
        AudioManager.Play(SoundEvent.AbilityDeselected);
        ClearAim();
        if (currentActiveAbility == AbilityType.halfCylinderSpin)
            yield return Run(CoSpinHalfTurn(isActive: false));
        yield return Run(Cylinder.CoUpdateBulletUI());

        currentActiveAbility = AbilityType.none;
        UpdateAbilityButtonInteractivity();
        Phase = InteractionPhase.playerMove;
        Game.interactionController.TogglePlayerMovement(true);
        Cylinder.ToggleCylinderButtonLock(false);
    }

    private IEnumerator<Wait> CoSpinHalfTurn(bool isActive)
    {
        cylinderSpinActive = isActive;
        AudioManager.Play(SoundEvent.CylinderHalfSpin);
        yield return Run(Cylinder.CoRotateCylinderWithSteps(HalfTurn));
    }

    private void LightButtons(AbilityType selected)
    {
        foreach (var button in abilityButtons.Where(button => button.abilityType != AbilityType.none))
            button.Show(GetTargetHexTilesForAbility(button.abilityType).Count > 0, button.abilityType == selected);
    }
}
