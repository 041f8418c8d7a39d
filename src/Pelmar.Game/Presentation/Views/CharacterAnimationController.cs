using static Pelmar.Game.Presentation.CharacterAnimationType;

namespace Pelmar.Game.Presentation;

/// <summary>Drives a figure's animator, with the sounds and flashes that belong to its moves, and names its points.</summary>
public sealed class CharacterAnimationController : Component
{
    public const string DangerParameter = "danger";

    private static readonly Dictionary<UnitItemType, SoundEvent> Threats = new()
    {
        [UnitItemType.Axe] = SoundEvent.WoodcutterThreaten,
        [UnitItemType.Revolver] = SoundEvent.RevolverThreaten,
        [UnitItemType.Rifle] = SoundEvent.RifleAim,
        [UnitItemType.Dynamite] = SoundEvent.MinerThreaten,
        [UnitItemType.Trapper] = SoundEvent.TrapperThreaten,
        [UnitItemType.Molotov] = SoundEvent.PyroThreaten,
        [UnitItemType.Ram] = SoundEvent.RamThreaten,
        [UnitItemType.Barell] = SoundEvent.CowardThreatens,
        [UnitItemType.FireArrow] = SoundEvent.AssassinThreaten,
        [UnitItemType.Shotgun] = SoundEvent.BruteThreatens,
    };

    /// <summary>Set when a unit's view takes the figure.</summary>
    public Unit unit = null!;

    public required Animator animator;

    /// <summary>The muzzle of the held gun.</summary>
    public required Node revolver;

    /// <summary>What the figure holds or, for a barrel carrier, hides in.</summary>
    public required Node item;

    /// <summary>The other hand.</summary>
    public required Node item1;

    public required Node spine;
    public required Node ShotGunAnchor;
    public LassoLoopCreator? lassoLoopCreator;
    public List<Node> ragdolDisabledObjects = [];
    public List<RigidBody> ragdollForceTargets = [];
    public CharacterAnimationType currentCharacterAnimationType;

    /// <summary>Fires a one-shot move, or switches a lasting one. A figure ignores the moves it does not have.</summary>
    public void Play(CharacterAnimationType type, bool isActive = true)
    {
        currentCharacterAnimationType = type;
        var parameter = type.ToString();
        Log.Info($"{unit} Play animation: {parameter}with isActive = {isActive}");
        if (type == diveWindup || !HasParameter(parameter))
            return;

        if (type is move or dizzy or aim or armed or aimPush or tackle or moveWindup)
        {
            VoiceLastingMove(type, isActive);
            animator.SetBool(parameter, isActive);
        }
        else
        {
            AccompanyOneShot(type);
            animator.SetTrigger(parameter);
        }
    }

    /// <summary><see cref="Play"/> for a caller that gives the move one frame to take hold.</summary>
    public IEnumerator<Wait> CoPlayAnimation(CharacterAnimationType type, bool isActive = true)
    {
        Play(type, isActive);
        yield return Wait.Frame;
    }

    public void ResetAnimationStates()
    {
        animator.ResetParameters();
        AudioManager.Instance.StopSoundInstance(unit.ramChargeInstance);
        animator.Play(nameof(idle));
    }

    /// <summary>Makes the hero the more wary, the more enemies aim at him.</summary>
    public void SetPelmarDangerBlend(float inputValue)
    {
        var blend = inputValue switch
        {
            <= 0 => 0,
            < 0.15f => 0.05f,
            _ => Math.Min(inputValue, 3) / 3,
        };
        Log.Info($"PELMAR DANGER: {inputValue} blend: {blend}");
        animator.SetFloat(DangerParameter, blend);
    }

    public bool HasParameter(string paramName) => animator.HasParameter(paramName);

    private void AccompanyOneShot(CharacterAnimationType type)
    {
        if (type == spin)
            AudioManager.Play(SoundEvent.PelmarGunSpin, Node);
        else if (type == attack && unit.unitItemType is UnitItemType.Rifle or UnitItemType.Revolver)
            Pool.Spawn(
                    unit.unitItemType == UnitItemType.Rifle ? Templates.FxBangRifle : Templates.FxBangRevolver,
                    revolver
                )
                .Place();
    }

    private void VoiceLastingMove(CharacterAnimationType type, bool isActive)
    {
        if (type == aim && isActive && Threats.TryGetValue(unit.unitItemType, out var threat))
            AudioManager.Play(threat, Node);

        if (type == move && unit.unitItemType == UnitItemType.Ram)
        {
            ToggleLoop(ref unit.ramChargeInstance, SoundEvent.RamCharge, isActive);
            if (isActive)
                Log.Info($"RAM MOve: {unit.ramChargeInstance is not null}");
        }
        else if (type == aim && unit.unitItemType == UnitItemType.Lasso)
        {
            Log.Info($"LASS AIM: {isActive}");
            ToggleLoop(ref unit.lassoSpinInstance, SoundEvent.LassoSpin, isActive);
        }
    }

    // A loop whose handle was overwritten could never be stopped, so the old one always ends first.
    private void ToggleLoop(ref SoundInstance? loop, SoundEvent soundEvent, bool isActive)
    {
        AudioManager.Instance.StopSoundInstance(loop);
        loop = isActive ? AudioManager.Play(soundEvent, Node) : null;
    }
}
